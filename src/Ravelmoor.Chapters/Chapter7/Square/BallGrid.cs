namespace Ravelmoor.Chapters.Chapter7;

/// <summary>
/// The rules of the sliding balls: on a board of five by four, an arrow moves every ball one cell that way wherever
/// the run of balls in front of it ends at a free cell. Cells hold 1 for a ball, 0 for nothing and -1 for an obstacle.
/// </summary>
public static class BallGrid
{
    public const int Columns = 5;
    public const int Rows = 4;
    public const int Ball = 1;
    public const int Empty = 0;
    public const int Obstacle = -1;

    public static int Next(int cell, int direction) => GridStep.Toward(cell, direction, Columns, Rows);

    /// <summary>Whether the ball on a cell moves: the balls ahead of it run on to a free cell.</summary>
    public static bool CanMove(int[] board, int cell, int direction)
    {
        if (board[cell] != Ball)
            return false;
        int ahead = Next(cell, direction);
        while (ahead >= 0 && board[ahead] == Ball)
            ahead = Next(ahead, direction);
        return ahead >= 0 && board[ahead] == Empty;
    }

    /// <summary>The board after an arrow. Every ball moves or stays by the board as it stood when the arrow was pressed.</summary>
    public static int[] Tilted(int[] board, int direction)
    {
        int[] after = [.. board];
        int[] movers = [.. Enumerable.Range(0, board.Length).Where(cell => CanMove(board, cell, direction))];
        foreach (int cell in movers)
            after[cell] = Empty;
        foreach (int cell in movers)
            after[Next(cell, direction)] = Ball;
        return after;
    }
}

namespace Ravelmoor.Walkthrough;

/// <summary>Works out the moves of a small board.</summary>
public static class Search
{
    /// <summary>The fewest moves from a board to a solved one.</summary>
    /// <param name="moves">Every move that a board allows, with the board that it leaves.</param>
    public static List<TMove> Shortest<TMove>(
        int[] start,
        Func<int[], IEnumerable<(TMove Move, int[] Board)>> moves,
        Func<int[], bool> isSolved
    )
    {
        HashSet<string> seen = [string.Join(',', start)];
        Queue<(int[] Board, List<TMove> Way)> open = new([(start, [])]);
        while (open.TryDequeue(out var here))
        {
            if (isSolved(here.Board))
                return here.Way;
            foreach (var (move, board) in moves(here.Board))
            {
                if (seen.Add(string.Join(',', board)))
                    open.Enqueue((board, [.. here.Way, move]));
            }
        }
        throw new PlayException($"The board {string.Join(' ', start)} cannot be solved.");
    }
}

namespace Ravelmoor.Game.Scene;

/// <summary>Pieces that step to any cell that touches theirs. 0 is an empty cell, and -1 a blocked one.</summary>
public static class KingMoves
{
    /// <summary>In the order in which they are tried.</summary>
    static (int Across, int Down)[] Ways => [(1, 0), (-1, 0), (0, -1), (-1, -1), (1, -1), (0, 1), (-1, 1), (1, 1)];

    /// <summary>Where the piece on a cell goes when it is tapped; the same cell if there is no piece or no room.</summary>
    public static int Destination(int[] board, int columns, int cell)
    {
        foreach (var (across, down) in board[cell] > 0 ? Ways : [])
        {
            var (column, next) = (cell % columns + across, cell + down * columns + across);
            if (column >= 0 && column < columns && next >= 0 && next < board.Length && board[next] == 0)
                return next;
        }
        return cell;
    }
}

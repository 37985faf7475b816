namespace Ravelmoor.Chapters.Chapter7;

/// <summary>
/// The rules of the hex tilt: a swipe moves every piece one cell that way where the line of pieces ahead of it ends
/// at a cell that is shown. Cells hold their neighbours in the six directions, -1 where there is none.
/// </summary>
public static class HexTilt
{
    public const int Directions = 6;

    /// <summary>Whether the piece on a cell may move, by the pieces as they stand before the swipe.</summary>
    public static bool CanMove(int[][] neighbours, ICollection<int> shown, ICollection<int> pieces, int cell, int way)
    {
        int ahead = neighbours[cell][way];
        while (ahead >= 0 && shown.Contains(ahead) && pieces.Contains(ahead))
            ahead = neighbours[ahead][way];
        return ahead >= 0 && shown.Contains(ahead);
    }

    /// <summary>The pieces' cells after a swipe.</summary>
    public static int[] Tilted(int[][] neighbours, ICollection<int> shown, int[] pieces, int way) =>
        [.. pieces.Select(cell => CanMove(neighbours, shown, pieces, cell, way) ? neighbours[cell][way] : cell)];

    /// <summary>Whether every target is covered; there may be more pieces than targets.</summary>
    public static bool IsComplete(IEnumerable<int> targets, ICollection<int> pieces) => targets.All(pieces.Contains);

    /// <summary>The direction a drag has gone so far asks for, or null: up and down straight, the rest diagonally.</summary>
    public static M7HexagonLock.HexagonDirection? Swipe(Vector2 drag, float reach)
    {
        if (MathF.Abs(drag.X) < reach)
            return drag.Y >= reach ? M7HexagonLock.HexagonDirection.HexagonDirectionUp
                : drag.Y <= -reach ? M7HexagonLock.HexagonDirection.HexagonDirectionDown
                : null;
        if (MathF.Abs(drag.Y) < reach)
            return null;
        return (drag.X >= reach, drag.Y > reach, drag.Y < -reach) switch
        {
            (true, true, _) => M7HexagonLock.HexagonDirection.HexagonDirectionRightUp,
            (true, _, true) => M7HexagonLock.HexagonDirection.HexagonDirectionRightDown,
            (false, true, _) => M7HexagonLock.HexagonDirection.HexagonDirectionLeftUp,
            (false, _, true) => M7HexagonLock.HexagonDirection.HexagonDirectionLeftDown,
            _ => null,
        };
    }
}

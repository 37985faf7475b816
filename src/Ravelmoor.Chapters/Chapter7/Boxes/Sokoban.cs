namespace Ravelmoor.Chapters.Chapter7;

/// <summary>The rules of the box game: the figure walks on floor and pushes one box ahead of it onto free floor.</summary>
public static class Sokoban
{
    public readonly record struct Move(int Player, int[] Boxes, int Pushed);

    public static int Next(int cell, int direction) =>
        GridStep.Toward(cell, direction, SokobanMap.Side, SokobanMap.Side);

    public static bool IsFloor(int[] cells, int cell) => cell >= 0 && cells[cell] == SokobanMap.Floor;

    /// <summary>The board after a step, or null where the step is refused. <c>Pushed</c> is the box moved, or -1.</summary>
    public static Move? Step(int[] cells, int[] boxes, int player, int direction)
    {
        int to = Next(player, direction);
        if (!IsFloor(cells, to))
            return null;
        int box = Array.IndexOf(boxes, to);
        if (box < 0)
            return new(to, boxes, -1);
        int beyond = Next(to, direction);
        if (!IsFloor(cells, beyond) || boxes.Contains(beyond))
            return null;
        int[] after = [.. boxes];
        after[box] = beyond;
        return new(to, after, box);
    }

    public static bool IsWon(int[] boxes, int[] goals) => boxes.All(goals.Contains);
}

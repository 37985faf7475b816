namespace Ravelmoor.Game.Scene;

/// <summary>Small things that many boards have in common.</summary>
public static class Boards
{
    /// <summary>Turns a wheel one stop on, and gives the stop.</summary>
    public static int Advance(int[] wheels, int index, int stops) => wheels[index] = (wheels[index] + 1) % stops;

    public static int[] Swapped(int[] board, int first, int second)
    {
        int[] after = [.. board];
        (after[first], after[second]) = (after[second], after[first]);
        return after;
    }

    /// <summary>Where a cell lies from cell 0. Cells are numbered row by row from the top left.</summary>
    public static Vector2 CellOffset(int cell, int columns, Vector2 spacing) =>
        new Vector2(cell % columns, -(cell / columns)) * spacing;

    public static IEnumerable<int> Digits(this string text) => text.Select(digit => digit - '0');
}

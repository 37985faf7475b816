namespace Ravelmoor.Chapters.Chapter7;

/// <summary>The rules of the colour tiles: a button swaps, on its group of tiles, the two colours other than its own.</summary>
public static class ColorFlip
{
    /// <summary>A tile's colour after a press by a button of colour <paramref name="button"/>.</summary>
    public static int SetColor(int button, int tile) => tile == button ? tile : 3 - button - tile;

    /// <summary>The board after a press of the button on tile <paramref name="buttonTile"/> over its group.</summary>
    public static int[] Pressed(int[] board, int buttonTile, int[] group)
    {
        int[] after = [.. board];
        foreach (int tile in group)
            after[tile] = SetColor(after[buttonTile], after[tile]);
        return after;
    }
}

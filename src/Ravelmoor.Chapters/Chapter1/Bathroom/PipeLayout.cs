namespace Ravelmoor.Chapters.Chapter1;

/// <summary>
/// Turns for the tiles of a pipe board that join every pipe into one run from the tank, with no end left open and no
/// loop, which is what the water must find to open the lock.
/// </summary>
public static class PipeLayout
{
    /// <param name="sides">Each tile's top, bottom, left and right, 1 where open, row by row. The first is the tank, which does not turn.</param>
    /// <returns>The quarter turns clockwise of each tile, or null if there are none that join the board.</returns>
    public static int[]? Solve(int[][] sides, int columns)
    {
        int[][] tiles = [.. sides.Select(tile => (int[])[.. tile])];
        int[] turns = new int[tiles.Length];
        return Fit(tiles, turns, columns, 0) ? turns : null;
    }

    /// <summary>The sides of a tile after a quarter turn clockwise.</summary>
    public static int[] Turned(int[] sides) => [sides[2], sides[3], sides[1], sides[0]];

    /// <summary>Turns the tiles from this one on until each meets the walls and those above and before it.</summary>
    static bool Fit(int[][] tiles, int[] turns, int columns, int index)
    {
        if (index == tiles.Length)
            return IsOneRun(tiles, columns);
        var (row, column) = Math.DivRem(index, columns);
        int rows = tiles.Length / columns;
        int tries = index == 0 ? 1 : 4;
        for (turns[index] = 0; turns[index] < tries; turns[index]++)
        {
            int[] tile = tiles[index];
            bool fits =
                tile[0] == (row == 0 ? 0 : tiles[index - columns][1])
                && tile[2] == (column == 0 ? 0 : tiles[index - 1][3])
                && (row < rows - 1 || tile[1] == 0)
                && (column < columns - 1 || tile[3] == 0);
            if (fits && Fit(tiles, turns, columns, index + 1))
                return true;
            tiles[index] = Turned(tile);
        }
        // Back as it was, for a search that comes here again from a tile before it.
        for (int turn = tries; turn < 4; turn++)
            tiles[index] = Turned(tiles[index]);
        return false;
    }

    /// <summary>Whether the joined pipes reach every tile from the tank without a loop.</summary>
    static bool IsOneRun(int[][] tiles, int columns)
    {
        int joins = tiles.Sum(tile => tile[1] + tile[3]);
        HashSet<int> wet = [];
        Stack<int> waiting = new([0]);
        while (waiting.TryPop(out int index))
        {
            if (!wet.Add(index))
                continue;
            int[] neighbours = [index - columns, index + columns, index - 1, index + 1];
            foreach (int next in neighbours.Where((_, side) => tiles[index][side] == 1))
                waiting.Push(next);
        }
        return wet.Count == tiles.Length && joins == tiles.Length - 1;
    }
}

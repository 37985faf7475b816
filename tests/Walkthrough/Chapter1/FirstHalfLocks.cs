using Ravelmoor.Chapters.Chapter1;

namespace Ravelmoor.Walkthrough;

/// <summary>
/// Solves the locks of chapter 1's first half, from whatever state their boards are in. Each reads the rules from what
/// the board shows, and never asks the lock how it moves, so that a wrong rule in the lock is caught.
/// </summary>
public static class FirstHalfLocks
{
    const int Columns = RVLBathroomWaterpipeLock.RowNumber;
    const int Rows = RVLBathroomWaterpipeLock.ListNumber;

    public static void Solve(Player player, M1CCWorkBoxLock box)
    {
        player.WaitUntil(() => !box.m_IsMove);
        foreach (var (reel, push) in Search.Shortest(box.m_MyKey, reels => Slides(box, reels), box.m_Key.SequenceEqual))
        {
            player.DragBy(box.m_Triggers[reel].Node, push);
            player.WaitUntil(() => !box.m_IsMove);
        }
    }

    public static void Solve(Player player, RVLBathroomWaterpipeLock board)
    {
        int[][] tiles = [.. board.m_Triggers.Select(tile => tile.Node.Get<RVLBathroomWaterpipeBlock>().Sides)];
        int[] turns = new int[tiles.Length];
        if (!FitPipes(tiles, turns, 0))
            throw player.Stuck("with pipes that cannot be joined");
        foreach (var (tile, count) in board.m_Triggers.Zip(turns))
        {
            for (int i = 0; i < count && !board.IsSolved; i++)
                player.Tap(tile);
        }
    }

    public static void Solve(Player player, M1MRBalancePop balance)
    {
        player.ResetPuzzle();
        int heaviest = balance.m_Item.Max(weight => weight.m_Weight);
        foreach (var weight in balance.m_Item)
        {
            player.Tap(weight);
            player.Tap(weight.m_Weight == heaviest ? balance.m_rightBalance : balance.m_leftBalance);
        }
    }

    /// <summary>A reel slides one cell along a groove of its own cell, up, down, left or right, into a free cell.</summary>
    static IEnumerable<((int Reel, Vector2 Push), int[])> Slides(M1CCWorkBoxLock box, int[] reels) =>
        from reel in Enumerable.Range(0, reels.Length)
        from way in Enumerable.Range(0, 4)
        where box.M_BoxInfo[reels[reel]].m_CanMove[way]
        let cell = reels[reel] + ((int[])[-box.m_Row, box.m_Row, -1, 1])[way]
        where cell >= 0 && cell < box.M_BoxInfo.Length && !reels.Contains(cell)
        let push = ((Vector2[])[new(0, 40), new(0, -40), new(-40, 0), new(40, 0)])[way]
        select ((reel, push), (int[])[.. reels[..reel], cell, .. reels[(reel + 1)..]]);

    /// <summary>Turns the tiles from this one on until each agrees with the walls and with those above and before it.</summary>
    static bool FitPipes(int[][] tiles, int[] turns, int index)
    {
        if (index == tiles.Length)
            return Flood(tiles, 0, []) == tiles.Length;
        var (row, column) = Math.DivRem(index, Columns);
        for (turns[index] = 0; turns[index] < 4; turns[index]++)
        {
            var (top, bottom, left, right) = (tiles[index][0], tiles[index][1], tiles[index][2], tiles[index][3]);
            bool fits =
                top == (row == 0 ? 0 : tiles[index - Columns][1])
                && left == (column == 0 ? 0 : tiles[index - 1][3])
                && (row < Rows - 1 || bottom == 0)
                && (column < Columns - 1 || right == 0);
            if (fits && FitPipes(tiles, turns, index + 1))
                return true;
            tiles[index] = [left, right, bottom, top];
        }
        return false;
    }

    static int Flood(int[][] tiles, int index, HashSet<int> wet)
    {
        int[] neighbours = [index - Columns, index + Columns, index - 1, index + 1];
        if (wet.Add(index))
        {
            foreach (int next in neighbours.Where((_, side) => tiles[index][side] == 1))
                Flood(tiles, next, wet);
        }
        return wet.Count;
    }
}

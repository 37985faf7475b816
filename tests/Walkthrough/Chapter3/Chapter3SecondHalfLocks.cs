using Ravelmoor.Chapters.Chapter3;

namespace Ravelmoor.Walkthrough;

/// <summary>
/// Solves the puzzles of the coast and the lighthouse from what their boards show, or by the solutions in the chapter's
/// README.
/// </summary>
public static class Chapter3SecondHalfLocks
{
    /// <summary>The pill bottle's dials, tapped from the start as the README says: 2, 5, 1 and 6 times.</summary>
    public static void Solve(Player player, M3CSChildLock cap)
    {
        player.ResetPuzzle();
        foreach (var (dial, taps) in ((int[])[2, 5, 1, 6]).Index())
        {
            for (int tap = 0; tap < taps && !cap.IsSolved; tap++)
                player.Tap(cap.m_Triggers[dial]);
        }
    }

    /// <summary>
    /// The gate's lock box, by the README's slides: the bottom bar two cells right, the middle uprights down one and two,
    /// the top left bar one right, the left upright one up, and the bolt three to the left. A cell is 60 across.
    /// </summary>
    public static void Solve(Player player, M3CSKlotskiLock gate)
    {
        const float Cell = 60;
        player.ResetPuzzle();
        (string Block, Vector2 Cells)[] slides =
        [
            ("Rail3", new(2, 0)),
            ("Upright2", new(0, -1)),
            ("Upright3", new(0, -2)),
            ("Rail1", new(1, 0)),
            ("Upright1", new(0, 1)),
            ("Bolt", new(-3, 0)),
        ];
        foreach (var (block, cells) in slides)
        {
            player.DragBy($"CausewayGateLock/{block}", cells * Cell);
            player.WaitUntil(() => !gate.IsMoving, what: "the bar has slid");
        }
    }

    /// <summary>The keeper's gear panel, by the README's taps: the middle gear, then the top left, then the bottom right.</summary>
    public static void Solve(Player player, M3LighthouseGearLock gears)
    {
        player.ResetPuzzle();
        foreach (int gear in (int[])[4, 0, 8])
        {
            player.Tap(gears.m_RotateTrans1[gear]);
            player.WaitUntil(() => !gears.IsMoving, what: "the gears are still");
        }
    }

    /// <summary>
    /// The lighthouse door's wheel, sorted by the walkthrough's own reading of its rules: a side gives up its top tile
    /// first and a rail its bottom one, a tile keeps its row, and a side takes a tile only where nothing lies above it.
    /// Each side is to end with the kind of the tile at its foot, which never moves: first the two upper tiles of every
    /// side are swapped into place a pair at a time, then the top ones alone.
    /// </summary>
    public static void Solve(Player player, M3SeaboardDoorLock door)
    {
        player.ResetPuzzle();
        var wheel = new SeaboardWheel(player, door);
        int[] goal = [.. Enumerable.Range(0, 6).Select(side => wheel.KindAt(side, 2))];
        foreach (int rows in (int[])[2, 1])
        {
            int row = rows - 1;
            for (int side = 0; side < 6 && !door.IsSolved; side++)
            {
                if (wheel.KindAt(side, row) == goal[side])
                    continue;
                int other = Enumerable.Range(side + 1, 5 - side).First(other => wheel.KindAt(other, row) == goal[side]);
                wheel.SwapTops(side, other, rows);
            }
        }
        player.WaitUntil(() => door.IsSolved, what: "the door opens");
    }
}

using Ravelmoor.Chapters.Chapter3;

namespace Ravelmoor.Walkthrough;

/// <summary>
/// Solves chapter 3's puzzles from what their boards show, with the walkthrough's own reading of the rules, so that a
/// wrong rule in a puzzle is caught.
/// </summary>
public static class Chapter3Locks
{
    /// <summary>The needle swings over a dial; stopped on the marked wedge, the heat comes to ten. Three batches.</summary>
    public static void Solve(Player player, M3SBBQLock stall)
    {
        const string Stall = "BarbecueLock";
        while (!stall.IsSolved)
        {
            player.Settle();
            if (stall.IsSolved)
                break;
            if (player.Sees($"{Stall}/Dial"))
            {
                var needle = player.Find($"{Stall}/Dial/Pointer");
                var mark = player.Find($"{Stall}/Dial/Target");
                player.WaitUntil(
                    () => Math.Abs(Apart(needle.Angle, mark.Angle)) < 2,
                    what: "the needle is on the mark"
                );
                player.Tap($"{Stall}/Dial/Stop");
                player.WaitUntil(() => !player.Sees($"{Stall}/Dial"));
            }
            else if (player.Sees($"{Stall}/Bellows"))
                player.Tap($"{Stall}/Bellows");
            else
            {
                player.Tap($"{Stall}/Raw0");
                player.Find($"{Stall}/Bellows");
            }
        }
    }

    /// <summary>
    /// Three rings on tubes: dragging the first moves the second the other way, the second moves the third the other way,
    /// and the third moves the first with it and the second against it. Each round drags them by what brings all three
    /// to the middle, and looks again, since a drag starts a little late.
    /// </summary>
    public static void Solve(Player player, M3PharmacyPosLock tubes)
    {
        var rings = tubes.m_PosItems.Select(ring => ring.Node).ToArray();
        for (int round = 0; round < 4 && !tubes.IsSolved; round++)
        {
            float[] y = [.. rings.Select(ring => ring.AnchoredPosition.Y)];
            float third = -(y[0] + y[1] + y[2]);
            float[] drags = [-y[0] - third, y[2] + third, third];
            foreach (int ring in (int[])[2, 0, 1])
            {
                if (!tubes.IsSolved && Math.Abs(drags[ring]) > 1)
                    player.DragBy(rings[ring], new Vector2(0, drags[ring]));
            }
        }
    }

    /// <summary>The capsule's nuts, turned from the start by the taps written down in the chapter's README.</summary>
    public static void Solve(Player player, M3PharmacyCapsuleLock capsule)
    {
        player.ResetPuzzle();
        foreach (var (nut, taps) in ((int, int)[])[(0, 1), (1, 2), (3, 3)])
        {
            for (int tap = 0; tap < taps && !capsule.IsSolved; tap++)
                player.Tap(capsule.m_Triggers[nut]);
        }
    }

    /// <summary>The smaller turn between two angles, in degrees.</summary>
    static float Apart(float a, float b) => ((a - b) % 360 + 540) % 360 - 180;
}

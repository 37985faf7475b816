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

    /// <summary>The smaller turn between two angles, in degrees.</summary>
    static float Apart(float a, float b) => ((a - b) % 360 + 540) % 360 - 180;
}

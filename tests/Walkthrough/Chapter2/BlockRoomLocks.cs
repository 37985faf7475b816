using Ravelmoor.Chapters.Chapter2;

namespace Ravelmoor.Walkthrough;

/// <summary>The block room's frame and meter box, played as the player would.</summary>
public static class BlockRoomLocks
{
    /// <summary>
    /// The frame's answer as the chapter's notes give it: for each piece of the tray, how often it is turned and the
    /// column and row of the cell that its corner goes to.
    /// </summary>
    static readonly (int Turns, int Column, int Row)[] Answer = [(1, 0, 3), (0, 1, 3), (1, 1, 1), (2, 2, 3)];

    /// <summary>From an empty frame: pieces left lying about may be turned, or cover those that are to be picked up.</summary>
    public static void FillTheFrame(Player player, M2TetrisILock frame)
    {
        player.ResetPuzzle();
        player.WaitForInput();
        foreach (var (piece, (turns, column, row)) in frame.m_AllItems.Zip(Answer))
        {
            player.Tap(piece.m_TetrisImage[0]);
            player.Wait(0.4f);
            for (int turn = 0; turn < turns; turn++)
            {
                player.Tap("BlockFrame/Turn");
                player.Wait(0.1f);
            }
            // The frame's top left cell, and the size of a cell, are what the frame shows.
            var cell = frame.m_RPos + new Vector2(frame.m_GridSize * column, -frame.m_GridSize * row);
            player.DragBy(piece.m_TetrisImage[0].Node, cell - piece.Node.AnchoredPosition);
            player.Wait(0.2f);
        }
    }

    /// <summary>
    /// Finds out what each switch does by pressing it twice and watching the lamps, then presses the switches that
    /// together light every lamp that is dark.
    /// </summary>
    public static void LightTheMeter(Player player, M2TetrisLightOnLock meter)
    {
        int lamps = meter.m_LightImage.Length;
        int switches = meter.m_Triggers.Length;
        bool[] before = Lit(player, meter);
        var flips = new List<bool[]>();
        foreach (var button in meter.m_Triggers)
        {
            player.Tap(button);
            bool[] after = Lit(player, meter);
            flips.Add([.. after.Zip(before, (a, b) => a != b)]);
            player.Tap(button);
            player.Wait(0.6f);
        }
        int presses = Enumerable
            .Range(0, 1 << switches)
            .First(set =>
                Enumerable
                    .Range(0, lamps)
                    .All(lamp =>
                        before[lamp]
                        ^ (
                            Enumerable.Range(0, switches).Count(each => (set >> each & 1) == 1 && flips[each][lamp]) % 2
                            == 1
                        )
                    )
            );
        foreach (int each in Enumerable.Range(0, switches).Where(each => (presses >> each & 1) == 1))
            player.Tap(meter.m_Triggers[each]);
    }

    /// <summary>A lamp is lit when its dark cover has faded away.</summary>
    static bool[] Lit(Player player, M2TetrisLightOnLock meter)
    {
        player.Wait(0.6f);
        return [.. meter.m_LightImage.Select(cover => cover.Alpha < 0.5f)];
    }
}

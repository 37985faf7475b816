using Ravelmoor.Chapters.Chapter6;

namespace Ravelmoor.Walkthrough;

/// <summary>The mansion's puzzles, solved from what is on show or from the answers in the chapter's README.</summary>
public static class Chapter6Locks
{
    const int Stops = 12;
    const float DegreesPerStop = 360f / Stops;

    /// <summary>The times on the wall behind the mirror, as stops of the hour hand and the minute hand.</summary>
    static readonly int[][] ShadowTimes =
    [
        [4, 0],
        [8, 6],
        [1, 9],
    ];

    /// <summary>The hours the clock struck, in the order of the strokes painted under the switch box's rollers.</summary>
    static readonly int[] StruckHours = [4, 8, 1];

    /// <summary>The gears by size (0 the smallest), each taken into the place left empty, as the plate's rings ask.</summary>
    static readonly int[] GearOrder = [1, 2, 0];

    public static void TurnMirror(Player player)
    {
        while (!DataMgr.IsDo(M6DFDeskPop.MirrorKey + 2))
        {
            player.Tap("PorchDeskView/Mirror");
            player.WaitForInput();
        }
    }

    /// <summary>Each time in turn, each hand tapped round to it; the clock strikes before the next.</summary>
    public static void SetClock(Player player, M6DFClockLock clock)
    {
        foreach (int[] time in ShadowTimes)
        {
            for (int hand = 0; hand < time.Length; hand++)
            {
                while (StopOf(clock.m_moveTrans[hand]) != time[hand])
                {
                    player.Tap(clock.m_Triggers[hand]);
                    player.Wait(0.15f);
                }
            }
            player.WaitUntil(() => player.IsInputFree || clock.IsSolved, patience: 10);
        }
    }

    /// <summary>The rollers to the hours struck, then the gears one by one into the empty place.</summary>
    public static void OpenBox(Player player, M6DFSwitchBox box)
    {
        const float DigitHeight = 62;
        const int Digits = 10;
        for (int roller = 0; roller < StruckHours.Length; roller++)
        {
            int shown = (int)MathF.Round(box.m_ContentTrans[roller].AnchoredPosition.Y / DigitHeight);
            for (int taps = (StruckHours[roller] - shown + Digits) % Digits; taps > 0; taps--)
            {
                player.Tap(box.m_Triggers[roller]);
                player.Wait(0.25f);
            }
        }
        foreach (int gear in GearOrder)
        {
            player.Tap($"PorchBoxLock/Gear{gear}");
            player.WaitUntil(() => player.IsInputFree || box.IsSolved);
        }
    }

    /// <summary>
    /// Pushes the ring's upper rim to the left, which turns it anticlockwise, a little at a time, and lets go as soon as
    /// the lamp being worked for lights; then the next lamp.
    /// </summary>
    public static void TurnRing(Player player, M6DFDoorHeadLock ring)
    {
        const float Nudge = 3;
        var grip = new Vector2(130, 60);
        foreach (var lamp in ring.m_LightImages)
        {
            while (lamp.Picture != ring.m_LightSprite[0] && !ring.IsSolved)
            {
                var centre = Screen.FromWorld(ring.m_moveTrans.Parent!.WorldPosition);
                player.Press(centre + grip);
                for (var at = centre + grip; at.X > centre.X - grip.X && lamp.Picture != ring.m_LightSprite[0]; )
                {
                    at -= new Vector2(Nudge, 0);
                    player.MoveTo(at, Nudge);
                    player.Wait(0.12f);
                }
                player.Release();
                player.Wait(0.2f);
            }
        }
    }

    /// <summary>The stop a hand points at, read from its angle: stops go clockwise from twelve.</summary>
    static int StopOf(Node hand) => (int)MathF.Round((360 - hand.Angle) % 360 / DegreesPerStop) % Stops;
}

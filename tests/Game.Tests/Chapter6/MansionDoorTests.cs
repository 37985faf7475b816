/*
 * Plays the door front and its four close-ups (the desk's mirror, the clock, the ring and the
 * switch box) through a simulated pointer, then compares the locks' fields, the pictures and
 * angles shown, and the keys written to the save. A test first starts a run from a saved game
 * whose keys decide what has already happened, through Enter or Open or, for the arrival, by
 * itself. Player reads from that run, so nothing can be tapped before it is set. SetHands and
 * TurnTo work in a loop: they read an angle from the node, act, wait for the movement to end and
 * read again.
 */
using Ravelmoor.Chapters.Chapter6;

namespace Ravelmoor.Game.Tests;

/// <summary>The mansion's door front and its close-ups in play, on the plain boards of a fixture.</summary>
public sealed class MansionDoorTests : IDisposable
{
    GameRun Run { get; set; } = null!;
    Player Player => Run.Player;

    static string? Music => SoundManager.Instance.m_ASBGM.Sound?.Name;

    /// <summary>
    /// Run is null until a test enters the scene, so a test that fails before that still disposes
    /// without a second exception.
    /// </summary>
    public void Dispose() => Run?.Dispose();

    void Enter(params string[] keys)
    {
        // M6DoorFrontCG marks the arrival as played, so the scene starts without it. A test's own
        // keys come after these two and set how far a puzzle has got.
        Run = new SavedGame { Chapter = 6, Keys = ["ExitPanelName6=DoorFront", "M6DoorFrontCG", .. keys] }.Enter(
            "mansion"
        );
        Player.Settle();
    }

    T Open<T>(string opener, params string[] keys)
        where T : PopBase
    {
        Enter(keys);
        return Player.OpenCloseUp<T>(opener);
    }

    [Fact]
    public void TheArrivalPlaysOnceAndLadyCorvaneSpeaksAfterIt()
    {
        // A paragraph may come and go while Settle runs, so its id is noted at each step rather
        // than read afterwards. Steps without dialogue add a null, which does no harm in a set.
        var heard = new HashSet<string?>();
        Run = new SavedGame { Chapter = 6, Keys = ["ExitPanelName6=DoorFront"] }.Enter("mansion");
        Run.Stepped += () => heard.Add(Player.Dialogue?.m_ParagraphId);
        Player.Wait(0.5f);
        Assert.True(Player.Sees("DoorFront/Arrival"));
        Assert.Equal("Sadness", Music);
        Player.WaitUntil(() => DataMgr.IsDo("M6DoorFrontCG"), patience: 10);
        Player.Settle();
        Assert.Contains("D6_006", heard);
        Assert.Equal("P6", Music);
        Assert.True(Player.IsInputFree);
        Player.Tap("DoorFront/OpenClock");

        // The handler stays on the run through the restart, so emptying the set leaves only what
        // the second entry says.
        heard.Clear();
        Run.RestartInChapter();
        Player.Settle();
        Assert.False(Player.Sees("DoorFront/Arrival"));
        Assert.DoesNotContain("D6_006", heard);
        Assert.Equal("P6", Music);
    }

    [Fact]
    public void TheMirrorCastsItsThreeShadowsInTurnAndEachIsAKey()
    {
        var desk = Open<M6DFDeskPop>("DoorFront/OpenDesk");
        var shadow = Player.Find("Desk/Shadow").Get<Image>();
        // Except drops the keys already listed, so the list keeps each key once, in the order the
        // taps brought them. The shadows go 1, 2 and back to 0, so the third tap also covers the
        // wrap.
        List<string> saved = [];
        foreach (int shown in (int[])[1, 2, 0])
        {
            Player.Tap("Desk/Mirror");
            Assert.Same(desk.m_ShadowSprite[shown], shadow.Picture);
            saved.AddRange(
                Enumerable.Range(0, 3).Select(n => M6DFDeskPop.MirrorKey + n).Where(DataMgr.IsDo).Except(saved)
            );
        }
        Assert.Equal(["TouchRVL_6ML_Mirror0", "TouchRVL_6ML_Mirror1", "TouchRVL_6ML_Mirror2"], saved);
    }

    [Fact]
    public void TheClockStrikesEachTimeOnceAndSwingsAsOftenAsItsStage()
    {
        var clock = Open<M6DFClockLock>("DoorFront/OpenClock");
        var pendulum = Player.Find("Clock/Pendulum");
        int[][] times =
        [
            [3, 0],
            [6, 0],
            [9, 1],
        ];
        for (int stage = 0; stage < 3; stage++)
        {
            SetHands(clock, times[stage]);
            // A swing to and fro each way takes two seconds; the stage is done when the swings are. Each stroke lights
            // a bell, the first one at once, so that they can be counted without sound.
            Player.Wait(0.1f);
            Assert.False(Player.IsInputFree);
            Assert.Equal(1, Struck(clock.m_StrokeImages, clock));
            // With the 0.15 seconds at the end of SetHands and the 0.1 above, this check comes
            // 0.05 seconds before the swings end and the next one 0.25 after. For stage 1, with
            // four seconds of swinging, that is 3.95 and 4.25.
            Player.Wait(2 * (stage + 1) - 0.3f);
            Assert.False(DataMgr.IsDo($"C6Clock{stage}"));
            Assert.NotEqual(0, pendulum.Angle, 0.5);
            Player.Wait(0.3f);
            Assert.True(DataMgr.IsDo($"C6Clock{stage}"));
            Assert.Equal(stage + 1, Struck(clock.m_StrokeImages, clock));
            // The far clock lights two bells at most, so the counts over the three stages are 1, 2
            // and 2.
            Assert.Equal(Math.Min(stage + 1, 2), Struck(clock.m_MainStrokeImages, clock));
            Assert.Equal(0, pendulum.Angle, 0.5);
            Player.WaitForInput();
        }
        Assert.True(clock.IsSolved);
        Player.Settle();
        Assert.True(DataMgr.IsDo("C6Clock"));
    }

    [Fact]
    public void ALoadResumesTheClockAtItsNextStageFromThatStagesStart()
    {
        var clock = Open<M6DFClockLock>("DoorFront/OpenClock", "C6Clock0");
        Assert.Equal(1, clock.m_Index);
        // Stage 1 starts with the second hand on stop 11, so a single tap takes it over the top:
        // 330 degrees go on to 360, which Stop folds to 0.
        Assert.Equal([3, 11], HandStops(clock));
        // Round past the last stop to the first.
        Player.Tap("Clock/Face1/Hand");
        Player.Wait(0.2f);
        Assert.Equal([3, 0], HandStops(clock));
        Assert.Equal([3, 0], FarStops(clock));
    }

    [Fact]
    public void AClockWithAllItsTimesFoundButHeldBackOpensWhenItIsOpenedAgain()
    {
        // All three stages are saved but C6Clock is not. Opening the clock is enough to write it,
        // so no hand is set here.
        Enter("C6Clock0", "C6Clock1", "C6Clock2");
        Assert.Equal(
            [9, 1],
            Enumerable.Range(0, 2).Select(hand => Stop(Player.Find($"DoorFront/FarClock/Hand{hand}")))
        );
        Player.Tap("DoorFront/OpenClock");
        Player.WaitUntil(() => DataMgr.IsDo("C6Clock"));
    }

    [Fact]
    public void ASolvedClockIsSeenAgainWithItsThreeStrokes()
    {
        var clock = Open<M6DFClockLock>("DoorFront/OpenClock", "C6Clock0", "C6Clock1", "C6Clock2", "C6Clock");
        Assert.Equal(3, Struck(clock.m_StrokeImages, clock));
        Assert.Equal(2, Struck(clock.m_MainStrokeImages, clock));
    }

    [Fact]
    public void ASkippedClockShowsTheLastTime()
    {
        var clock = Open<M6DFClockLock>("DoorFront/OpenClock");
        // The flag is raised before LockOpen and no hand is tapped, so the stops 9 and 1 read
        // below come from the skip alone.
        clock.SetIsSkip(true);
        clock.LockOpen();
        Assert.Equal([9, 1], HandStops(clock));
        Assert.Equal([9, 1], FarStops(clock));
        Player.Settle();
        Assert.True(DataMgr.IsDo("C6Clock"));
    }

    [Fact]
    public void TheRingLightsAnAngleOnlyWhenTheFingerLetsGoOnIt()
    {
        var ring = Open<M6DFDoorHeadLock>("DoorFront/OpenRing");
        var wheel = Player.Find("Ring/Rim/Wheel");
        // However slowly the finger goes, the ring goes round with it, as far and no farther; clockwise, as here, it
        // comes nowhere near the first lamp's angle.
        PushRim(wheel, -20, degreesPerStep: 0.2f);
        Player.Wait(0.2f);
        Assert.Equal(340, Normalised(wheel.Angle), 0.5f);
        Player.ResetPuzzle();
        // From upright the ring turns anticlockwise over the first key angle and stops 40 degrees
        // beyond it. The count staying at 0 shows that passing the angle is not enough.
        TurnTo(ring, wheel, ring.m_initKey[0] + 40);
        Assert.Equal(0, ring.m_LightIndex);
        Assert.Same(ring.m_LightSprite[1], ring.m_LightImages[0].Picture);

        TurnTo(ring, wheel, ring.m_initKey[0]);
        Assert.Equal(1, ring.m_LightIndex);
        Assert.Same(ring.m_LightSprite[0], ring.m_MainLightImages[0].Picture);

        // A reset stands the ring upright and keeps the light won.
        Player.ResetPuzzle();
        Assert.Equal(0, wheel.Angle);
        Assert.Equal(1, ring.m_LightIndex);
        Assert.Same(ring.m_LightSprite[0], ring.m_LightImages[0].Picture);

        TurnTo(ring, wheel, ring.m_initKey[1]);
        TurnTo(ring, wheel, ring.m_initKey[2]);
        Assert.True(ring.IsSolved);
        Assert.All(ring.m_LightImages, light => Assert.Same(ring.m_LightSprite[0], light.Picture));
    }

    [Fact]
    public void TheBoxOpensOnItsCodeWithItsGearsInPlace()
    {
        var box = Open<M6DFSwitchBox>("DoorFront/OpenBox", "C6BoxPower");
        // From 9 the strip rolls on to 0 from below.
        for (int tap = 0; tap < 10; tap++)
            Player.Tap("Box/Drum2");
        // A digit takes 62 units of the strip, so 9 stands at 558. A negative offset in mid-roll
        // shows that the strip does not run back through all the digits, and it must then rest at
        // exactly 0.
        Player.Wait(0.05f);
        Assert.True(box.m_ContentTrans[2].AnchoredPosition.Y < 0);
        Player.Wait(0.3f);
        Assert.Equal(0, box.m_ContentTrans[2].AnchoredPosition.Y);

        // Each drum is tapped as often as its digit, which works only from 0. Drum 2 is there
        // again after its ten taps.
        foreach (var (drum, digit) in ((int[])[4, 0, 7]).Index())
            for (int tap = 0; tap < digit; tap++)
                Player.Tap($"Box/Drum{drum}");
        // The solution as written beside the board: the gear by the gap first, then the one farthest from it.
        foreach (int gear in (int[])[1, 2])
        {
            Player.Tap($"Box/Gear{gear}");
            Player.WaitForInput();
        }
        // Each place holds a gear's number and -1 is the gap. A tapped gear goes into the gap: [0,
        // 1, 2, -1] becomes [0, -1, 2, 1] with gear 1, then [0, 2, -1, 1] with gear 2.
        Assert.Equal([0, 2, -1, 1], box.m_GearMyKey);
        Player.ResetPuzzle();
        Assert.Equal([0, 1, 2, -1], box.m_GearMyKey);
        Assert.Equal(box.m_ScrewTrans[1].AnchoredPosition, box.m_GearImage[1].Node.AnchoredPosition);
        // The reset moves only the gears back. The code stays, so from here the gears alone keep
        // the box shut.
        Assert.Equal([4, 0, 7], box.m_MyKey);

        foreach (int gear in (int[])[1, 2, 0])
        {
            Assert.False(box.IsSolved);
            Player.Tap($"Box/Gear{gear}");
            Player.WaitForInput();
        }
        Assert.True(box.IsSolved);
        // The box counts as solved at once, but its key is written only later, within the 1.2
        // seconds waited here.
        Assert.False(DataMgr.IsDo("C6Box"));
        Player.Wait(1.2f);
        Assert.True(DataMgr.IsDo("C6Box"));
        // The gears turn, each the other way from its neighbour.
        var (even, odd) = (box.m_RotateGearTrans[0].Angle, box.m_RotateGearTrans[1].Angle);
        Assert.InRange(even, 1, 359);
        Assert.Equal(0, (even + odd) % 360, 0.5);
    }

    [Fact]
    public void TheGearsWaitForThePowerAndTakeNoPartInTheCount()
    {
        // Opened without C6BoxPower, so a tapped gear stays where it is, the message appears and
        // the touch count remains 0.
        var box = Open<M6DFSwitchBox>("DoorFront/OpenBox");
        Player.Tap("Box/Gear0");
        Player.Wait(0.5f);
        Assert.Equal([0, 1, 2, -1], box.m_GearMyKey);
        Assert.Equal("Mansion.NoPower".ToLanguage(), UIRoot.Instance.m_TopText.Text);
        Assert.Equal(0, box.m_TouchNumber.m_TouchCount);
    }

    [Fact]
    public void ASkippedBoxShowsItsCodeAndItsGearsInPlace()
    {
        var box = Open<M6DFSwitchBox>("DoorFront/OpenBox", "C6BoxPower");
        box.SetIsSkip(true);
        box.LockOpen();
        Assert.Equal([-1, 2, 0, 1], box.m_GearMyKey);
        Assert.Equal(box.m_ScrewTrans[3].AnchoredPosition, box.m_GearImage[1].Node.AnchoredPosition);
        Assert.Equal(62 * 7, box.m_ContentTrans[2].AnchoredPosition.Y);
        Assert.Equal(62 * 7, box.m_MainContentTrans[2].AnchoredPosition.Y);

        // Opened before, it shows the same at the next load.
        Player.Wait(1.2f);
        Run.RestartInChapter();
        Player.Settle();
        // The restart loads the scene anew, so the box is looked up again; the earlier reference
        // belongs to the world before it.
        box = Player.World.Root.FindAll<M6DFSwitchBox>().Single();
        Assert.Equal(box.m_ScrewTrans[3].AnchoredPosition, box.m_GearImage[1].Node.AnchoredPosition);
        Assert.Equal(box.m_ScrewTrans[1].AnchoredPosition, box.m_GearImage[2].Node.AnchoredPosition);
    }

    /// <summary>Taps each hand round to its stop, reading the stops from the hands' angles.</summary>
    void SetHands(M6DFClockLock clock, int[] stops)
    {
        // A tap moves a hand one stop clockwise, so going from 3 to 6 takes three. The wait lets
        // the hand come to rest, since an angle read in mid-turn could round to the wrong stop.
        foreach (var (hand, stop) in stops.Index())
            while (Stop(clock.m_moveTrans[hand]) != stop)
            {
                Player.Tap($"Clock/Face{hand}/Hand");
                Player.Wait(0.15f);
            }
    }

    /// <summary>
    /// Angles grow anticlockwise, so Stop negates them: -90 gives 90 / 30 = 3. Its last remainder
    /// turns a rounded 12 into 0.
    /// </summary>
    static int[] HandStops(M6DFClockLock clock) => [.. clock.m_moveTrans.Select(Stop)];

    static int[] FarStops(M6DFClockLock clock) => [.. clock.m_MainMoveTrans.Select(Stop)];

    // Twelve stops, clockwise from the top.
    static int Stop(Node hand) => (int)MathF.Round(((-hand.Angle % 360 + 360) % 360) / 30) % 12;

    static int Struck(Image[] bells, M6DFClockLock clock) =>
        bells.Count(bell => bell.Picture == clock.m_StrokeSprite[0]);

    /// <summary>Pushes the ring round by its rim, a stroke at a time, until it stands at the angle.</summary>
    void TurnTo(M6DFDoorHeadLock ring, Node wheel, int angle)
    {
        // Any difference below 360 degrees fits into three strokes of up to 150, which leaves two
        // for correction.
        for (int stroke = 0; stroke < 5; stroke++)
        {
            // The difference is not taken the short way round, so the target must lie from 0 up to
            // 360. From 300 to 10 the ring goes 290 degrees clockwise.
            float left = angle - Normalised(wheel.Angle);
            if (MathF.Abs(left) < 2)
                break;
            PushRim(wheel, Math.Clamp(left, -150, 150), degreesPerStep: 3);
            Player.Wait(0.2f);
        }
        Player.Wait(0.2f);
    }

    /// <summary>Presses the rim at its top and carries it round by so many degrees, anticlockwise positive.</summary>
    void PushRim(Node wheel, float degrees, float degreesPerStep)
    {
        float radius = wheel.Size.Y * 0.3f;
        Vector2 Rim(float bearing) =>
            Screen.FromWorld(wheel.WorldPosition + radius * new Vector2(MathF.Cos(bearing), MathF.Sin(bearing)));
        Player.Press(Rim(MathF.PI / 2));
        // Rounding up keeps each step within degreesPerStep, and the last one lands on the full
        // angle. A push of -20 at 0.2 takes a hundred steps; the sign stays in degrees and gives
        // the direction.
        int steps = (int)MathF.Ceiling(MathF.Abs(degrees) / degreesPerStep);
        for (int step = 1; step <= steps; step++)
            Player.MoveTo(Rim(MathF.PI / 2 + degrees * step / steps * MathF.PI / 180), unitsPerStep: 100);
        Player.Release();
    }

    /// <summary>
    /// The remainder keeps the sign of a negative angle, so 360 is added and a second remainder
    /// taken: -20 becomes 340, and 360 becomes 0.
    /// </summary>
    static float Normalised(float angle) => (angle % 360 + 360) % 360;
}

/*
 * Checks the cemetery, the moor, the library, the red door and the upper floor of chapter 1:
 * forgiving rules, refusals and puzzles interrupted in mid-move. Tests enter by scene with saved
 * keys, act through Player and compare the puzzle's own state. Turn follows or defies the compass
 * at a fork, TapAndReset interrupts a moving puzzle, and TipAfterTapping reads the answer to a
 * tap.
 */
using Ravelmoor.Chapters.Chapter1;
using static Ravelmoor.Walkthrough.Chapter1Map;

namespace Ravelmoor.Game.Tests;

public sealed class SecondHalfTests : Chapter1Test
{
    const string Compass = "RVL_1SYSB_Compass";

    [Fact]
    public void ThreeWrongTurnsLeadBackButTwoAreForgiven()
    {
        Enter(Cemetery, ["C1Candles"], [Compass]);
        Assert.Equal("P1_2", Music);
        var heard = Run.Listen();
        Player.Do("ToMoor");
        Turn(rightly: true);
        // The needle's last word does not hold for the next fork.
        for (int turn = 0; turn < 3; turn++)
            Player.Do("Way0");
        Player.WaitUntil(() => heard.Contains("D1_030"));
        Player.Settle();
        Assert.Equal((Cemetery, 0, 0), (Player.Place, DataMgr.CompassCount, DataMgr.PassByCount));

        Player.Do("ToMoor");
        // Three right turns reach the red door although two wrong ones lie among them, and the
        // compass leaves the bag on arrival.
        foreach (bool rightly in (bool[])[false, true, false, true, true])
            Turn(rightly);
        Assert.Equal(RedDoor, Player.Place);
        Assert.False(Player.Bag.HasItem(Compass));
    }

    [Fact]
    public void TheFilmEndsOnTheCandlesWithTheirSideButtons()
    {
        // Without C1Candles the film runs first, and the test waits for it to end on the candles'
        // close-up.
        Enter(Cemetery);
        Player.WaitUntil(() => Player.CloseUp is M1CLightOnPop);
        Player.Settle();
        Player.Reach("Window_Common*/Skip");
        Player.ResetPuzzle();
    }

    [Fact]
    public void AGameLeftOnTheLastTurnKeepsTheWayToTheRedDoor()
    {
        // A saved CompassCount of 3 stands for the forks already passed, so the moor leads
        // straight to the door.
        Enter(SignpostFork, ["C1Candles", "CompassCount=3"]);
        Player.GoTo(Cemetery);
        Player.GoThrough("ToMoor", RedDoor);
    }

    [Fact]
    public void TheTombstoneComplainsOnlyOfWhatItDoesNotTake()
    {
        Enter(Cemetery, ["C1Candles"], ["RVL_1SYSA_Inlay2a", "RVL_1YJSB_BlockAll", "RVL_1MD_Key"]);
        Player.OpenCloseUp("Tombstone");
        Assert.Equal("1_044".ToLanguage(), TipAfterTapping("Stone"));
        Player.Select("RVL_1MD_Key");
        Assert.Equal("603".ToLanguage(), TipAfterTapping("Stone"));
        Player.Select("RVL_1YJSB_BlockAll");
        Assert.Equal("1_247".ToLanguage(), TipAfterTapping("Stone"));
        Player.Select("RVL_1SYSA_Inlay2a");
        Assert.DoesNotContain(TipAfterTapping("Stone"), (string[])["603".ToLanguage(), "1_044".ToLanguage()]);
        Assert.True(DataMgr.IsDo("UseRVL_1SYSA_Inlay2a"));
    }

    [Fact]
    public void AResetCancelsAHopAndAMatchThatAreUnderWay()
    {
        Enter(Library, ["UseRVL_1TSG_Grimace", "C1GardenDoor", "C1Candles", "CompassCount=3"]);
        var box = Player.OpenCloseUp<M1LRoundBoxLock>("ToyBox");
        // The board is copied, because comparing the live array with itself would prove nothing.
        var (board, home) = (box.m_MyKey.ToArray(), box.m_moveTrigger[0].Node.AnchoredPosition);
        TapAndReset(box, 0);
        Assert.Equal(board, box.m_MyKey);
        Assert.Equal(home, box.m_moveTrigger[0].Node.AnchoredPosition);

        In(RedDoor).Visit(Player);
        var lion = Player.OpenCloseUp<M1CToothPop>("RedDoor/Door");
        // The search for the equal tooth starts at FirstLower, past the first tooth itself, so it
        // finds the partner that completes a match.
        int twin = Array.IndexOf(lion.m_Key, lion.m_Key[0], M1CToothPop.FirstLower);
        var rest = lion.m_ToothImage[twin].Node.AnchoredPosition;
        Player.Tap(lion.m_Triggers[0]);
        TapAndReset(lion, twin);
        Assert.DoesNotContain(true, lion.m_IsTouch);
        Assert.Equal(rest, lion.m_ToothImage[twin].Node.AnchoredPosition);
    }

    [Fact]
    public void AThirdToothInARowReleasesTheFirst()
    {
        Enter(RedDoor);
        var lion = Player.OpenCloseUp<M1CToothPop>("RedDoor/Door");
        // Teeth 0, 1 and 2 are the row in question, and 11 lies outside it. The tap on 2 makes
        // three and releases 0, while 11 keeps its place.
        foreach (int tooth in (int[])[0, 11, 1, 2])
            Player.Tap(lion.m_Triggers[tooth]);
        Assert.Equal([11, 1, 2], lion.m_TouchIndex);
    }

    [Fact]
    public void TheCabinetDropsABrokenRunAndKeepsAFinishedOne()
    {
        Enter(UpperFloor);
        var cabinet = Player.OpenCloseUp<M1L2CabinetDownLock>("Cabinet");
        // The counters run down from 5. Lights 0 and 1 begin a run that light 5 breaks, so the
        // first returns to 5; lights 5 to 9 finish theirs at 0; light 10 leaves the third at 4.
        foreach (int light in (int[])[0, 1, 5, 6, 7, 8, 9, 10])
            Player.Tap(cabinet.m_Triggers[light]);
        Assert.Equal(["5", "0", "4"], cabinet.m_numberText.Select(counter => counter.Text));
        Assert.False(cabinet.m_isTouch[0]);

        // Reopening must drop the unfinished third run and must not count the finished one again,
        // however often it happens.
        for (int visit = 0; visit < 3; visit++)
        {
            Player.CloseCloseUp();
            Player.OpenCloseUp("Cabinet");
        }
        Assert.Equal((1, false), (cabinet.m_colorCount, cabinet.IsSolved));
        Assert.Equal(["5", "0", "5"], cabinet.m_numberText.Select(counter => counter.Text));
    }

    [Fact]
    public void ACordSaysThatItPullsAndSpringsBackIfLetGoTooSoon()
    {
        Enter(UpperFloor);
        Player.OpenCloseUp("Theatre");
        Assert.Equal("1_224".ToLanguage(), TipAfterTapping("Cord"));
        Assert.Equal("1_229".ToLanguage(), TipAfterTapping("Tongue"));
        var (cord, curtain) = (Player.Find("Cord"), Player.Find("TheatreView/Curtain"));
        var rest = (cord.AnchoredPosition, curtain.Size);
        Player.DragBy(cord, new(0, -120));
        Assert.True(curtain.Size.Y < rest.Size.Y);
        Player.WaitUntil(() => (cord.AnchoredPosition, curtain.Size) == rest);
        Assert.False(DataMgr.IsDo("C1RaiseCurtain"));
    }

    [Fact]
    public void TheGardenDoorTakesEitherPickFirstAndOpensOnce()
    {
        Enter(Library, bag: ["RVL_1TSG_PickA", "RVL_1TSG_PickB"]);
        var door = Player.OpenCloseUp<M1LDoorLock>($"{Library}/Door");
        Assert.Equal("1_038".ToLanguage(), TipAfterTapping("Lever1"));
        // The second pick goes in first and leaves the bag alone; the other is then used on the
        // same spot.
        Player.UseOn("RVL_1TSG_PickB", "Bare2");
        Assert.Equal(["RVL_1TSG_PickA"], GameDataManager.BagData!.data);
        Player.UseOn("RVL_1TSG_PickA", "Bare2");

        // The pointer's place is noted before the solve, so that the tap after the opening can go
        // to the same point of the screen and must change nothing.
        var pointer = Player.Reach(door.m_pointerImage.Node);
        SecondHalfLocks.Solve(Player, door);
        int[] setting = [.. door.m_MyKey];
        Player.WaitUntil(() => door.m_LockOpend);
        Player.TapAt(pointer);
        Assert.Equal(setting, door.m_MyKey);
    }

    string TipAfterTapping(string thing)
    {
        Player.Do(thing);
        return Tip;
    }

    void Turn(bool rightly)
    {
        Player.TapItem(Compass);
        Player.CloseCloseUp();
        // The direction is 0 or 1, so 1 minus it is the other way: with 0 the right turn is Way0
        // and the wrong one Way1. The compass is tapped first, as the direction is read after it.
        Player.Do($"Way{(rightly ? DataMgr.CompassDirection : 1 - DataMgr.CompassDirection)}");
    }

    void TapAndReset(LockBase puzzle, int trigger)
    {
        Player.Tap(puzzle.m_Triggers[trigger]);
        // Proves that the reset falls within the motion; the second's wait then shows whether
        // anything carried on.
        Assert.True(puzzle.IsMoving);
        Player.ResetPuzzle();
        Player.Wait(1);
    }
}

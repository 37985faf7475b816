using Ravelmoor.Chapters.Chapter1;
using static Ravelmoor.Walkthrough.SecondHalfMap;

namespace Ravelmoor.Game.Tests;

public sealed class SecondHalfTests : IDisposable
{
    const string Compass = "RVL_1SYSB_Compass";

    GameRun run = null!;

    Player Player => run.Player;

    public void Dispose() => run?.Dispose();

    [Fact]
    public void EveryLockCanBeSkippedForItsPrice()
    {
        Enter(Library, gold: 50);
        var goals = new SecondHalf(paysToSkip: true).Goals.ToList();
        goals.ForEach(goal => goal.Pursue(Player));

        var rows = SkipManager
            .Instance.skipData!.GetSkipInfoForMisison(1)
            .Where(row => goals.Exists(goal => goal.Name == row.lockName))
            .ToList();
        Assert.Equal(8, rows.Count(row => DataMgr.IsDo(row.lockName + "UseSkip")));
        Assert.Equal(50 - rows.Sum(row => row.useGold), GameDataManager.Gold);
        Assert.Equal(["RVL_1TSG_Child"], GameDataManager.BagData!.data);
    }

    [Theory]
    [InlineData(new[] { 0, 1, 0 }, 80, "D1_056")]
    [InlineData(new[] { 1, 1, 0 }, 75, "D1_055")]
    [InlineData(new[] { 2, 0, 1 }, -5, "D1_055")]
    public void TheScorePicksHerLastWordAndTheDaysGoOn(int[] answers, int score, string lastWord)
    {
        string[] found = ["C1FoundPhoto", "C1FoundRota", "C1FoundReport", "UseRVL_1MD_Bells"];
        run = (SavedAt(Bedside, found) with { Settings = ["CurrentDay=1"], GameKeys = [ClinicKeys.FilmSeen] }).Start();
        Player.AwaitPatient(1);
        Player.TurnTo(1);
        Player.EnterCase(1);
        var heard = Listen();

        SecondHalf.Negotiate(Player, answers);
        Player.AwaitVerdict();

        Assert.Equal(score, GameDataManager.GetNegotiateScore(1));
        Assert.Equal([lastWord], heard.Intersect(["D1_055", "D1_056"]));
        Player.AwaitPatient(2);
    }

    [Fact]
    public void ThreeWrongTurnsLeadBackButTwoAreForgiven()
    {
        Enter(Cemetery, ["C1Candles"], [Compass]);
        Assert.Equal("P1_2", SoundManager.Instance.m_ASBGM.Sound?.Name);
        var heard = Listen();
        Player.Do("ToMoor");
        Turn(rightly: true);
        // The needle's last word does not hold for the next fork.
        for (int turn = 0; turn < 3; turn++)
            Player.Do("Way0");
        Player.WaitUntil(() => heard.Contains("D1_030"));
        Player.Settle();
        Assert.Equal((Cemetery, 0, 0), (Player.Place, DataMgr.CompassCount, DataMgr.PassByCount));

        Player.Do("ToMoor");
        foreach (bool rightly in (bool[])[false, true, false, true, true])
            Turn(rightly);
        Assert.Equal(RedDoor, Player.Place);
        Assert.False(Player.Bag.HasItem(Compass));
    }

    [Fact]
    public void TheFilmEndsOnTheCandlesWithTheirSideButtons()
    {
        Enter(Cemetery);
        Player.WaitUntil(() => Player.CloseUp is M1CLightOnPop);
        Player.Settle();
        Player.Reach("Window_Common*/Skip");
        Player.ResetPuzzle();
    }

    [Fact]
    public void AGameLeftOnTheLastTurnKeepsTheWayToTheRedDoor()
    {
        Enter("SignpostFork", ["C1Candles", "CompassCount=3"]);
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
        var (board, home) = (box.m_MyKey.ToArray(), box.m_moveTrigger[0].Node.AnchoredPosition);
        TapAndReset(box, 0);
        Assert.Equal(board, box.m_MyKey);
        Assert.Equal(home, box.m_moveTrigger[0].Node.AnchoredPosition);

        Visit(Player, RedDoor);
        var lion = Player.OpenCloseUp<M1CToothPop>("RedDoor/Door");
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
        foreach (int tooth in (int[])[0, 11, 1, 2])
            Player.Tap(lion.m_Triggers[tooth]);
        Assert.Equal([11, 1, 2], lion.m_TouchIndex);
    }

    [Fact]
    public void TheCabinetDropsABrokenRunAndKeepsAFinishedOne()
    {
        Enter(UpperFloor);
        var cabinet = Player.OpenCloseUp<M1L2CabinetDownLock>("Cabinet");
        foreach (int light in (int[])[0, 1, 5, 6, 7, 8, 9, 10])
            Player.Tap(cabinet.m_Triggers[light]);
        Assert.Equal(["5", "0", "4"], cabinet.m_numberText.Select(counter => counter.Text));
        Assert.False(cabinet.m_isTouch[0]);

        for (int visit = 0; visit < 3; visit++)
        {
            Player.CloseCloseUp();
            Player.OpenCloseUp("Cabinet");
        }
        Assert.Equal((1, false), (cabinet.m_colorCount, cabinet.IsSolved));
        Assert.Equal(["5", "0", "5"], cabinet.m_numberText.Select(counter => counter.Text));
    }

    [Fact]
    public void ACordLetGoTooSoonSpringsBack()
    {
        Enter(UpperFloor);
        Player.OpenCloseUp("Theatre");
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
        Player.UseOn("RVL_1TSG_PickB", "Bare2");
        Assert.Equal(["RVL_1TSG_PickA"], GameDataManager.BagData!.data);
        Player.UseOn("RVL_1TSG_PickA", "Bare2");

        var pointer = Player.Reach(door.m_pointerImage.Node);
        SecondHalfLocks.Solve(Player, door);
        int[] setting = [.. door.m_MyKey];
        Player.WaitUntil(() => door.m_LockOpend);
        Player.TapAt(pointer);
        Assert.Equal(setting, door.m_MyKey);
    }

    static SavedGame SavedAt(string place, string[] keys) =>
        new() { Keys = ["M1P1Over", $"ExitPanelName1={place}", $"ExitPanelP2Name1={place}", .. keys] };

    void Enter(string place, string[]? keys = null, string[]? bag = null, int gold = 0)
    {
        run = (SavedAt(place, keys ?? []) with { Bag = bag ?? [], Gold = gold }).Enter();
        Player.Settle();
    }

    /// <summary>The paragraphs that are played from now on.</summary>
    HashSet<string?> Listen()
    {
        HashSet<string?> heard = [];
        run.Stepped += () => heard.Add(Player.Dialogue?.m_ParagraphId);
        return heard;
    }

    string TipAfterTapping(string thing)
    {
        Player.Do(thing);
        return UIRoot.Instance.m_TopText.Text;
    }

    void Turn(bool rightly)
    {
        Player.TapItem(Compass);
        Player.CloseCloseUp();
        Player.Do($"Way{(rightly ? DataMgr.CompassDirection : 1 - DataMgr.CompassDirection)}");
    }

    void TapAndReset(LockBase puzzle, int trigger)
    {
        Player.Tap(puzzle.m_Triggers[trigger]);
        Assert.True(puzzle.IsMoving);
        Player.ResetPuzzle();
        Player.Wait(1);
    }
}

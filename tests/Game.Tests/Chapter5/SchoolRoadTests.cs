/*
 * Enters the fifth chapter from hand-built saves and checks its course and its rooms. Each test
 * fills Run with a SavedGame, whose Keys stand for steps already done, and Player then looks, taps
 * and waits as someone at the screen would. Some tests walk the goals of Chapter5Road in order;
 * the others start in the room named by the ExitPanelName5 key and look at what it shows. Where a
 * puzzle's own key is saved, the test checks that the puzzle comes back in its solved state.
 */
using Ravelmoor.Chapters.Chapter5;

namespace Ravelmoor.Game.Tests;

/// <summary>The school's road: what it costs to skip, what the hints say along it, and what each room keeps.</summary>
public sealed class SchoolRoadTests : IDisposable
{
    /// <summary>
    /// Null until a test assigns it, which is why Dispose uses ?. and still works after a test that
    /// failed before entering the game.
    /// </summary>
    GameRun Run { get; set; } = null!;
    Player Player => Run.Player;

    public void Dispose() => Run?.Dispose();

    [Fact]
    public void EveryLockCanBeSkippedForItsPriceAndEveryStepSurvivesARestart()
    {
        Run = new SavedGame { Chapter = 5, Gold = 50 }.Enter();
        ChapterRoad.SkipsEveryLockForItsPrice(Run, 5, Chapter5Road.Goals);
    }

    [Fact]
    public void EveryStepAfterTheFilmHasAHint()
    {
        Run = new SavedGame { Chapter = 5 }.Enter();
        // Leaves out the first goal, so hints are asked for from the second goal on.
        ChapterRoad.HintsEveryStep(Run, 5, Chapter5Road.Goals.Skip(1));
    }

    /// <summary>
    /// The office's code ends the first part of Miss Linnet's memory: from then on the case file opens the second, and goes
    /// on in the office once it has been entered.
    /// </summary>
    [Fact]
    public void TheOfficeCodeOpensTheCaseFilesSecondPart()
    {
        // Starts at the office code itself, so road[0] is C5OfficeCode and road[1] the goal after
        // it. The goals before it go into Keys below as already done.
        var road = Chapter5Road.Goals.SkipWhile(goal => goal.Name != "C5OfficeCode").ToList();
        Run = (
            Milestones.Morning(5, 13, [ClinicKeys.FilmSeen, .. Enumerable.Range(1, 4).Select(n => $"M{n}P2Over")]) with
            {
                Keys =
                [
                    $"ExitPanelName5={Chapter5Map.JuniorsCorridor}",
                    .. Chapter5Road.Goals.TakeWhile(goal => goal.Name != road[0].Name).Select(goal => goal.Name),
                ],
            }
        ).Enter();
        // Takes the paid way past the code instead of solving it; the skip has to set M5P1Over
        // just the same.
        road[0].PayingToSkip!.Pursue(Player);
        Assert.True(DataMgr.IsDo("M5P1Over"));
        road[1].Pursue(Player);

        // After the restart the second part has to be found again from what was saved, this time
        // through the case file and not by walking the road.
        Run.Restart();
        Player.ResumeCase(5, half: 1);
        Assert.True(Player.Sees(Chapter5Map.StaffOffice));
        Assert.Empty(Run.Errors);
    }

    [Fact]
    public void ACrawlerSeenInTheDuctGoesOnForAGoldCoinAndReachesTheEnd()
    {
        string[] keys = ["ExitPanelName5=MusicRoom", "M5SchoolDoorCG", "UseRVL_5JXLW_Wrench1"];
        Run = new SavedGame
        {
            Chapter = 5,
            Gold = 1,
            Keys = keys,
        }.Enter();
        var pipe = Player.OpenCloseUp<M5MRPipelinePop>("MusicRoom/Vent");
        // The press is held, not tapped, until the crawler has been caught and Continue can be
        // reached; only then is it let go.
        Player.Press(Player.Reach("PipeLock/Move").Point);
        Player.WaitUntil(() => Player.CanReach("PipeLock/GameOver/Continue"), patience: 20);
        Player.Release();
        // Read before Continue is paid for, so the check below can tell going on from this spot
        // apart from starting the duct again.
        float caught = pipe.m_PlayerTrans.AnchoredPosition.X;

        Player.Tap("PipeLock/GameOver/Continue");
        Player.WaitUntil(() => !Player.Sees("PipeLock/GameOver"));
        // The single coin of the save is spent, 1 to 0, and the crawler has not moved.
        Assert.Equal((0, caught), (GameDataManager.Gold, pipe.m_PlayerTrans.AnchoredPosition.X));
        Chapter5Locks.Crawl(Player, pipe);
        Player.WatchItOpen(pipe);
        Assert.True(DataMgr.IsDo("C5Pipe"));
    }

    [Fact]
    public void ThePhonePutAwayWhileItsAppStillOpensLeavesTheRoomToBeTapped()
    {
        string[] keys = ["ExitPanelName5=MusicRoom", "M5SchoolDoorCG", "C5Safe"];
        Run = new SavedGame
        {
            Chapter = 5,
            Keys = keys,
            Bag = ["RVL_5YYS_Phone", "RVL_5BGSA_PatternPaper"],
        }.Enter();
        Player.TapItem("RVL_5YYS_Phone");
        Player.WaitUntil(() => Player.CloseUp is M5CIphonePop);
        Player.Tap(((M5CIphonePop)Player.CloseUp!).m_AppImage[0].Node);
        // Before the app is open, the printed sheet is looked at, which puts the phone back in the bag.
        Player.TapItem("RVL_5BGSA_PatternPaper");
        Player.TapItem("RVL_5BGSA_PatternPaper");
        Player.WaitUntil(() => Player.CloseUp is not M5CIphonePop);
        // Leaves time for the rest of the app's opening to run out, since a touch block raised
        // late would be missed by checking at once.
        Player.Wait(1);
        Assert.False(UIRoot.Instance.m_GameTouchGo.ActiveSelf);
    }

    [Fact]
    public void ThePlaygroundStaysLitOnceItsLampsAreOn()
    {
        string[] keys = ["ExitPanelName5=Yard", "M5SchoolDoorCG", "C5YardLamps"];
        Run = new SavedGame { Chapter = 5, Keys = keys }.Enter();
        // The lamps' key is already in the save, so the floods must be at full alpha on entry,
        // with no animation waited for.
        Assert.All(Player.FindAll("Yard/Flood*"), flood => Assert.Equal(1, flood.Get<Image>().Alpha));
        Assert.True(Player.Sees("Yard/SlipCode"));
    }

    [Fact]
    public void ThePlaygroundsPuzzlesShowThemselvesSolvedWhenTheChapterIsEnteredAgain()
    {
        string[] keys = ["ExitPanelName5=Yard", "M5SchoolDoorCG", "C5Board", "C5Bed"];
        Run = new SavedGame { Chapter = 5, Keys = keys }.Enter();
        var board = Player.OpenCloseUp<C5BaskeballLock>("Yard/Hoop");
        string[] numbers = [.. board.m_Triggers.Where(spot => spot.Node.IsActive).Select(NumberOn)];
        // Both sides are sorted as strings, so "10" comes before "2" in each and the comparison
        // holds. It passes only if the active spots bear 1 to 21, each once, wherever they stand.
        Assert.Equal(Enumerable.Range(1, 21).Select(n => $"{n}").Order(), numbers.Order());
        Player.CloseCloseUp();

        var bed = Player.OpenCloseUp<C5ParterreRotateLock>("Yard/Bed");
        // m_Key holds a kind for each gem, and m_InsectSprite turns that kind into the picture the
        // gem must show, compared place by place.
        Assert.Equal(
            bed.m_Key.Select(kind => bed.m_InsectSprite[kind]),
            bed.m_Gem.Select(gem => gem.Get<Image>().Picture)
        );
    }

    [Fact]
    public void TheJuniorsCorridorStaysLitWithItsFuseInAndItsLampsOn()
    {
        string[] keys =
        [
            "ExitPanelName5=JuniorsCorridor",
            "M5SchoolDoorCG",
            "UseRVL_5XXDM_Wrench",
            "UseRVL_52LZLA_LightAll",
            "C5FuseLamps",
        ];
        Run = new SavedGame { Chapter = 5, Keys = keys }.Enter();
        Assert.True(Player.Sees("JuniorsCorridor/Lit"));
        Assert.False(Player.Sees("JuniorsCorridor/Dark"));
        var box = Player.OpenCloseUp<M5CLightLock>("JuniorsCorridor/FuseBox");
        Assert.True(Player.Sees("FuseLock/Fuse"));
        Assert.All(box.m_Triggers, lamp => Assert.Equal(1, lamp.Node.FindChild("downLight")!.Get<Image>().Alpha));
    }

    [Fact]
    public void ThePegBoardIsEnteredAgainWithEveryCountMet()
    {
        string[] keys = ["ExitPanelName5=ClassTwo", "M5SchoolDoorCG", "C5Pegs"];
        Run = new SavedGame { Chapter = 5, Keys = keys }.Enter();
        var board = Player.OpenCloseUp<M5C2ConcealedLock>("ClassTwo/PegBoard");
        // The counters show what is still to be marked, so a solved board reads 0 on its rows and
        // columns alike.
        Assert.All(
            board.m_RowImage.Concat(board.m_ListImage),
            counter => Assert.Equal("0", counter.Node.FindChild("Text")!.Get<Label>().Text)
        );
        // Zeros on the counters would not prove that the pegs themselves are drawn, so the cells
        // are counted by the name of their picture.
        int pegs = board.m_Triggers.Count(cell =>
            cell.Node.FindChild("circle")!.Get<Image>().Picture!.Name.EndsWith("Peg")
        );
        Assert.Equal(24, pegs);
    }

    [Fact]
    public void TheCircuitIsEnteredAgainJoinedWithThePrinterOn()
    {
        string[] keys = ["ExitPanelName5=ClassThree", "M5SchoolDoorCG", "C5Circuit"];
        Run = new SavedGame { Chapter = 5, Keys = keys }.Enter();
        Assert.True(Player.Sees("ClassThree/PrinterOn"));
        var board = Player.OpenCloseUp<M5C3KlotskiLock>("ClassThree/Circuit");
        // Compares where each tile is drawn with the cell and turn it holds in its own fields.
        // Angles go through Turn, so that -90 and 270 count as the same.
        Assert.All(
            board.m_AllItems,
            tile =>
                Assert.Equal(
                    (board.PointOf(tile.m_MovePosX, tile.m_MovePosY), Turn(tile.m_MoveRoate)),
                    (tile.Node.AnchoredPosition, Turn(tile.Node.Angle))
                )
        );
        Assert.True(Player.Sees("CircuitLock/Lit"));
    }

    [Fact]
    public void TheWoodenSwitchIsEnteredAgainInOrder()
    {
        string[] keys = ["ExitPanelName5=ClassThree", "M5SchoolDoorCG", "C5WoodSwitch"];
        Run = new SavedGame { Chapter = 5, Keys = keys }.Enter();
        var box = Player.OpenCloseUp<C5CRWoodSwitchLock>("ClassThree/WoodSwitch");
        Assert.All(box.m_GameCol, strip => Assert.True(strip.IsComplete()));
        // The first image of a strip is left out; the cells after it must show the strip's sprites
        // in order.
        Assert.All(
            box.m_GameCol,
            strip => Assert.Equal(strip.m_sprite, strip.m_Images.Skip(1).Select(cell => cell.Picture))
        );
    }

    [Fact]
    public void TheGrilleSetDownSaysTheWrenchHasDoneItsWork()
    {
        string[] keys = ["ExitPanelName5=MusicRoom", "M5SchoolDoorCG", "UseRVL_5JXLW_Wrench1"];
        Run = new SavedGame { Chapter = 5, Keys = keys }.Enter();
        Player.Tap("MusicRoom/GrilleDown");
        Assert.Equal("5_311".ToLanguage(), UIRoot.Instance.m_TopText.Text);
    }

    [Fact]
    public void TheCabinetIsEnteredAgainWithTheBallOnItsLastTile()
    {
        string[] keys = ["ExitPanelName5=StaffOffice", "M5SchoolDoorCG", "M5P2StarAnim", "C5Bomb", "C5Cabinet"];
        Run = new SavedGame { Chapter = 5, Keys = keys }.Enter();
        var cabinet = Player.OpenCloseUp<M5OCabinetLock>("StaffOffice/Cabinet");
        // Fallen tiles are faded out, so an alpha above one half picks those still standing.
        // Assert.Single below both requires exactly one and returns it.
        var left = cabinet.m_ChunkImage.Where(tile => tile.Alpha > 0.5f).ToList();
        Assert.Equal(cabinet.m_BallTrans.AnchoredPosition, Assert.Single(left).Node.AnchoredPosition);
        // The last tile must not be the one marked 1 in m_MyKey, so a ball merely left on that
        // cell fails here.
        Assert.NotEqual(Array.IndexOf(cabinet.m_MyKey, 1), Array.IndexOf(cabinet.m_ChunkImage, left[0]));
    }

    [Fact]
    public void ABombLeftToRunOutGoesOffAndARestartGivesTheWholeTimeAgain()
    {
        // Three seconds on the bomb's clock let it run out well within the patience of 10 below.
        string[] keys = ["ExitPanelName5=StaffOffice", "M5SchoolDoorCG", "M5P2StarAnim", "M5BombTime=3"];
        Run = new SavedGame { Chapter = 5, Keys = keys }.Enter();
        Player.WaitUntil(() => Player.CanReach("StaffOffice/GameOver/Restart"), patience: 10);
        Player.Tap("StaffOffice/GameOver/Restart");
        Player.WaitUntil(() => !Player.Sees("StaffOffice/GameOver"));
        // The full time is 120; the range allows for seconds that go by between the restart and
        // this check.
        Assert.InRange(GameDataManager.M5BombTime, 110, 120);

        var bomb = Player.OpenCloseUp<M5OBombLock>("StaffOffice/Bomb");
        // The close-up covers the office's clock, so it shows the time itself while the bomb is live.
        string Clock() => Player.Find("BombLock/Timer/Clock").Get<Label>().Text;
        Assert.Equal(M5OfficePanel.Clock(GameDataManager.M5BombTime), Clock());
        // Longer than one second, so the clock has to move on, and the close-up's label must
        // follow it and not keep the time it opened with.
        Player.Wait(1.2f);
        Assert.Equal(M5OfficePanel.Clock(GameDataManager.M5BombTime), Clock());
        Chapter5Locks.Defuse(Player, bomb);
        Player.WatchItOpen(bomb);
        Assert.True(DataMgr.IsDo("C5Bomb"));
        Assert.False(bomb.Node.FindChild("Timer")!.ActiveSelf);
        Assert.Empty(Run.Errors);
    }

    /// <summary>
    /// Brings an angle into one turn and rounds it to a whole degree: -90 becomes 270, and 450
    /// becomes 90.
    /// </summary>
    static float Turn(float angle) => MathF.Round(((angle % 360) + 360) % 360);

    static string NumberOn(Image spot) => spot.Node.FindChild("Text")!.Get<Label>().Text;
}

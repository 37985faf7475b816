using Ravelmoor.Chapters.Chapter4;

namespace Ravelmoor.Game.Tests;

/// <summary>The memory's road, played on the shipped content: what it costs to skip, and what the hints say along it.</summary>
public sealed class SnowfieldRoadTests : IDisposable
{
    GameRun Run { get; set; } = null!;

    public void Dispose() => Run?.Dispose();

    [Fact]
    public void EveryLockCanBeSkippedForItsPriceAndEveryStepSurvivesARestart()
    {
        Run = new SavedGame { Chapter = 4, Gold = 70 }.Enter();
        // The transformations are left alone on the way, as extras may be: nothing later waits for them.
        var road = Chapter4Story.Road.Where(goal =>
            !goal.Name.StartsWith("C4Transformation", StringComparison.Ordinal)
        );
        // The ski run and the climb have no price of their own: their fail sheets take 4 gold each to skip them.
        ChapterRoad.SkipsEveryLockForItsPrice(Run, 4, road, besides: 8);
        Assert.True(DataMgr.IsDo("OpenC4Woods"));
        Assert.True(DataMgr.IsDo("OpenC4TreeHouse"));
        Assert.True(DataMgr.IsDo("C4FoundNotebook"));
        Assert.All(Enumerable.Range(1, 7), n => Assert.False(DataMgr.IsDo($"C4Transformation{n}")));
    }

    // The snowfield's written answers hold from a board's start only, and the walkthrough finds boards left part way.
    [Fact]
    public void ThePondIsSolvedByTheWalkthroughFromACubeLeftWhereverItSlid()
    {
        var player = EnterSnowfield("UseRVL_4XW_CircularArrow", "UseRVL_4XW_Slider");
        var ice = player.OpenCloseUp<M4BigIceCubeLock>("C4_雪地3/Pond");
        // Its first slide, to the right, already made.
        player.DragBy("IcePondLock/Cells/Cell0", new Vector2(60, 0));
        player.WaitUntil(() => !ice.IsMoving);
        Chapter4Locks.SlideCube(player, ice);
        player.WatchItOpen(ice);
    }

    [Fact]
    public void TheTinIsSolvedByTheWalkthroughFromSweetsLeftWhereverTheyRolled()
    {
        var player = EnterSnowfield("UseRVL_4XW_CircularArrow", "UseRVL_4XW_Slider", "C4IcePond");
        var tin = player.OpenCloseUp<C4SF3BoxLock>("C4_雪地3/Tin");
        player.Tap("CandyTinLock/Up");
        player.Wait(2);
        Chapter4Locks.TipTin(player, tin);
        player.WatchItOpen(tin);
    }

    Player EnterSnowfield(params string[] keys)
    {
        Run = new SavedGame { Chapter = 4, Keys = ["ExitPanelName4=C4_雪地3", .. keys] }.Enter();
        Run.Player.Settle();
        return Run.Player;
    }

    [Fact]
    public void TheRunsEndClosesTheSnowfieldAndTheCaseFileOpensTheWoods()
    {
        Run = new SavedGame
        {
            Chapter = 4,
            Gold = 4,
            Keys = [$"ExitPanelName4={Chapter4Map.SkiRun}"],
            Settings = ["CurrentDay=10"],
            GameKeys = [ClinicKeys.FilmSeen],
        }.Enter();
        Chapter4Skiing.PaySkipTheRun(Run.Player);
        Assert.True(DataMgr.IsDo(C4SF3SkiingLock.FirstHalfOver));

        Run.Restart();
        var player = Run.Player;
        player.ResumeCase(4, half: 1);
        Assert.True(player.Sees(Chapter4Map.Woods));
    }

    [Fact]
    public void TheWalkthroughGoesOnFromTheSnowfieldVisitedAgainOnceTheRunIsOver()
    {
        Run = new SavedGame
        {
            Chapter = 4,
            Settings = ["CurrentDay=10"],
            GameKeys = [ClinicKeys.FilmSeen],
        }.Enter();
        var player = Run.Player;
        foreach (var goal in Chapter4Story.Road.TakeWhile(goal => goal.Name != "C4TrailPost"))
            goal.Pursue(player);
        // The case file's first memory still leads back up to the snowfield, which has no way down to the woods.
        player.LeaveChapter();
        player.ResumeCase(4, half: 0);
        Assert.True(player.Sees(Chapter4Map.Snowfield3));

        var story = new Chapter4Story();
        story.Resume(player);
        Assert.True(story.IsPast(player));
    }

    [Fact]
    public void EveryStepAfterTheFilmHasAHintUntilItIsDone()
    {
        Run = new SavedGame { Chapter = 4 }.Enter();
        ChapterRoad.HintsEveryStep(Run, 4, Chapter4Story.Road.Skip(1));
    }
}

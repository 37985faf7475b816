using Ravelmoor.Chapters.Chapter5;

namespace Ravelmoor.Game.Tests;

/// <summary>The school's road as far as it is built: what it costs to skip, and what the hints say along it.</summary>
public sealed class SchoolRoadTests : IDisposable
{
    GameRun Run { get; set; } = null!;
    Player Player => Run.Player;

    public void Dispose() => Run?.Dispose();

    [Fact]
    public void EveryLockCanBeSkippedForItsPriceAndEveryStepSurvivesARestart()
    {
        Run = new SavedGame { Chapter = 5, Gold = 50 }.Enter("open-chapter5");
        foreach (var goal in Chapter5Road.Goals)
        {
            (goal.PayingToSkip ?? goal).Pursue(Player);
            Run.RestartInChapter();
        }

        var prices = SkipManager.Instance.skipData!.GetSkipInfoForMisison(5);
        Assert.NotEmpty(prices);
        Assert.All(prices, row => Assert.True(DataMgr.IsDo(row.lockName + "UseSkip"), row.lockName));
        Assert.Equal(50 - prices.Sum(row => row.useGold), GameDataManager.Gold);
        Assert.Empty(Run.Errors);
    }

    [Fact]
    public void EveryStepHasAHint()
    {
        Run = new SavedGame { Chapter = 5 }.Enter("open-chapter5");
        var hints = TipManager.Instance.GetNowMissionAllTipsInfo(5)!;
        foreach (var goal in Chapter5Road.Goals.Skip(1))
        {
            Assert.True(hints.First(hint => !ProgressKeys.AreMet(hint.Condition)).AppliesNow(), goal.Name);
            goal.Pursue(Player);
        }

        Assert.All(hints, hint => Assert.True(ProgressKeys.AreMet(hint.Condition), hint.ID));
    }

    [Fact]
    public void ACrawlerSeenInTheDuctGoesOnForAGoldCoinAndReachesTheEnd()
    {
        string[] keys = ["ExitPanelName5=MusicRoom", "M5SchoolDoorCG", "C5OpenVent"];
        Run = new SavedGame
        {
            Chapter = 5,
            Gold = 1,
            Keys = keys,
        }.Enter("open-chapter5");
        var pipe = Player.OpenCloseUp<M5MRPipelinePop>("MusicRoom/Vent");
        Player.Press(Player.Reach("PipeLock/Move").Point);
        Player.WaitUntil(() => Player.CanReach("PipeLock/GameOver/Continue"), patience: 20);
        Player.Release();
        float caught = pipe.m_PlayerTrans.AnchoredPosition.X;

        Player.Tap("PipeLock/GameOver/Continue");
        Player.WaitUntil(() => !Player.Sees("PipeLock/GameOver"));
        Assert.Equal((0, caught), (GameDataManager.Gold, pipe.m_PlayerTrans.AnchoredPosition.X));
        Chapter5Locks.Crawl(Player, pipe);
        Player.WatchItOpen(pipe);
        Assert.True(DataMgr.IsDo("C5Pipe"));
    }

    [Fact]
    public void ThePlaygroundStaysLitOnceItsLampsAreOn()
    {
        string[] keys = ["ExitPanelName5=Yard", "M5SchoolDoorCG", "C5YardLamps"];
        Run = new SavedGame { Chapter = 5, Keys = keys }.Enter("open-chapter5");
        Assert.All(Player.FindAll("Yard/Flood*"), flood => Assert.Equal(1, flood.Get<Image>().Alpha));
        Assert.True(Player.Sees("Yard/SlipCode"));
    }

    [Fact]
    public void ThePlaygroundsPuzzlesShowThemselvesSolvedWhenTheChapterIsEnteredAgain()
    {
        string[] keys = ["ExitPanelName5=Yard", "M5SchoolDoorCG", "C5Board", "C5Bed"];
        Run = new SavedGame { Chapter = 5, Keys = keys }.Enter("open-chapter5");
        var board = Player.OpenCloseUp<C5BaskeballLock>("Yard/Hoop");
        string[] numbers = [.. board.m_Triggers.Where(spot => spot.Node.IsActive).Select(NumberOn)];
        Assert.Equal(Enumerable.Range(1, 21).Select(n => $"{n}").Order(), numbers.Order());
        Player.CloseCloseUp();

        var bed = Player.OpenCloseUp<C5ParterreRotateLock>("Yard/Bed");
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
            "C5OpenJuniorDoor",
            "UseRVL_52LZLA_LightAll",
            "C5FuseLamps",
        ];
        Run = new SavedGame { Chapter = 5, Keys = keys }.Enter("open-chapter5");
        Assert.True(Player.Sees("JuniorsCorridor/Lit"));
        Assert.False(Player.Sees("JuniorsCorridor/Dark"));
        var box = Player.OpenCloseUp<M5CLightLock>("JuniorsCorridor/FuseBox");
        Assert.True(Player.Sees("FuseLock/Fuse"));
        Assert.All(box.m_Triggers, lamp => Assert.Equal(1, lamp.Node.FindChild("downLight")!.Get<Image>().Alpha));
    }

    static string NumberOn(Image spot) => spot.Node.FindChild("Text")!.Get<Label>().Text;
}

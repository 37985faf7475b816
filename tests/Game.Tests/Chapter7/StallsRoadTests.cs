using Ravelmoor.Chapters.Chapter7;

namespace Ravelmoor.Game.Tests;

/// <summary>The road through the stalls, from the fair's walk: its hints, its skip price, and the crate game's rounds kept.</summary>
public sealed class StallsRoadTests : IDisposable
{
    GameRun Run { get; set; } = null!;
    Player Player => Run.Player;

    public void Dispose() => Run?.Dispose();

    [Fact]
    public void EveryStepHasAHintAndTheCrateGameEndsWithTheRedPaint()
    {
        Run = StartingPoints.FairMidway.Enter();
        ChapterRoad.HintsEveryStepOfThePart(Run, 7, Chapter7StallsRoad.Goals, from: 1);
        Assert.True(Player.Bag.HasItem("RVL_7GF_RedPaint"));
        Assert.Empty(Run.Errors);
    }

    [Fact]
    public void ARoundWonIsKeptAfterARestart()
    {
        Run = (
            StartingPoints.FairMidway with
            {
                Keys =
                [
                    .. StartingPoints.FairMidway.Keys.Where(key => !key.StartsWith("ExitPanelName7=")),
                    "ExitPanelName7=FairStalls",
                ],
            }
        ).Enter();
        Player.Settle();
        var game = Player.OpenCloseUp<M7SokobanLock>("FairStalls/CrateStall");
        Chapter7StallsCrates.PushOneRound(Player);
        Assert.Equal(4, game.m_BoxKey.Length);
        Run.RestartInChapter();
        Player.Settle();
        game = Player.OpenCloseUp<M7SokobanLock>("FairStalls/CrateStall");
        Assert.InRange(game.m_RandomLevel, 3, 5);
        Assert.Equal(4, Player.FindAll("CrateLock/Board/Crate*").Count);
    }

    [Fact]
    public void TheCrateGameCanBeSkippedForItsPriceAndEveryStepSurvivesARestart()
    {
        Run = (StartingPoints.FairMidway with { Gold = 100 }).Enter();
        var prices = ChapterRoad.SkipsEveryLockOfThePartForItsPrice(Run, 7, Chapter7StallsRoad.Goals);
        Assert.Equal(["C7Crate"], prices.Select(row => row.lockName));
        Assert.True(DataMgr.IsDo("C7CrateUseSkip"));
        Assert.True(Player.Bag.HasItem("RVL_7GF_RedPaint"));
    }
}

using Ravelmoor.Chapters.Chapter3;

namespace Ravelmoor.Game.Tests;

/// <summary>Chapter 3's road as far as it is built, played on the shipped content.</summary>
public sealed class TownRoadTests : IDisposable
{
    const string Open = "open-chapter3";

    static readonly Chapter3Story Story = new();

    GameRun run = null!;

    Player Player => run.Player;

    public void Dispose() => run?.Dispose();

    [Fact]
    public void EveryLockCanBeSkippedForItsPriceAndEveryStepSurvivesARestart()
    {
        run = new SavedGame { Chapter = 3, Gold = 50 }.Enter(Open);
        foreach (var goal in Story.Goals)
        {
            (goal.PayingToSkip ?? goal).Pursue(Player);
            run.RestartInChapter();
        }

        var prices = SkipManager.Instance.skipData!.GetSkipInfoForMisison(3);
        Assert.NotEmpty(prices);
        Assert.All(prices, row => Assert.True(DataMgr.IsDo(row.lockName + "UseSkip"), row.lockName));
        // The car's map is a scene, not a lock, and keeps its own price.
        Assert.True(DataMgr.IsDo("C3CarUseSkip"));
        Assert.Equal(50 - prices.Sum(row => row.useGold) - RVLC3Car.SkipPrice, GameDataManager.Gold);
        Assert.Empty(GameDataManager.BagData!.data);
        Assert.Empty(run.Errors);
    }

    [Fact]
    public void EveryStepHasAHintUntilItIsDone()
    {
        run = new SavedGame { Chapter = 3 }.Enter(Open);
        var hints = TipManager.Instance.GetNowMissionAllTipsInfo(3)!;
        foreach (var goal in Story.Goals)
        {
            Assert.True(hints.First(hint => !ProgressKeys.AreMet(hint.Condition)).AppliesNow(), goal.Name);
            goal.Pursue(Player);
        }
        Assert.All(hints, hint => Assert.True(ProgressKeys.AreMet(hint.Condition), hint.ID));
    }
}

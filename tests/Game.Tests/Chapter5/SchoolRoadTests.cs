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
}

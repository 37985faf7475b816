namespace Ravelmoor.Game.Tests;

/// <summary>The road through the hall of mirrors, from the fair's walk: what it costs to skip, and what the hints say along it.</summary>
public sealed class HallRoadTests : IDisposable
{
    GameRun Run { get; set; } = null!;

    public void Dispose() => Run?.Dispose();

    static HashSet<string> Keys => [.. Chapter7HallRoad.Goals.Select(goal => goal.Name)];

    [Fact]
    public void EveryLockCanBeSkippedForItsPriceAndEveryStepSurvivesARestart()
    {
        Run = (StartingPoints.FairMidway with { Gold = 100 }).Enter("open-chapter7");
        foreach (var goal in Chapter7HallRoad.Goals)
        {
            (goal.PayingToSkip ?? goal).Pursue(Run.Player);
            Run.RestartInChapter();
        }

        var prices = SkipManager.Instance.skipData!.GetSkipInfoForMisison(7).Where(row => Keys.Contains(row.lockName));
        Assert.Equal(4, prices.Count());
        Assert.All(prices, row => Assert.True(DataMgr.IsDo(row.lockName + "UseSkip"), row.lockName));
        Assert.Equal(100 - prices.Sum(row => row.useGold), GameDataManager.Gold);
        Assert.Empty(Run.Errors);
    }

    [Fact]
    public void EveryStepHasAHint()
    {
        Run = StartingPoints.FairMidway.Enter("open-chapter7");
        var hints = TipManager
            .Instance.GetNowMissionAllTipsInfo(7)!
            .Where(hint => Keys.Contains(hint.Condition))
            .ToList();
        foreach (var goal in Chapter7HallRoad.Goals)
        {
            Assert.True(hints.First(hint => !ProgressKeys.AreMet(hint.Condition)).AppliesNow(), goal.Name);
            goal.Pursue(Run.Player);
        }

        Assert.All(hints, hint => Assert.True(ProgressKeys.AreMet(hint.Condition), hint.ID));
    }
}

namespace Ravelmoor.Game.Tests;

/// <summary>
/// The fair's walk and the wheel's foot, with the three paints in the bag: what their locks cost to skip, what the hints
/// say along the way, and that every step holds over a restart.
/// </summary>
public sealed class FairMidwayTests : IDisposable
{
    GameRun Run { get; set; } = null!;

    public void Dispose() => Run?.Dispose();

    static SavedGame WithThePaints(int gold) =>
        StartingPoints.FairMidway with
        {
            Gold = gold,
            Bag = ["RVL_7GF_RedPaint", "RVL_7GF_BluePaint", "RVL_7GF_YellowPaint"],
        };

    static HashSet<string> Keys => [.. Chapter7MidwayRoad.Goals.Select(goal => goal.Name)];

    [Fact]
    public void EveryLockCanBeSkippedForItsPriceAndEveryStepSurvivesARestart()
    {
        Run = WithThePaints(100).Enter("open-chapter7");
        foreach (var goal in Chapter7MidwayRoad.Goals)
        {
            (goal.PayingToSkip ?? goal).Pursue(Run.Player);
            Run.RestartInChapter();
        }

        var prices = SkipManager.Instance.skipData!.GetSkipInfoForMisison(7).Where(row => Keys.Contains(row.lockName));
        Assert.NotEmpty(prices);
        Assert.All(prices, row => Assert.True(DataMgr.IsDo(row.lockName + "UseSkip"), row.lockName));
        Assert.Equal(100 - prices.Sum(row => row.useGold), GameDataManager.Gold);
        Assert.False(Run.Player.Bag.HasItem("RVL_7GF_RedPaint"));
        Assert.Empty(Run.Errors);
    }

    [Fact]
    public void EveryStepHasAHint()
    {
        Run = WithThePaints(0).Enter("open-chapter7");
        var hints = TipManager
            .Instance.GetNowMissionAllTipsInfo(7)!
            .Where(hint => Keys.Contains(hint.Condition))
            .ToList();
        foreach (var goal in Chapter7MidwayRoad.Goals.Skip(1))
        {
            Assert.True(hints.First(hint => !ProgressKeys.AreMet(hint.Condition)).AppliesNow(), goal.Name);
            goal.Pursue(Run.Player);
        }

        Assert.All(hints, hint => Assert.True(ProgressKeys.AreMet(hint.Condition), hint.ID));
    }
}

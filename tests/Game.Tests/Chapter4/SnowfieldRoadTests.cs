namespace Ravelmoor.Game.Tests;

/// <summary>The snowfield's road as far as it is built, played on the shipped content: what it costs to skip, and what the hints say along it.</summary>
public sealed class SnowfieldRoadTests : IDisposable
{
    const string Open = "open-chapter4";

    GameRun Run { get; set; } = null!;
    Player Player => Run.Player;

    public void Dispose() => Run?.Dispose();

    [Fact]
    public void EveryLockCanBeSkippedForItsPriceAndEveryStepSurvivesARestart()
    {
        Run = new SavedGame { Chapter = 4, Gold = 60 }.Enter(Open);
        foreach (var goal in Chapter4Walk.Road)
        {
            (goal.PayingToSkip ?? goal).Pursue(Player);
            Run.RestartInChapter();
        }

        var prices = SkipManager.Instance.skipData!.GetSkipInfoForMisison(4);
        Assert.NotEmpty(prices);
        Assert.All(prices, row => Assert.True(DataMgr.IsDo(row.lockName + "UseSkip"), row.lockName));
        // The ski run and the climb have no price of their own: their fail sheets take 4 gold each to skip them.
        Assert.Equal(60 - prices.Sum(row => row.useGold) - 4 - 4, GameDataManager.Gold);
        Assert.True(DataMgr.IsDo("OpenC4Woods"));
        Assert.True(DataMgr.IsDo("OpenC4TreeHouse"));
        Assert.Empty(Run.Errors);
    }

    [Fact]
    public void EveryStepAfterTheFilmHasAHintUntilItIsDone()
    {
        Run = new SavedGame { Chapter = 4 }.Enter(Open);
        var hints = TipManager.Instance.GetNowMissionAllTipsInfo(4)!;
        foreach (var goal in Chapter4Walk.Road.Skip(1))
        {
            Assert.True(hints.First(hint => !ProgressKeys.AreMet(hint.Condition)).AppliesNow(), goal.Name);
            goal.Pursue(Player);
        }
        Assert.All(hints, hint => Assert.True(ProgressKeys.AreMet(hint.Condition), hint.ID));
    }
}

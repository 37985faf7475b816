namespace Ravelmoor.Game.Tests;

/// <summary>The mansion's road as far as it is built: what it costs to skip, and what the hints say along it.</summary>
public sealed class MansionRoadTests : IDisposable
{
    GameRun Run { get; set; } = null!;
    Player Player => Run.Player;

    public void Dispose() => Run?.Dispose();

    [Fact]
    public void EveryLockCanBeSkippedForItsPriceAndEveryStepSurvivesARestart()
    {
        Run = new SavedGame { Chapter = 6, Gold = 50 }.Enter("open-chapter6");
        foreach (var goal in Chapter6Road.Goals)
        {
            (goal.PayingToSkip ?? goal).Pursue(Player);
            Run.RestartInChapter();
        }

        var prices = SkipManager.Instance.skipData!.GetSkipInfoForMisison(6);
        Assert.NotEmpty(prices);
        Assert.All(prices, row => Assert.True(DataMgr.IsDo(row.lockName + "UseSkip"), row.lockName));
        Assert.Equal(50 - prices.Sum(row => row.useGold), GameDataManager.Gold);
        Assert.True(DataMgr.IsDo("C6DrawingRoom"));
        Assert.Empty(Run.Errors);
    }

    [Fact]
    public void EveryStepHasAHint()
    {
        Run = new SavedGame { Chapter = 6 }.Enter("open-chapter6");
        var hints = TipManager.Instance.GetNowMissionAllTipsInfo(6)!;
        foreach (var goal in Chapter6Road.Goals.Skip(1))
        {
            Assert.True(hints.First(hint => !ProgressKeys.AreMet(hint.Condition)).AppliesNow(), goal.Name);
            goal.Pursue(Player);
        }

        Assert.All(hints, hint => Assert.True(ProgressKeys.AreMet(hint.Condition), hint.ID));
    }

    [Fact]
    public void TheSwitchBoxWaitsForTheClockAndTheRingForTheBox()
    {
        Run = new SavedGame { Chapter = 6, Keys = ["M6DoorFrontCG"] }.Enter("open-chapter6");
        Player.Settle();
        Assert.False(Player.Sees("MansionDoorFront/RingOpener"));
        Player.OpenCloseUp("MansionDoorFront/SwitchBox");
        Player.Tap("PorchBoxLock/Gear1");
        Assert.Equal("6_013".ToLanguage(), UIRoot.Instance.m_TopText.Text);
    }
}

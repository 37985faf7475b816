namespace Ravelmoor.Game.Tests;

/// <summary>The workbench fixture's lock, made by following "Adding a lock" from the top, is played and paid for.</summary>
public sealed class NewLockTests
{
    [Fact]
    public void TheLockMadeByTheGuideOpensAndHasItsSkipAndHint()
    {
        using var run = new SavedGame().Enter("workbench");
        run.Player.Settle();
        var dials = run.Player.OpenCloseUp<DialRowLock>("Workbench/Drawer");

        run.Player.TapTriggers(dials, Taps(dials.m_Key));
        run.Player.Settle();

        Assert.True(DataMgr.IsDo("BenchDials"));
        Assert.Contains(SkipManager.Instance.skipData!.GetSkipInfoForMisison(1), row => row.lockName == "BenchDials");
        Assert.Contains(TipManager.Instance.GetNowMissionAllTipsInfo(1)!, hint => hint.Condition == "BenchDials");
        Assert.Empty(run.Errors);
    }

    /// <summary>A tap turns its own dial and the next, so the dials are set from the left.</summary>
    static List<int> Taps(int[] answer)
    {
        List<int> taps = [];
        int before = 0;
        foreach (var (dial, sign) in answer.Index())
        {
            int own = ((sign - before) % 4 + 4) % 4;
            taps.AddRange(Enumerable.Repeat(dial, own));
            before = own;
        }
        return taps;
    }
}

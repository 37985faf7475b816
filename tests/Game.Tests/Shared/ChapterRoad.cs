namespace Ravelmoor.Game.Tests;

/// <summary>What every chapter's road must give along the way: a price for each skip, and a hint for each step.</summary>
public static class ChapterRoad
{
    /// <summary>Pays to skip every lock of the road, and starts the game again in the chapter after every step.</summary>
    /// <param name="besides">Gold that the road takes outside the skip table, such as a failed run's sheet.</param>
    public static void SkipsEveryLockForItsPrice(GameRun run, int chapter, IEnumerable<Goal> goals, int besides = 0)
    {
        int gold = GameDataManager.Gold;
        foreach (var goal in goals)
        {
            (goal.PayingToSkip ?? goal).Pursue(run.Player);
            run.RestartInChapter();
        }

        var prices = SkipManager.Instance.skipData!.GetSkipInfoForMisison(chapter);
        Assert.NotEmpty(prices);
        Assert.All(prices, row => Assert.True(DataMgr.IsDo(row.lockName + "UseSkip"), row.lockName));
        Assert.Equal(gold - prices.Sum(row => row.useGold) - besides, GameDataManager.Gold);
        Assert.Empty(run.Errors);
    }

    /// <summary>
    /// Before each step a hint is for sale, and the road soon does it: a hint that stays first on sale for more than a
    /// few steps belongs to a later room, and table order is selling it early. At the end every hint is done.
    /// </summary>
    public static void HintsEveryStep(GameRun run, int chapter, IEnumerable<Goal> goals)
    {
        const int Soon = 6;
        var hints = TipManager.Instance.GetNowMissionAllTipsInfo(chapter)!;
        (TipsInfo Hint, int Since)? first = null;
        foreach (var (step, goal) in goals.Index())
        {
            var onSale = hints.FirstOrDefault(hint => !ProgressKeys.AreMet(hint.Condition) && hint.AppliesNow());
            Assert.True(onSale != null, goal.Name);
            if (first?.Hint != onSale)
                first = (onSale, step);
            Assert.True(
                step - first.Value.Since < Soon,
                $"hint {onSale.ID} has been first on sale since before {Soon} steps, at {goal.Name}"
            );
            goal.Pursue(run.Player);
        }

        Assert.All(hints, hint => Assert.True(ProgressKeys.AreMet(hint.Condition), hint.ID));
    }
}

namespace Ravelmoor.Game.Tests;

/// <summary>What every chapter's road must give along the way: a price for each skip, and a hint for each step.</summary>
public static class ChapterRoad
{
    /// <summary>Pays to skip every lock of the road, and starts the game again in the chapter after every step.</summary>
    /// <param name="besides">Gold that the road takes outside the skip table, such as a failed run's sheet.</param>
    public static void SkipsEveryLockForItsPrice(GameRun run, int chapter, IEnumerable<Goal> goals, int besides = 0) =>
        Skips(run, chapter, goals, besides, _ => true);

    /// <summary>
    /// The same for one part of a chapter, played on its own: only the prices of the part's own locks count, and they
    /// are returned for the part to check.
    /// </summary>
    public static SkipInfo[] SkipsEveryLockOfThePartForItsPrice(
        GameRun run,
        int chapter,
        IEnumerable<Goal> goals,
        int besides = 0
    )
    {
        HashSet<string> keys = [.. goals.Select(goal => goal.Name)];
        return Skips(run, chapter, goals, besides, row => keys.Contains(row.lockName));
    }

    static SkipInfo[] Skips(
        GameRun run,
        int chapter,
        IEnumerable<Goal> goals,
        int besides,
        Func<SkipInfo, bool> counted
    )
    {
        int gold = GameDataManager.Gold;
        foreach (var goal in goals)
        {
            (goal.PayingToSkip ?? goal).Pursue(run.Player);
            run.RestartInChapter();
        }

        SkipInfo[] prices = [.. SkipManager.Instance.skipData!.GetSkipInfoForMisison(chapter).Where(counted)];
        Assert.NotEmpty(prices);
        Assert.All(prices, row => Assert.True(DataMgr.IsDo(row.lockName + "UseSkip"), row.lockName));
        Assert.Equal(gold - prices.Sum(row => row.useGold) - besides, GameDataManager.Gold);
        Assert.Empty(run.Errors);
        return prices;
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

    /// <summary>
    /// The same for one part of a chapter, played on its own: before each step the first of the part's own hints not yet
    /// done is for sale, and at the end all of them are done.
    /// </summary>
    /// <param name="from">How many of the road's first steps lead into the part, before its hints are for sale.</param>
    public static void HintsEveryStepOfThePart(GameRun run, int chapter, IEnumerable<Goal> road, int from = 0)
    {
        HashSet<string> keys = [.. road.Select(goal => goal.Name)];
        var hints = TipManager
            .Instance.GetNowMissionAllTipsInfo(chapter)!
            .Where(hint => keys.Contains(hint.Condition))
            .ToList();
        foreach (var goal in road.Take(from))
            goal.Pursue(run.Player);
        foreach (var goal in road.Skip(from))
        {
            Assert.True(hints.First(hint => !ProgressKeys.AreMet(hint.Condition)).AppliesNow(), goal.Name);
            goal.Pursue(run.Player);
        }

        Assert.All(hints, hint => Assert.True(ProgressKeys.AreMet(hint.Condition), hint.ID));
    }
}

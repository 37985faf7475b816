namespace Ravelmoor.Game.Tests;

/// <summary>
/// Skipping across the whole of Emmet's memory: which locks have a price, and the two awards for how a chapter's locks
/// were done. The prices themselves are paid, part by part, in each road's own tests.
/// </summary>
public sealed class OakesSkipTests : IDisposable
{
    GameRun Run { get; set; } = null!;

    public void Dispose() => Run?.Dispose();

    static IEnumerable<Goal> Road =>
        [
            .. Chapter7Road.Goals,
            .. Chapter7FairRoad.Goals,
            .. Chapter7StallsRoad.Goals,
            .. Chapter7SideshowRoad.Goals,
            .. Chapter7HallRoad.Goals,
            .. Chapter7MidwayRoad.Goals,
        ];

    /// <summary>The real-time games, whose only skip is their game-over panel's, which saves no skip.</summary>
    static readonly string[] GamesWithAPanel = ["C7Tank", "C7Balloon"];

    static SkipInfo[] Prices() => SkipManager.Instance.skipData!.GetSkipInfoForMisison(7);

    /// <summary>
    /// Every priced lock is one the player meets on the way, and every lock on the way with a skip of its own has a
    /// price; the games that end on a panel have none, or paying there would count as solving by hand.
    /// </summary>
    [Fact]
    public void EveryLockWithASkipButtonHasAPriceAndTheGamesWithAPanelHaveNone()
    {
        Run = StartingPoints.FairMidway.Enter();
        var locks = Road.Where(goal => goal.PayingToSkip != null).Select(goal => goal.Name).ToList();
        var priced = Prices().Select(row => row.lockName).ToList();
        Assert.Equal(locks.Except(GamesWithAPanel).Order(), priced.Order());
        Assert.All(Prices(), row => Assert.True(row.useGold > 0, row.lockName));
    }

    /// <summary>
    /// A player who pays for every lock from Emmet's call on: each lock with a price saves its skip, the games that end on
    /// a panel are paid for there and save none, the gold goes on the table's prices and the panels' alone, and once the
    /// last lock is skipped the award for a case skipped whole is given. The talk, answered worst each time, is lost,
    /// the case file says so, and the days go on to the next patient.
    /// </summary>
    [Fact]
    public void SkippingEveryLockOfTheMemoryGivesTheHurryAwardAndALostTalkLetsTheDaysGoOn()
    {
        const int Gold = 200;
        Run = (StartingPoints.DayNineteen with { Gold = Gold }).Start(new RunOptions());
        var player = Run.Player;
        player.ResumeCase(7, half: 0);
        var story = new Chapter7Story();
        foreach (var goal in story.Goals)
            (goal.PayingToSkip ?? goal).Pursue(player);

        Assert.All(Prices(), row => Assert.True(DataMgr.IsDo(row.lockName + "UseSkip"), row.lockName));
        var panels = GamesWithAPanel.Intersect(story.Goals.Select(goal => goal.Name)).ToList();
        Assert.NotEmpty(panels);
        Assert.All(panels, game => Assert.True(DataMgr.IsDo(game) && !DataMgr.IsDo(game + "UseSkip"), game));
        Assert.Equal(
            Gold - Prices().Sum(row => row.useGold) - panels.Count * GameOverPanel.SkipPrice,
            GameDataManager.Gold
        );
        Assert.True(DataMgr.IsDoGame("AwardHurry"));
        Assert.False(DataMgr.IsDoGame("AwardOwnHands"));

        var heard = Run.Listen();
        Chapter7EndRoad.BeginNegotiation(player);
        player.Negotiate([2, 2, 2, 2]);
        player.AwaitVerdict();
        Assert.Equal(-10, GameDataManager.GetNegotiateScore(7));
        Assert.Equal(["D7_017", "D7_043"], new[] { "D7_016", "D7_017", "D7_042", "D7_043" }.Where(heard.Contains));
        player.AwaitPatient(8);
        Assert.Empty(Run.Errors);
    }

    /// <summary>
    /// The photo is the last lock of the memory: once it is done, every priced lock is, and one of the two awards is
    /// given, by whether the others and the photo were all skipped or all solved. The tank's game was skipped from its
    /// panel either way, which changes neither.
    /// </summary>
    [Theory]
    [InlineData(true, "AwardHurry")]
    [InlineData(false, "AwardOwnHands")]
    public void TheLastLockGivesTheAwardForAllSkippedOrAllSolved(bool skipped, string award)
    {
        const string Photo = "C7WheelPhoto";
        Run = (StartingPoints.FairMidway.In("WheelFoot") with { Gold = 10 }).Enter();
        var others = Prices().Select(row => row.lockName).Where(name => name != Photo);
        string[] done =
        [
            "C7Tank",
            .. Road.TakeWhile(goal => goal.Name != Photo).Select(goal => goal.Name),
            .. skipped ? others.Select(name => name + "UseSkip") : [],
        ];
        foreach (string key in done)
            DataMgr.SaveDo(key);
        Run.RestartInChapter();
        var photo = Chapter7MidwayRoad.Goals.Single(goal => goal.Name == Photo);
        Assert.False(DataMgr.IsDoGame(award));

        (skipped ? photo.PayingToSkip! : photo).Pursue(Run.Player);

        Assert.True(DataMgr.IsDoGame(award), award);
        Assert.False(DataMgr.IsDoGame(skipped ? "AwardOwnHands" : "AwardHurry"));
        Assert.Equal(skipped, DataMgr.IsDo(Photo + "UseSkip"));
        Assert.Empty(Run.Errors);
    }
}

/*
 * Checks what follows from saving a key: reports, ads, achievements, clues, activities,
 * transformations and hints. Most tests start a run with Games.Backstage and a prepared save,
 * store keys through DataMgr, and then read the managers, the toasts or the captured reports. A
 * SaveDo key belongs to the chapter's store and a SaveDoGame key to the game's, and the conditions
 * weigh both. ReadyNetwork stands in for an ad network, so that shown ads can be counted.
 */
using System.Text.RegularExpressions;
using Q_SDK;
using Ravelmoor.Walkthrough;

namespace Ravelmoor.Game.Tests;

public sealed class ProgressTests
{
    /// <summary>
    /// The markup is cut out with a lazy match, so "&lt;b&gt;One&lt;/b&gt;" gives "One"; a greedy
    /// one would swallow the text between the tags. The query is deferred and reads the toast list
    /// again each time it is enumerated.
    /// </summary>
    static IEnumerable<string> Toasts =>
        UIRoot.Instance.m_AchievementList.Select(toast => Regex.Replace(toast.content, "<.*?>", ""));

    [Fact]
    public void OneKeyDrivesEveryFeatureInOrderAndOnlyOnce()
    {
        using var run = new SavedGame { GameKeys = ["MetPell"] }.Enter(Games.Progress);
        // Installed before the lever is pulled, since the ad is asked for while the key is being
        // saved.
        var network = ReadyNetwork.Install();
        var reports = run.Reports();
        run.Player.Tap("Lever");
        run.Player.WaitUntil(() => DataMgr.IsDo("PullLever"));

        // (?s) lets the dot cross line breaks, so the pattern demands this order of events while
        // allowing other log lines between them.
        Assert.Matches(
            "(?s)Begin Lever.*Completed Study.*Level 7.*Event Fullscreen_video"
                + ".*Achievement earned.*Clue found.*New in the schedule",
            string.Join('\n', run.Log)
        );
        Assert.Contains("Progress.Lever", run.Json("Ravelmoor_Game"));

        // Saving the same key a second time must set nothing off: no new report, still one ad, and
        // the same three toasts as after the first time.
        reports.Clear();
        DataMgr.SaveDo("PullLever");
        Assert.Empty(reports);
        Assert.Equal(1, network.Shown);
        Assert.Equal(["“A good pull”", "Fresh grease", "A walk"], Toasts);
    }

    /// <summary>
    /// With First stored, Second is the one key lacking, and saving it begins the task. With Other,
    /// First is lacking too; with First and Second, nothing is lacking any more. Neither of those
    /// begins it.
    /// </summary>
    [Theory]
    [InlineData("First", true)]
    [InlineData("Other", false)]
    [InlineData("First Second", false)]
    public void ATaskBeginsWithTheOneKeyThatTheGameStoreLacks(string gameKeys, bool begins)
    {
        using var run = Games.Backstage(new() { GameKeys = gameKeys.Split(' ') });
        var reports = run.Reports();
        DataMgr.SaveDo("Second");

        Assert.Equal(begins, reports.Contains("Begin Study"));
        Assert.Equal(begins, DataMgr.IsDoAnalysis("Second"));
    }

    /// <summary>
    /// A partner build and a player who has paid ads off are passed over silently. In the third row
    /// neither applies, so the ad is attempted, fails and is reported. In none of the three may the
    /// _AD key be stored, as that would count the ad as shown.
    /// </summary>
    [Theory]
    [InlineData(true, false, "")]
    [InlineData(false, true, "")]
    [InlineData(false, false, "Event Number_of_AD_failures")]
    public void AnInterstitialThatIsNotShownIsNotRecorded(bool isPartner, bool isPaidOff, string report)
    {
        using var run = Games.Backstage();
        (Platform.IsVqk, GameDataManager.IsBuyAd) = (isPartner, isPaidOff);
        var reports = run.Reports();
        ShowAdManager.Instance.ShowAd("PullLever");

        Assert.Equal(report, string.Concat(reports));
        Assert.False(DataMgr.IsDo("PullLever_AD"));
    }

    [Fact]
    public void AnEmptyKeyAnnouncesNothing()
    {
        using var run = Games.Backstage();
        DataMgr.SaveDo("");

        Assert.Empty(Toasts);
    }

    [Fact]
    public void TheLastClueAndTheLastTransformationEarnTheirAchievements()
    {
        // PullLever is already done, so RingBell finds the last clue and earns its achievement
        // together with the clue's toast.
        using var run = Games.Backstage(new() { Keys = ["PullLever"] });
        DataMgr.SaveDo("RingBell");
        foreach (string key in (string[])["CatchMoth", "CatchOtherMoth"])
        {
            // Read before saving: the manager must offer this key as the next transformation. Once
            // it is saved, the following pass expects the second one.
            Assert.Equal(key, TransformationManager.Instance.GetTransformationForMissionUnlock(1)?.BeforeName);
            DataMgr.SaveDo(key);
            AchievementManager.Instance.ShowAchievementComplete(key);
        }

        // The titles in curly quotes are the achievements, which is why the count below is 2
        // although five toasts were shown. Each achievement follows the toast of the find that
        // completed it.
        Assert.Equal(["An echo", "“Sharp eyes”", "Moth (1/2)", "Moth (2/2)", "“Quick hands”"], Toasts);
        Assert.Equal(2, AchievementManager.Instance.GetCompleteCount());
    }

    /// <summary>
    /// The score rows pin the boundaries: D_80 is met at 80 but not at 79, S_30 at 29 but not at
    /// 30, and E_50 at 50 alone of the two tried. BTG fails as soon as one puzzle was skipped, TGG
    /// as soon as one was not. CXS and CBX are opposites on the same two keys.
    /// </summary>
    [Theory]
    [InlineData("XSZ_D_80", "XSZ", 1, "NegotiateScore1=80", "NegotiateScore1=79")]
    [InlineData("XSZ_S_30", "XSZ", 1, "NegotiateScore1=29", "NegotiateScore1=30")]
    [InlineData("XSZ_E_50", "XSZ", 1, "NegotiateScore1=50", "NegotiateScore1=51")]
    [InlineData("BTG_0_0", "Any", 1, "Safe Maze", "Safe Maze MazeUseSkip")]
    [InlineData("TGG_0_0", "Any", 1, "SafeUseSkip MazeUseSkip", "SafeUseSkip Maze")]
    [InlineData("CXS_0_0", "Any", 1, "CatchMoth", "RingBell")]
    [InlineData("CBX_0_0", "Any", 1, "RingBell", "CatchMoth")]
    [InlineData("CDH_9_1", "Any", 1, "Progress.Ask", "Progress.Ask Progress.Tell")]
    [InlineData("CDH_0_100", "Any", 9, "Progress.Ask Progress.Tell", "Progress.Ask")]
    [InlineData("ISC_9_Patient100", "Any", 9, "Progress.Ask Progress.Tell Consciousness9=100", "Consciousness9=100")]
    public void AConditionTellsTwoWaysOfPlayingApart(string code, string name, int chapter, string earns, string misses)
    {
        Assert.Equal((true, false), (IsMet(earns), IsMet(misses)));

        bool IsMet(string keys)
        {
            // The chapter counts as negotiated in both runs, so the keys alone decide. Each call
            // has its own run, disposed on return, so keys from the first cannot reach the second.
            var saved = new SavedGame { Chapter = chapter, GameKeys = [$"RVL_Negotiate{chapter}"] };
            using var run = Games.Backstage(saved with { Keys = keys.Split(' ') });
            return AchievementCode.Parse(code)!.IsMet(name);
        }
    }

    [Fact]
    public void NoHintsCountsOnlyInAFinishedChapterAfterThePrologue()
    {
        using var run = Games.Backstage(new() { Chapter = 0, GameKeys = ["RVL_Negotiate0"] });
        var noHints = AchievementCode.Parse("BST_0_0")!;
        // One thing changes between the checks. Chapter 0 is refused although it is negotiated,
        // and chapter 1 until it is negotiated; then the condition holds, until a single hint is
        // bought.
        Assert.False(noHints.IsMet(""));
        GameDataManager.LastMission = 1;
        Assert.False(noHints.IsMet(""));
        DataMgr.DoNegotiate(1);
        Assert.True(noHints.IsMet(""));
        TipManager.AddUnLockTip("1_901", 1);
        Assert.False(noHints.IsMet(""));
    }

    [Theory]
    [InlineData("CXS_0_0")]
    [InlineData("CDH_0_0")]
    public void AnotherChaptersEmptyStoreEarnsNothing(string code)
    {
        using var run = Games.Backstage(new() { GameKeys = ["RVL_Negotiate1"] });
        Assert.True(AchievementCode.Parse(code)!.IsMet(""));
        // Puts chapter 2's store in place while the last chapter stays the same. The store is just
        // as empty, but it is not the one to judge by, so the condition that held a line earlier
        // must now fail.
        GameDataManager.GetMissionDatas(2);
        Assert.False(AchievementCode.Parse(code)!.IsMet(""));
    }

    [Theory]
    [InlineData("BTG_0_0")]
    [InlineData("TGG_0_0")]
    public void AChapterWithoutPuzzlesEarnsNothingForSkipping(string code)
    {
        // Chapter 9 has no puzzles, so "none was skipped" and "each was skipped" would both be
        // true of an empty list. An achievement must not come from that.
        using var run = Games.Backstage(new() { Chapter = 9 });
        Assert.False(AchievementCode.Parse(code)!.IsMet("Any"));
    }

    [Theory]
    [InlineData("CXS_0_0")]
    [InlineData("CBX_0_0")]
    [InlineData("CDH_0_0")]
    public void AnErasedRecordIsJudgedOnlyOnceItHasBeenNegotiatedAgain(string code)
    {
        using var run = Games.Backstage(new() { GameKeys = ["RVL_Negotiate1", ClinicKeys.RecordDeleted(1)] });
        Assert.False(AchievementCode.Parse(code)!.IsMet("Any"));
        // A score of 0 is enough: it is the new negotiation that counts, not how well it went.
        // Until then the deletion mark outweighs the older RVL_Negotiate1 key.
        GameDataManager.SetNegotiateScore(1, 0);
        Assert.True(AchievementCode.Parse(code)!.IsMet("Any"));
    }

    [Fact]
    public void MalformedConditionsAreRefused() =>
        Assert.All(
            ["XSZ_D", "ABC_1_Key", "001_1_Key", "BTG_?_0", "CDH_0_all", "CXS_D_Key", "ISC_X_Patient100"],
            code => Assert.Null(AchievementCode.Parse(code))
        );

    [Fact]
    public void AchievementsSortUnearnedThenUnlockedFirst()
    {
        using var run = Games.Backstage(new() { GameKeys = ["Progress.Lever", "BoughtChanges"] });
        AchievementManager.Instance.AchievementStort();

        Assert.Equal([3, 2, 1], AchievementManager.Instance.GetachievementData().Select(row => row.ID));
    }

    [Fact]
    public void BuyingAHintCompletesThoseItClosesUnlessTheyAreBought()
    {
        using var run = Games.Backstage();
        TipManager.AddUnLockTip("1_901", 1);
        Assert.False(DataMgr.IsDo("BuyTip"));
        TipManager.AddUnLockTip("1_902", 1);

        // The exact list also shows that the purchases wrote no further keys to the chapter's
        // store.
        Assert.Equal(["BuyTip", "Third", "Fourth"], GameDataManager.MissionData!.data.Keys);
    }

    [Fact]
    public void BoughtHintsComeOnceEachWhileTheyApply()
    {
        // One hint that does not apply yet, one that no table knows, one of another chapter, and
        // one bought twice. The first list therefore holds 1_901 once, and the unknown id is
        // logged as a single error.
        using var run = Games.Backstage(new() { BoughtHints = ["1_902", "1_999", "2_001", "1_901", "1_901"] });
        var tips = TipManager.Instance;
        Assert.Equal(["1_901"], tips.GetMissionAreadyBuyTips(1));
        Assert.Contains("1_999", Assert.Single(run.Errors));

        DataMgr.SaveDo("WentUp");
        // 1_902 comes first because the list keeps the order of buying. It applies only between
        // WentUp and CameDown, while the count below stays at 3 even when the list has shrunk to
        // one.
        Assert.Equal(["1_902", "1_901"], tips.GetMissionAreadyBuyTips(1));
        DataMgr.SaveDo("CameDown");
        Assert.Equal(["1_901"], tips.GetMissionAreadyBuyTips(1));
        Assert.Equal(3, tips.GetBuyTipsCount(1));
    }

    [Fact]
    public void ActivitiesUnlockByGameKeysAndDrawTheirEffectsByTier()
    {
        using var run = Games.Backstage(new() { GameKeys = ["PullLever"] });
        var schedule = ScheduleManager.Instance;
        Assert.Equal(2, schedule.GetScheduleDataCount());
        // PullLever alone opens no activity. The third one appears after MetPell is stored too and
        // UpdateScheduleData has been called.
        Assert.Null(schedule.IsUnlockSchedule("PullLever"));
        Assert.Equal(["3:-1"], Draw(0));
        Assert.Equal(["1:8", "2:-4", "0:4"], Draw(1));

        DataMgr.SaveDoGame("MetPell");
        schedule.UpdateScheduleData();
        // The third activity draws its value from 7 to 9. If the three are equally likely, the
        // chance that 60 draws miss one is about 3 × (2/3)^60, below one in a billion, so this
        // hardly ever fails by luck.
        Assert.Equal(["0:7", "0:8", "0:9"], Enumerable.Repeat(2, 60).SelectMany(Draw).Distinct().Order());

        // Draws new values for the row and then pairs each attribute with its value, as in "2:-4".
        // The values live in the row, so the draw has to come before the read.
        IEnumerable<string> Draw(int index)
        {
            schedule.GetScheduleData().SetPropertyRandomValue(index);
            var row = schedule.GetScheduleInfoForID(index);
            return row.PropertyState.Zip(row.PropertyRandomValue, (attribute, value) => $"{attribute}:{value}");
        }
    }

    /// <summary>
    /// A network that is ready whenever it is asked and merely counts how often it had to show an
    /// ad.
    /// </summary>
    sealed class ReadyNetwork : IAdInterface
    {
        public int Shown { get; private set; }

        public static ReadyNetwork Install()
        {
            var network = new ReadyNetwork();
            // In a partner build no interstitial is shown, so the flag has to be off for this
            // network to be used. Call Install after the run has started, because AdCtr must exist
            // by then; the entry for A_GDT is replaced.
            Platform.IsVqk = false;
            AdManager.Instance.AdCtr!.m_AdDic[ADTYPE.A_GDT] = new AdBase { adType = ADTYPE.A_GDT, m_IAd = network };
            return network;
        }

        public bool IsInterAdReady(ADTYPE adtype) => true;

        public void ShowInterstitialAd(ADTYPE adtype) => Shown++;
    }
}

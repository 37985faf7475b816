/*
 * Plays chapters through complete game runs: entering, leaving, restarting, moving on, failing to
 * load and losing the account. Each test opens its own run with a using declaration, so the
 * managers reached through static Instance properties are read while that run is alive. A run made
 * with Enter already stands in a chapter, while one made with Start or Games.Backstage has to call
 * EnterChapter itself. The two windowed tests add a Preloader before entering and sleep during
 * waiting steps, because its worker needs real time.
 */
using Q_SDK;
using Ravelmoor.Walkthrough;

namespace Ravelmoor.Game.Tests;

public sealed class MissionTests
{
    /// <summary>
    /// Looked up afresh at each use, so it names the chapter standing now. A test that asks about a
    /// chapter after it has gone must keep it in a local first, as the tests with "first" do.
    /// Outside a chapter it gives null, and using a member of it throws.
    /// </summary>
    static MissionBase Mission => MissionManager.Instance.m_MissionNow!;
    static string Panel => PanelMgr.Instance.GetCurrentPanel()!.Name;

    [Fact]
    public void AChapterIsEnteredLeftAndRestoredInANewWorld()
    {
        using var run = new SavedGame().Enter(Games.Progress);
        var player = run.Player;
        Assert.Equal("Study", Panel);
        player.Tap("BusTicket");
        player.Tap("Lever");
        player.Tap("ToLanding");
        // Two conditions, because the panel's name alone does not tell whether the black still
        // takes the taps.
        player.WaitUntil(() => Panel == "Landing" && !UIRoot.Instance.m_LoadingBg.TakesHits);

        var first = Mission;
        first.BackToStart();
        player.WaitUntil(() => first.IsDestroyed);
        // The null-conditional reads make a missing window null, which equals neither true nor
        // false. The bag must therefore exist and be closed, not merely be absent.
        Assert.Equal((true, false), (Window_Clinic.GetWindow()?.IsOpen, Window_Bag.GetWindow()?.IsOpen));

        run.RestartInChapter();
        // Landing, where the player was when leaving, and not Study, where a chapter entered for
        // the first time begins. The ticket and the used lever below must likewise come back from
        // the saved stores.
        Assert.Equal(("Landing", false), (Panel, Mission.IsInP1Panel()));
        Assert.True(Window_Bag.GetWindow()!.GetChooseItemForName("RVL_1_Ticket") != null);
        Assert.False(Mission.m_AllChildren.Single(node => node.Name == "Lever").ActiveSelf);
    }

    [Fact]
    public void EnteringAgainBuildsANewTreeAndEmptiesTheNegotiation()
    {
        using var run = new SavedGame().Enter(Games.Progress);
        var first = Mission;
        // Stored before the second entry, so that the last assertion can show that entering drops
        // it.
        DataMgr.SaveDoNegotiate("Asked");
        run.EnterChapter();

        Assert.True(first.IsDestroyed);
        // Single fails on two trees as well as on none, so it also catches an old tree left beside
        // the new one.
        Assert.Single(run.Player.FindAll("Study"));
        Assert.False(DataMgr.IsDoNegotiate("Asked"));
    }

    [Fact]
    public void AWindowedGameEntersAChapterOnlyOnceAWorkerHasBuiltIt()
    {
        using var run = new SavedGame().Start(Games.Progress);
        run.World.Set(new Preloader(run.World));
        var waiting = new List<(bool IsBlack, bool IsInChapter)>();
        // A windowed game keeps time with the wall clock, and so gives the worker real time.
        run.Stepped += () =>
        {
            // Steps outside the wait are neither recorded nor slowed down.
            if (!GameManager.Instance.IsWaitingForChapter)
                return;
            waiting.Add((UIRoot.Instance.m_LoadingBg.TakesHits, MissionManager.Instance.m_MissionNow != null));
            Thread.Sleep(TimeSpan.FromSeconds(Clock.StepSeconds));
        };
        run.EnterChapter();

        // At each recorded step the black had to take the hits while no chapter was in place yet.
        // A chapter that showed up before the wait was over would give (true, true).
        Assert.All(waiting, step => Assert.Equal((true, false), step));
        Assert.Equal("Study", Panel);
        Assert.False(GameManager.Instance.IsWaitingForChapter);
    }

    [Fact]
    public void AWindowedGameGoesBackIntoAChapterAfterAnotherHasTakenItsPlace()
    {
        using var run = new SavedGame().Start();
        run.World.Set(new Preloader(run.World));
        run.Stepped += () =>
        {
            if (GameManager.Instance.IsWaitingForChapter)
                Thread.Sleep(TimeSpan.FromSeconds(Clock.StepSeconds));
        };
        run.SkipLogo();
        // The third entry is the one that matters: chapter 1 comes back after chapter 2 has
        // replaced it, so its content has to be read again.
        foreach (int chapter in new[] { 1, 2, 1 })
        {
            // On the first pass there is no chapter to leave. On later passes the old one is left
            // before LastMission changes, and EnterChapter then opens the chapter that LastMission
            // names.
            if (MissionManager.Instance.m_MissionNow != null)
                GameManager.Instance.BackToStart();
            GameDataManager.LastMission = chapter;
            run.EnterChapter();
            Assert.Equal((MissionName)chapter, Mission.m_MissionName);
        }
        // The music is the score that was read and prepared anew, not the one let go with the chapter.
        var music = SoundManager.Instance.m_ASBGM.Sound!;
        Assert.Same(run.World.Content.Everything.Find<Sound>(music.Name), music);
    }

    [Fact]
    public void GoingOnOpensTheNextChapterOnItsOwnStores()
    {
        using var run = new SavedGame { Chapter = 0, Keys = ["Prologue"] }.Enter(Games.Progress);
        Mission.GoNextMission();
        run.Player.WaitUntil(() => Mission.m_MissionName == MissionName.Mission1);
        // The key was put into chapter 0's store. It reads as not done here because chapter 1 has
        // its own store, not because the key was erased.
        Assert.Equal((1, "Study", false), (GameDataManager.LastMission, Panel, DataMgr.IsDo("Prologue")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ThePrologueStartsAfreshUntilItsTutorialIsDone(bool isDone)
    {
        using var run = Games.Backstage(
            new()
            {
                Chapter = 0,
                TutorialsDone = isDone,
                Keys = ["Halfway"],
                GameKeys = ["Step"],
                BoughtHints = ["1_901"],
            }
        );
        // LastMission moves on to 1 before entering, yet with the tutorial unfinished it is the
        // files numbered 0 that must go. The bought hint goes with them, while the key in the game
        // store survives in both cases.
        GameDataManager.LastMission = 1;
        run.EnterChapter();

        Assert.Equal(isDone, File.Exists(run.PathOf("Ravelmoor_Mission0")));
        Assert.Equal(isDone, File.Exists(run.PathOf("Ravelmoor_Bag0")));
        Assert.Equal(isDone, TipManager.Instance.IsUnLock("1_901"));
        Assert.True(DataMgr.IsDoGame("Step"));
    }

    [Fact]
    public void AChapterThatIsNotThereLeadsBackToTheClinic()
    {
        using var run = new SavedGame().Enter(Games.Progress);
        var root = UIRoot.Instance;
        // Both kinds of touch are turned off beforehand, so the last assertion shows that the
        // failed entry lifts the blockers as well as the black. Otherwise the player would sit in
        // the clinic unable to tap anything.
        root.m_Guide.CanTouch = root.m_Guide.CanUITouch = false;
        GameManager.Instance.StartMission((MissionName)9);
        run.Player.WaitUntil(() => !root.m_LoadingBg.TakesHits);

        Assert.Contains("The bundle rv_prefabchapter9 cannot be opened.", run.Errors);
        Assert.Contains("The bundle rv_prefabchapter9 has no chapter 9.", run.Errors);
        Assert.Equal((true, false), (Window_Clinic.GetWindow()?.IsOpen, Window_Common.GetWindow()?.IsOpen));
        Assert.False(root.m_GameTouchGo.ActiveSelf || root.m_UITouchGo.ActiveSelf || root.m_LoadingBg.Alpha > 0);
    }

    [Theory]
    [InlineData(EventCenterName.LoginOut)]
    [InlineData(EventCenterName.SwitchAccount)]
    public void LosingTheAccountEndsTheChapter(EventCenterName happening)
    {
        using var run = new SavedGame().Enter("bare");
        EventCenter.SendEvent(happening);

        // No step runs between the event and this check, so the chapter must be gone by the time
        // SendEvent returns.
        Assert.Null(MissionManager.Instance.m_MissionNow);
    }

    [Fact]
    public void UnloadingChaptersLeavesTheFixedBundles()
    {
        using var run = new SavedGame().Enter(Games.Progress);
        var bundles = AssetBundleManager.Instance;
        // Loads from a chapter's bundle first, so that UnloadMission has something to let go.
        Assert.NotNull(bundles.LoadAsset<Picture>("RV_TexturesChapter1", "BusTicket"));
        bundles.UnloadMission();

        Assert.Null(GameDataManager.GetItemInfo("RVL_1_Ticket")!.m_Sprite);
        // Exactly the bundles named in the enum stay loaded, no more and no fewer. Both sides are
        // sorted because the order of dictionary keys carries no meaning. The next line then asks
        // for one of these loaded bundles again and gets null, not a second load.
        Assert.Equal(Enum.GetNames<AssetBundleNames>().Order(), bundles.m_LoadedAssetBundles.Keys.Order());
        Assert.Null(bundles.LoadAssetBundleAsync(AssetBundleNames.rv_sounds));
    }

    [Fact]
    public void ASceneViewOpensBehindTheBlackAndCompletesForGood()
    {
        using var run = new SavedGame().Enter(Games.Progress);
        var curtain = Mission.Node.AddChild("Curtain");
        var cellar = Mission.Node.AddChild("Cellar").Add(new UISceneBase());
        (cellar.m_OperationName, cellar.m_OpenChatID, cellar.m_ObjActiveFalse) = (
            "Cellar",
            ["Progress.Ask"],
            [curtain]
        );
        var attic = Mission.Node.AddChild("Attic").Add<MissionSceneBase>();
        // Opens another scene first, without animation, so that there is one to close when the
        // cellar opens.
        attic.Btn_OpenNoAnim(null);

        cellar.Btn_Open();
        run.Player.WaitUntil(() => !attic.IsOpen);
        // The moment the attic closes is caught with the black at full strength and the cellar not
        // yet open, so the exchange happens out of sight.
        Assert.Equal((false, 1), (cellar.IsOpen, UIRoot.Instance.m_LoadingBg.Alpha));
        run.Player.ReadDialogue();
        run.Player.WaitUntil(() => !curtain.ActiveSelf);

        // Showing the curtain again undoes the visible result by hand. Init then has to hide it
        // from what was recorded on completion, as it would when a chapter is built anew.
        curtain.SetActive(true);
        cellar.Init();
        Assert.False(curtain.ActiveSelf);
    }
}

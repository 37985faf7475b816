/*
 * Exercises the root canvas: touch blockers, the black, texts, toasts, the skip button, close-ups,
 * the guide, windows and screen effects. The test framework builds a new instance of the class for
 * each test and disposes it afterwards, so the run and the call list are never shared. Tests act
 * through Player, let game time pass with Wait or WaitUntil, and note callbacks in the list to
 * check their order and number.
 */
using Ravelmoor.Walkthrough;

namespace Ravelmoor.Game.Tests;

public sealed class RootCanvasTests : IDisposable
{
    /// <summary>
    /// Gold is exactly the price asked in the skip button test, so one tap spends it to the last
    /// coin. The tutorials are left undone because the guide starts no steps once they are over.
    /// </summary>
    readonly GameRun run = new SavedGame { Gold = 3, TutorialsDone = false }.Enter(Games.Progress);
    readonly List<string> calls = [];

    static UIRoot Root => UIRoot.Instance;
    Player Player => run.Player;

    public void Dispose() => run.Dispose();

    [Fact]
    public void TheSceneBlockerSparesWindowsAndIsNotCounted()
    {
        var anyone = Root.m_Guide;
        anyone.CanTouch = false;
        // Blocked twice and released once below: the lever must be free again, so this is a flag
        // and not a counter. CanTouch leaves the Hint button reachable, while CanUITouch takes
        // that away as well.
        anyone.CanTouch = false;
        Assert.Equal((false, true), (Player.CanReach("Lever"), Player.CanReach("Hint")));
        anyone.CanTouch = true;
        Assert.True(Player.CanReach("Lever"));
        anyone.CanUITouch = false;
        Assert.Equal((false, false), (Player.CanReach("Lever"), Player.CanReach("Hint")));
    }

    [Fact]
    public void TheBlackBlocksUntilItIsGoneEvenWhenShownDuringALifting()
    {
        Root.ShowBlack(0, () => calls.Add("black"));
        // With a duration of 0 the callback runs inside the call, before any step.
        Assert.Equal(["black"], calls);
        Root.HideBlack(1, () => calls.Add("lifted"));
        Player.Wait(0.9f);
        Assert.False(Player.CanReach("Hint"));

        // Comes 0.9 seconds into a lifting of one second. The interrupted lifting must still call
        // back, and before the new black does, or code waiting for "lifted" would hang.
        Root.ShowBlack(1, () => calls.Add("again"));
        Player.Wait(0.5f);
        Assert.False(Player.CanReach("Hint"));
        Player.WaitUntil(() => calls is ["black", "lifted", "again"]);
        Root.HideBlackEx();
        Assert.True(Player.CanReach("Hint"));
    }

    [Fact]
    public void ANewTopTextGetsItsOwnThreeSeconds()
    {
        Root.ShowTopText("First");
        Player.Wait(2);
        Root.ShowTopText("Second");
        // Now 4.9 seconds after First but 2.9 after Second. A timer left over from First would
        // have run out one second into Second and hidden it too early.
        Player.Wait(2.9f);
        Assert.True(Root.m_TopText.Enabled);
        Player.Wait(0.2f);
        Assert.False(Root.m_TopText.Enabled || Root.m_TopMaskBg.Enabled);
    }

    [Fact]
    public void ToastsTakeTurnsAndADoubleTapDismissesOnlyOne()
    {
        // Notes the visible text at every step, so that counting equal entries gives the time each
        // toast was up. It is hooked up before the first toast is shown.
        run.Stepped += () => calls.Add(Root.m_AchievementText.Text);
        foreach (string text in (string[])["One", "Two", "Three"])
            Root.ShowAchievement("Title", text);
        Player.Wait(1.1f);
        var point = Player.Reach("Toast").Point - new Vector2(150, 0);
        Player.TapAt(point);
        // The second tap lands on the same spot right after the first. It must not dismiss Two,
        // which has its full three seconds still to come.
        Player.TapAt(point);
        Player.WaitUntil(() => !Root.isShowAchievement);

        // 60 steps make a second. One was dismissed after about 1.1 seconds and rounds to 1; Two
        // and Three run their full time.
        var seconds = calls.CountBy(text => text).Select(shown => (int)Math.Round(shown.Value / 60f));
        Assert.Equal([1, 3, 3], seconds);
    }

    [Fact]
    public void TheSkipButtonTakesItsPriceFirstOrLeadsToTheStore()
    {
        Root.ShowSkipBtn(3, () => calls.Add($"left {GameDataManager.Gold}"));
        Player.Tap("RootSkip");
        Player.Tap("RootSkip");

        // The callback already sees 0 gold, so the price is taken before it runs. The second tap
        // cannot be paid: it opens the window and does not call back again.
        Assert.Equal(["left 0"], calls);
        Assert.True(Player.Sees("Window_CW(Clone)"));
    }

    [Fact]
    public void OnlyATapOutsideACloseUpClosesIt()
    {
        Player.Tap("Desk");
        Player.Reach("PopClose");
        Player.TapAt(Screen.Size / 2);
        Assert.True(Player.Sees("DeskView"));
        // A point away from the close-up, unlike the middle of the screen tapped before.
        Player.TapAt(new Vector2(110, 60));
        Assert.False(Player.Sees("DeskView"));
    }

    [Fact]
    public void TheGuideLetsThroughOnlyATapInItsCircleOnItsOwnControl()
    {
        var guide = Guide.Instance;
        guide.InitClick("", Player.Find("Lever"), 40, "PointAtLever", () => calls.Add("done"));
        var centre = Screen.Size / 2;
        // Tapped while the interface is still blocked, so it must have no effect. The assertion
        // that no call was made covers this tap too.
        Player.TapAt(centre);
        Player.WaitUntil(() => !Root.m_UITouchGo.ActiveSelf);
        Player.TapAt(centre + new Vector2(50, 0));
        Player.TapAt(centre + new Vector2(240, -60));
        // The circle reaches 60 from its centre, edge included, although 40 was passed in; 60.5 is
        // outside. The tap at 50 above was therefore inside the circle and still did nothing,
        // because it missed the lever.
        Assert.True(guide.ChargeEventIn(centre + new Vector2(0, 60)));
        Assert.False(guide.ChargeEventIn(centre + new Vector2(0, 60.5f)));
        Assert.False(calls.Count > 0 || DataMgr.IsDo("RingBell") || Player.Sees("DeskView"));

        Player.TapAt(centre);
        Assert.Equal(["done"], calls);
        Player.WaitUntil(() => DataMgr.IsDoGame("PointAtLever") && DataMgr.IsDo("PullLever"));
    }

    [Fact]
    public void ASkippedTutorialStartsNoMoreSteps()
    {
        Point();
        Player.Tap("Break");
        Player.Confirm();
        // The same step is asked for again after the tutorial was skipped. It has to return
        // without showing the guide or its Break button.
        Point();

        Assert.Equal((true, false), (DataMgr.IsGuide(), DataMgr.IsGuide2()));
        Assert.False(Player.Sees("Guide") || Player.Sees("Break"));

        void Point() => Guide.Instance.InitClick("", Player.Find("Lever"), 40, "PointAtLever", null);
    }

    [Fact]
    public void AWindowIsMadeOnceAndThenOnlyHidden()
    {
        var windows = WindowManager.Instance;
        Assert.Null(windows.GetWindow<Window_CW>(WindowName.Window_CW));
        var dialog = Window_CW.OpenWindow();
        windows.CloseWindow(WindowName.Window_CW);
        // Closing keeps the window and its node. The next opening must hand back this very object,
        // so state left in a closed window is still there when it opens again.
        Assert.False(dialog.IsOpen || dialog.Node.IsActive);
        Assert.Same(dialog, Window_CW.OpenWindow());
        Assert.Same(Root.m_WindowPanels[(int)Depth.Top], dialog.Node.Parent);
        Assert.Null(windows.OpenWindow<WindowBase>(WindowName.Window_Pause));
        // The failed opening returns null and leaves an exception with the run; taking it here
        // both checks it and clears it away as expected.
        Assert.Contains("Window_Pause has no template", run.TakeException());
    }

    [Fact]
    public void ShakesAndFiltersEndByThemselves()
    {
        Root.DoShake();
        // Turning shaking off silences the vibration of the second shake, hence one vibration for
        // two calls.
        GameDataManager.IsOpenShake = false;
        Root.DoShake();
        Root.ShowDrunk();
        // Waiting for a displacement first proves that the shake has begun. Without it, the zero
        // position at the end would also fit a shake that never happened.
        Player.WaitUntil(() => Root.m_RegionResolutionTran.AnchoredPosition.X != 0);
        Player.WaitUntil(() => Root.m_Drunk.Strength > 0.5f);
        Root.HideDrunk();
        Root.ShowEffect();
        Player.WaitUntil(() => !Root.m_Drunk.Enabled && !Root.m_Glow.Enabled);

        Assert.True(Root.m_Grain.Enabled);
        Assert.Equal((1, Vector2.Zero), (run.Device.Vibrations, Root.m_RegionResolutionTran.AnchoredPosition));
    }
}

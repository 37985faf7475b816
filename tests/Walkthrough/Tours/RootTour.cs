/*
 * Calls the overlay methods of UIRoot, Guide and GameLoading directly over a fixture chapter,
 * takes their pictures and answers them by pointer. Tutorial comes first and ends only when the
 * guide counts as done, then Overlays and Black follow on the same canvas. Each stage takes its
 * overlays down or waits for them to go, so that they do not cover the next stage.
 */
namespace Ravelmoor.Walkthrough;

/// <summary>What the root canvas lays over a chapter, called up as the game calls it up and answered by pointer.</summary>
public sealed class RootTour : Tour
{
    public override string Name => "root";

    protected override IReadOnlyList<string> Fixtures => ["progress"];

    static UIRoot Root => UIRoot.Instance;

    /// <summary>
    /// The tutorials start as not done, so the wait for IsGuide at the end of Tutorial sees a real
    /// change.
    /// </summary>
    public override GameRun Start(RunOptions options) => new SavedGame { TutorialsDone = false }.Enter(options);

    protected override void Play(Player player)
    {
        Tutorial(player);
        Overlays(player);
        Black(player);
    }

    static void Tutorial(Player player)
    {
        Guide.Instance.InitClick("Tips1003", player.Find("Lever"), 40, "PointAtLever", null);
        player.Wait(1);
        player.Look("spotlight");
        player.Tap("Lever");
        Root.ShowTop("Tips1002");
        player.Wait(1.2f);
        player.Look("toast");
        Guide.Instance.InitClick("Tips1001", player.Find("Hint"), 40, "PickupHint", null, isReverse: true);
        // The toast from ShowTop may still be up, and it must be gone before the second spotlight
        // is pictured.
        player.WaitUntil(() => !Root.isShowAchievement);
        player.Look("spotlight-corner");
        player.Tap("Break");
        player.Confirm();
        player.WaitUntil(DataMgr.IsGuide);
    }

    static void Overlays(Player player)
    {
        player.Tap("Desk");
        Root.ShowSkipBtn(12, null);
        Root.ShowResetBtn(null);
        Root.ShowRightBottomText("");
        player.Wait(0.8f);
        // The floating text comes 0.8 after the other overlays, so a single picture, 0.5 later,
        // shows them all together.
        Root.ShowFloatingText("135".ToLanguage());
        player.Wait(0.5f);
        player.Look("close-up");
        Root.HideRightBottomText();
        player.Tap("PopClose");

        Root.ShowGameText("Tips1005".ToLanguage());
        player.Wait(3);
        player.Look("game-text");
        player.Tap("GameText");
        player.WaitUntil(() => !player.Sees("GameText"));
    }

    static void Black(Player player)
    {
        Root.ShowEffect();
        Root.ShowLoading();
        player.Wait(0.5f);
        player.Look("flashback");
        Root.CloseEffect();
        Root.HideLoading();

        bool isOver = false;
        // The callbacks are chained: black fades in, its callback starts the fade out, and that
        // one's callback sets isOver. The two fades take only 0.4, so the picture at 1 relies on
        // the caption holding the black in between.
        Root.ShowBlack(0.2f, () => Root.HideBlack(0.2f, () => isOver = true), "Tips1004".ToLanguage());
        player.Wait(1);
        player.Look("caption");
        player.WaitUntil(() => isOver);

        string calls = "";
        var loading = AssetBundleManager.GetPrefabs("GameLoading")!.Instantiate(Root.m_Canvas).Get<GameLoading>();
        loading.ShowLoading(() => calls += "begin ", () => calls += "end");
        player.Wait(2);
        player.Look("loading");
        // The string proves that both callbacks ran once and in order, as the reverse would read
        // "endbegin ". The bell must be reachable too, which shows that the loading screen no
        // longer covers the chapter.
        player.WaitUntil(() => calls == "begin end" && player.CanReach("Bell"));
    }
}

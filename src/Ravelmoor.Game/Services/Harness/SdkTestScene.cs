/*
 * Puts a bar of buttons over the game and boots the game first if it is not running. Each button
 * of the bar calls a method such as Ads or Phone, which hands Show a list of names and actions.
 * Show replaces the open debug panel with a new one, whose init action adds those buttons. The
 * actions lead into Test, the two AuthenticationTest classes and VosReceive, and what Test reports
 * appears in Status, which OnStarted passes to it.
 */
using Q_SDK;
using static Ravelmoor.Game.Services.QuellinDebugPanel;

namespace Ravelmoor.Game.Services;

/// <summary>
/// The SDK's test scene: a bar over the running game, whose buttons each open a debug panel for one service. Start it
/// with <c>./play --scene SdkTest</c>.
/// </summary>
public sealed class SdkTestScene : Component
{
    const string TestCode = "ravelmoor";

    public Label Status = null!;

    static Node PopLayer => UIRoot.Instance.m_WindowPanels[(int)Depth.Top];

    public void Ads() =>
        Show(
            ("Rewarded video", Test.Btn_ShowRewardAd),
            ("Video of one network", Test.Btn_VungleRewardAd),
            ("Interstitial", Test.Btn_ShowInter),
            ("Show banner", Test.Btn_ShowBanner),
            ("Hide banner", Test.Btn_HideBanner),
            ("Show square", Test.Btn_ShowCubeAd),
            ("Hide square", Test.Btn_HideCubeAd),
            ("Show feed", Test.Btn_ShowFeedAd),
            ("Hide feed", Test.Btn_HideFeedAd)
        );

    /// <summary>
    /// The VosReceive instance is fetched while this list is built, not at the click, so the three
    /// buttons keep the instance found then.
    /// </summary>
    public void Partner() =>
        Show(
            ("Buy", Test.Btn_Buy),
            ("Subscribe", Test.Btn_BuySubscription),
            ("Subscription", Test.GetSubscriptionInfo),
            ("Log in", VosReceive.GetInstance().Login),
            ("Log out", VosReceive.GetInstance().onLogout),
            ("Switch account", VosReceive.GetInstance().switchAccount)
        );

    /// <summary>
    /// The web address is read inside the lambda, at the click. Only the agreement closes the panel
    /// first, through Uncovered, whose combined delegate runs its two parts in order.
    /// </summary>
    public void Phone() =>
        Show(
            ("Agreement", Uncovered(AskForAgreement)),
            ("Privacy dialog", Test.ShowPrivacy),
            ("Web page", () => Test.ShowWeb(OnlineSettings.Get("PrivacyPolicyUrl"))),
            ("Notifications on?", Test.Btn_IsNotificationOpen),
            ("Notification setting", Test.Btn_OpenNotificationSetting)
        );

    public void Identity()
    {
        Action<string>[] cases =
        [
            AuthenticationTest.testcase01,
            AuthenticationTest.testcase02,
            AuthenticationTest.testcase03,
            AuthenticationTest.testcase04,
            AuthenticationTest.testcase05,
            AuthenticationTest.testcase06,
            AuthenticationTest.testcase07,
            AuthenticationTest.testcase08,
        ];
        // The labels come from the places in the array, so the cases must stay in order:
        // testcase01 at index 0 becomes "Case 1".
        Show([
            ("Check", AuthenticationTest2.GetIdCard),
            ("Query", AuthenticationTest2.QueryIdCard),
            ("Report online", AuthenticationTest2.LoginReport),
            ("Report offline", AuthenticationTest2.OutReport),
            .. cases.Select((run, i) => ($"Case {i + 1}", (Action)(() => run(TestCode)))),
        ]);
    }

    /// <summary>
    /// The 14 matches the number of samples in Test.Btn_GDTActionTrack, whose indexes run from 0 to
    /// 13. A sample added there needs a higher count here to get its button.
    /// </summary>
    public void Trackers() =>
        Show([
            ("Start", Test.Btn_InitBDTrack),
            ("Login", Test.Btn_loginEvent),
            ("Level", Test.Btn_updateLevelEvent),
            ("Quest", Test.Btn_questEvent),
            ("Checkout", Test.Btn_checkoutEvent),
            ("Purchase", Test.Btn_purchaseEvent),
            ("Event", Test.Btn_EventV3),
            .. Enumerable.Range(0, 14).Select(i => ($"Action {i}", (Action)(() => Test.Btn_GDTActionTrack(i)))),
        ]);

    protected override void OnStarted()
    {
        // The scene can start by itself or over a running game, and a second boot is avoided by
        // looking for the GameManager.
        if (World.Find<GameManager>() == null)
            GameStart.Boot(World);
        // Done after the boot, so that the bar lies over what the boot has added.
        Node.BringToFront();
        Test.Start(Status);
    }

    static void AskForAgreement()
    {
        var agreement = new DefaultPermission();
        // Overwrites the earlier answer first, since IfNeedOpen is handed this same agreement.
        agreement.SaveAgreement("0");
        string[] permissions =
        [
            "android.permission.READ_EXTERNAL_STORAGE",
            "android.permission.WRITE_EXTERNAL_STORAGE",
            "android.permission.READ_PHONE_STATE",
        ];
        Pop_PermissionsRequest.IfNeedOpen(permissions, new DefaultShowMsg(), agreement, PopLayer, null);
    }

    /// <summary>The game's own pop-ups lie under the panel.</summary>
    static Action Uncovered(Action action) => (() => self?.Btn_Close()) + action;

    /// <summary>
    /// The names in one list must differ, or AddBtn throws when the panel starts.
    /// </summary>
    void Show(params (string Name, Action Click)[] buttons)
    {
        // AddBtn finds its panel through self, so the old one has to go before the new one is
        // registered.
        self?.Btn_Close();
        ShowQuellinDebugPanel()
            .SetInitAction(() => Array.ForEach(buttons, button => AddBtn(button.Name, button.Click)));
        // The new panel was added on top, so the bar is raised again to stay within reach.
        Node.BringToFront();
    }
}

/*
 * Carries out the taps of the test scene by calling the ad, purchase, privacy and notification
 * services. Start comes first: it keeps the label, initialises the SDK and hooks up the callbacks
 * that arrive without a tap, such as a late purchase or a tapped notification. Results go through
 * Report, which writes to the log and, if given a status, to the label, or through Show, which
 * writes to the label alone. The label and the level live in a State of the current world, not in
 * static fields.
 */
using Q_SDK;

namespace Ravelmoor.Game.Services;

/// <summary>What the buttons of the SDK's test scene do. Each is one call into a service, and reports in a status line.</summary>
public static partial class Test
{
    /// <summary>
    /// Null until Start has run in this world; Show then writes nowhere.
    /// </summary>
    public static ref Label? m_Text => ref World.Current.Get<State>().Text;

    static AdManager Ads => AdManager.Instance;
    static IAPManager Purchases => IAPManager.Instance;

    public static void Start(Label text)
    {
        m_Text = text;
        QSDK.Instance.Init();
        // Hears of purchases that complete outside Buy. It is assigned, not added, so running
        // Start again does not report a purchase twice.
        Purchases.OnExtraGameData = (success, result) =>
        {
            if (success)
                Report($"-----补单----购买成功! {result.ID}", $"商品:{result.ID}--补单--购买成功!");
        };
        LocalNotifications.Instance.OnClick = id =>
            Report($"============OnNotificationClick======================:{id}", $"这是点击通知的ID:{id}");
        // The closing of a rewarded video is heard here and through the event below. Both write
        // the same text, so it does not matter which comes first or whether both do.
        AdManager.OnRewardClose = () => Show("激励视频关闭了");
        EventCenter.AddEvent(text, EventCenterName.RewardClose, _ => Show("激励视频关闭了"));
        EventCenter.AddEvent(
            text,
            EventCenterName.PlayVideoName,
            name => Report($"=========================播放 {name} 广告")
        );
        LogVersion();
        Report("=========Test.Start()==============");
    }

    public static void Btn_Buy()
    {
        LogVersion();
        Buy(1, result => Report("购买成功!", $"商品:{result.ID}购买成功!"));
    }

    /// <summary>
    /// The same item 2 that GetSubscriptionInfo asks about.
    /// </summary>
    public static void Btn_BuySubscription() => Buy(2, _ => Report("购买成功!"));

    public static void GetSubscriptionInfo()
    {
        // Without a subscription record nothing is reported, and the earlier status stays.
        if (Purchases.GetSubscriptionInfoByID(2) is { } subscription)
            Report(JsonUtil.ToJson(subscription));
    }

    public static void Btn_ShowBanner() => Ads.ShowBannerAd();

    public static void Btn_HideBanner()
    {
        Ads.HideBannerAd();
        Show("隐藏底部广告");
    }

    public static void ShowPrivacy() => QSDK.Instance.ShowPrivacy(null, () => Report("你同意了用户协议!"));

    public static void ShowWeb(string url) => QSDK.Instance.ShowWeb(url);

    public static void Btn_ShowInter()
    {
        if (Ads.IsInterAdOk())
            Ads.ShowInterstitialAd();
        else
            Report("插页广告未准备好");
    }

    public static void Btn_ShowCubeAd() => Ads.ShowClueAd();

    public static void Btn_HideCubeAd() => Ads.HideClueAd();

    public static void Btn_ShowRewardAd()
    {
        if (Ads.IsRewardAdOk())
            Ads.ShowRewardAd(_ => Show("服务器配置广告->发放了奖励"), ADTYPE.A_Config);
    }

    public static void Btn_VungleRewardAd()
    {
        // Readiness is asked for the same ad type that is shown below; if it is not ready, the tap
        // ends here.
        if (!Ads.IsRewardAdOk(ADTYPE.A_VungleAd))
            return;
        Report("-----ad----");
        Ads.ShowRewardAd(_ => Report("发放奖励物品"), ADTYPE.A_VungleAd);
    }

    public static void Btn_ShowFeedAd() => Ads.ShowExpressFeedAd();

    public static void Btn_HideFeedAd() => Ads.HideExpressFeedAd();

    public static void Btn_IsNotificationOpen() => Show(Tools.IsNotificationOpen() ? "通知打开了" : "通知未打开");

    public static void Btn_OpenNotificationSetting() => Tools.OpenNotificationSetting();

    public static void OnApplicationPause(bool isPaused) { }

    /// <summary>Writes to the log whatever the debug switch says.</summary>
    internal static void Report(string log, string? status = null)
    {
        World.Current.Log.Info(log);
        // Without a status the label keeps its last text.
        if (status != null)
            Show(status);
    }

    static void Show(string status) => m_Text?.Text = status;

    static void LogVersion() => Report("AppVersionCode:" + Tools.GetAppVersionCode());

    /// <summary>
    /// Runs bought only on success. A failed or cancelled purchase leaves the log and the label as
    /// they were.
    /// </summary>
    static void Buy(int item, Action<IAPResult> bought) =>
        Purchases.BuyProduct(
            item,
            (success, result) =>
            {
                if (success)
                    bought(result);
            }
        );

    /// <summary>
    /// One for each world, found by its type. Its members must stay fields, because m_Text and
    /// level return references to them.
    /// </summary>
    sealed class State
    {
        public Label? Text;
        public int Level;
    }
}

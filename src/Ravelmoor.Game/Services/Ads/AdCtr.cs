/*
 * Holds the adapters in m_AdDic, which Init fills, and passes that registry to AdBanner,
 * AdInterstitial or AdReward to serve a request. Readiness answers that are to be logged go
 * through Logged, which reduces an AdReadiness to a bool. For interstitials and rewarded videos,
 * A_Config leads to the weighted draw, and other values to the network asked for or the order of
 * preference. Until an adapter is registered, no network is ready and show requests start nothing.
 */
using Q_SDK;

namespace Ravelmoor.Game.Services;

/// <summary>Keeps the networks' adapters, and answers each request through the chooser of its kind.</summary>
public sealed class AdCtr : IAdInterface
{
    /// <summary>
    /// Rewarded videos and interstitials have separate streaks, so a draw of one kind does not
    /// count towards the other's limit.
    /// </summary>
    readonly LookCount lookCount = new();
    readonly LookCount lookInterstitialCount = new();

    public AdRegistry m_AdDic { get; } = [];

    public void Init()
    {
        // The order of registration matters: FindReady takes the first ready adapter in it, and
        // Ranked appends the networks without a preference in it.
        Google_AdmobAdMgr.Create(ADTYPE.A_Admob, m_AdDic);
        TTAdsMgr.Create(ADTYPE.A_TTAd, m_AdDic);
        EngineAdMgr.Create(ADTYPE.A_EngineAd, m_AdDic);
        VungleAdMgr.Create(ADTYPE.A_VungleAd, m_AdDic);
        KolvADManager.Create(ADTYPE.A_KolvAD, m_AdDic);
        MintegralAdMgr.Create(ADTYPE.A_MTGAD, m_AdDic);
        VIVOAdsMgr.Create(ADTYPE.A_VIVO, m_AdDic);
        M4399Ads.Create(ADTYPE.A_M4399, m_AdDic);
        // This call and the next both pass A_VQK, and the registry holds one adapter per network,
        // so their order matters too.
        VQKQuickAdMgr.Create(ADTYPE.A_VQK, m_AdDic);
        VostrikMgr.Create(ADTYPE.A_VQK, m_AdDic);
        GDTActionTrackAdapter.Init();
        BDTrackAdapter.Init();
        Log.i("===使用了的广告:" + string.Concat(m_AdDic.Keys.Select(network => $"{network}  ")));
    }

    public void RegisterAd(AdBase? ad)
    {
        // A null adapter is ignored. For a network that is already registered, the first adapter
        // stays and the new one is only logged.
        if (ad != null && !m_AdDic.TryAdd(ad.adType, ad))
            Log.w($"==  已经创建过了:{ad.adType}");
    }

    public void RetryInitSdk() { }

    /// <summary>
    /// The adapters are enumerated live, so an adapter must not register another one from its
    /// Update.
    /// </summary>
    public void Update() => m_AdDic.ForEach(ad => ad.Update());

    public bool IsBannerReady(ADTYPE adtype) => Logged("Banner广告", AdBanner.IsBannerReady(m_AdDic, adtype));

    public void ShowBannerAd(ADTYPE adtype)
    {
        // This check rules out a fallback for a named network. If A_GDT is asked for and only
        // A_Admob is ready, no banner shows, whereas ShowClueAd, which has no such check, would go
        // on to A_Admob.
        if (IsBannerReady(adtype))
            AdBanner.ShowBannerAd(m_AdDic, adtype);
    }

    public void HideBannerAd() => AdBanner.HideBannerAd(m_AdDic);

    public bool IsCubeReady(ADTYPE adtype) =>
        Logged(" 中间方形 Banner广告", AdBanner.IsCubeBannerReady(m_AdDic, adtype));

    public void ShowClueAd(ADTYPE adtype) => AdBanner.ShowCubeBannerAd(m_AdDic, adtype);

    public void HideClueAd() => AdBanner.HideCubeBannerAd(m_AdDic);

    public bool IsInterAdReady(ADTYPE adtype) =>
        Logged("插页广告", AdInterstitial.IsInterAdReady(m_AdDic, adtype), alsoWhenRefused: true);

    /// <summary>The wait time is the ad manager's business.</summary>
    public bool IsInterAd_WaitTimeReady(ADTYPE adtype) => false;

    public void ShowInterstitialAd_WaitTime(ADTYPE adtype) { }

    public void ShowInterstitialAd(ADTYPE adtype)
    {
        if (adtype == ADTYPE.A_Config)
            ShowInterstitialAdConfig();
        else
            AdInterstitial.ShowInterstitialAd(m_AdDic, adtype);
    }

    public void ShowInterstitialAdConfig() => AdInterstitial.ShowInterstitialAdConfig(m_AdDic, lookInterstitialCount);

    public bool IsRewardAdReady(ADTYPE adtype) =>
        Logged("激励广告", AdReward.IsRewardAdReady(m_AdDic, adtype), alsoWhenRefused: true);

    /// <summary>
    /// Gives the same answer as IsRewardAdReady, but writes no log line.
    /// </summary>
    public bool IsRewardAdOk2(ADTYPE adtype) => AdReward.IsRewardAdReady(m_AdDic, adtype).IsReady;

    public void ShowRewardAd(ADTYPE adtype)
    {
        if (adtype == ADTYPE.A_Config)
            ShowRewardAdConfig();
        else
            AdReward.ShowRewardAd(m_AdDic, lookCount, adtype);
    }

    public void ShowRewardAdConfig() => AdReward.ShowRewardAdConfig(m_AdDic, lookCount);

    public void ShowRewardAd2() => ShowRewardAd(ADTYPE.A_Auto);

    /// <summary>Full-screen videos are played as interstitials, never on their own.</summary>
    public bool IsFullScreenVideoAdReady() => false;

    public void ShowFullScreenVideoAd() { }

    public void ShowExpressFeedAd(ADTYPE adtype) => AdBanner.ShowExpressFeedAd(m_AdDic, adtype);

    public void HideExpressFeedAd() => AdBanner.HideExpressFeedAd(m_AdDic);

    public bool IsExpressFeedReady(ADTYPE adtype) =>
        Logged(" 信息流广告", AdBanner.IsExpressFeedReady(m_AdDic, adtype));

    public void OnExitGame() => m_AdDic.ForEach(ad => ad.OnExitGame());

    static bool Logged(string kind, AdReadiness readiness, bool alsoWhenRefused = false)
    {
        // Names lists the ready networks even if the one asked for is not among them. With A_GDT
        // asked for and only A_Admob ready, the names are "A_Admob," and the answer is false,
        // which is logged only with alsoWhenRefused.
        if (readiness.Names != "" && (readiness.IsReady || alsoWhenRefused))
            Log.i($"======准备好了的{kind}======:{readiness.Names}");
        return readiness.IsReady;
    }
}

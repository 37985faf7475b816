/*
 * Serves three kinds of ad with one procedure: a Kind pairs the readiness check with the call that
 * starts the ad. Show tries the network asked for, then the registered and preferred ones in
 * random order until one starts. The class keeps no state and works on the registry it is given.
 */
using Q_SDK;
using static Ravelmoor.Game.Services.ADTYPE;

namespace Ravelmoor.Game.Services;

/// <summary>Chooses the network for a bottom banner, a square banner or an in-feed ad: the one asked for, or any by chance.</summary>
public static class AdBanner
{
    /// <summary>
    /// The adapters get A_Auto here because the network has been settled by picking the adapter.
    /// </summary>
    static Kind Banner => new(" Banner", ad => ad.IsBannerReady(A_Auto), ad => ad.ShowBannerAd(A_Auto));
    static Kind Cube => new("中间方形 Banner", ad => ad.IsCubeReady(A_Auto), ad => ad.ShowClueAd(A_Auto));
    static Kind Feed => new("信息流广告", ad => ad.IsExpressFeedReady(A_Auto), ad => ad.ShowExpressFeedAd(A_Auto));

    public static AdReadiness IsBannerReady(AdRegistry dic, ADTYPE adtype) => dic.Readiness(adtype, Banner.IsReady);

    public static bool BannerShow(AdRegistry dic, ADTYPE adtype) => Banner.ShowOn(dic, adtype);

    public static void ShowBannerAd(AdRegistry dic, ADTYPE adtype) => Banner.Show(dic, adtype);

    /// <summary>
    /// No record is kept of which network shows the banner, so all adapters are told to hide it.
    /// </summary>
    public static void HideBannerAd(AdRegistry dic) => dic.ForEach(ad => ad.HideBannerAd());

    public static AdReadiness IsCubeBannerReady(AdRegistry dic, ADTYPE adtype) => dic.Readiness(adtype, Cube.IsReady);

    public static bool CubeBannerShow(AdRegistry dic, ADTYPE adtype) => Cube.ShowOn(dic, adtype);

    public static void ShowCubeBannerAd(AdRegistry dic, ADTYPE adtype) => Cube.Show(dic, adtype);

    public static void HideCubeBannerAd(AdRegistry dic) => dic.ForEach(ad => ad.HideClueAd());

    public static AdReadiness IsExpressFeedReady(AdRegistry dic, ADTYPE adtype) => dic.Readiness(adtype, Feed.IsReady);

    public static bool ExpressFeedShow(AdRegistry dic, ADTYPE adtype) => Feed.ShowOn(dic, adtype);

    public static void ShowExpressFeedAd(AdRegistry dic, ADTYPE adtype) => Feed.Show(dic, adtype);

    public static void HideExpressFeedAd(AdRegistry dic) => dic.ForEach(ad => ad.HideExpressFeedAd());

    /// <summary>
    /// Show shuffles this list, so the ranking does not decide who plays. Preferred networks that
    /// are not registered may be in it; ShowOn passes over them.
    /// </summary>
    public static List<ADTYPE> AddAdTypeToList(AdRegistry dic) =>
        dic.Ranked([A_TTAd, A_GDT, A_Admob, A_MTGAD], [A_Admob, A_GDT, A_TTAd, A_MTGAD]);

    sealed record Kind(string LogName, Func<AdBase, bool> IsReady, Action<AdBase> Start)
    {
        public bool ShowOn(AdRegistry dic, ADTYPE adtype)
        {
            // The key is looked up as it stands. A_Auto and A_Config stand for no single network,
            // so they normally find no adapter here and Show goes on to the list.
            if (!dic.TryGetValue(adtype, out var ad) || !IsReady(ad))
                return false;
            Log.i($"======显示 {adtype}{LogName}");
            Start(ad);
            return true;
        }

        public bool Show(AdRegistry dic, ADTYPE adtype) =>
            ShowOn(dic, adtype) || Tools.RandomSortList(AddAdTypeToList(dic)).Exists(network => ShowOn(dic, network));
    }
}

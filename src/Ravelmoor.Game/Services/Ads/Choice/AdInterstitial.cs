/*
 * Starts interstitials through InterstitialShow, which checks the time since the last play, finds
 * a ready adapter and records the new play. ShowInterstitialAd falls back on the order of
 * preference, and ShowInterstitialAdConfig puts a weighted draw before it. The time of the last
 * play is kept per world and shared by all networks.
 */
using Q_SDK;
using static Ravelmoor.Game.Services.ADTYPE;

namespace Ravelmoor.Game.Services;

/// <summary>Chooses the network for an interstitial or a full-screen video, and keeps them some seconds apart.</summary>
public static class AdInterstitial
{
    const int SecondsApart = 6;

    public static ref long lastPlayTime => ref World.Current.Get<State>().LastPlayTime;

    /// <summary>
    /// After a play at 100, a request at 105 is refused and one at 106 is allowed.
    /// </summary>
    static bool IsTooSoon => Tools.GetNowTimeStamp() - lastPlayTime < SecondsApart;

    /// <summary>
    /// Too soon, the names are empty too, so the controller logs nothing.
    /// </summary>
    public static AdReadiness IsInterAdReady(AdRegistry dic, ADTYPE adtype) =>
        IsTooSoon ? new AdReadiness(false, "") : dic.Readiness(adtype, IsReady);

    public static AdBase? GetFirstReadyAd(AdRegistry dic) => dic.FindReady(A_Auto, IsReady);

    /// <summary>Whether one was started on that network, which plays a full-screen video if it has one.</summary>
    public static bool InterstitialShow(AdRegistry dic, ADTYPE adtype)
    {
        if (IsTooSoon || dic.FindReady(adtype, IsReady) is not { } ad)
            return false;
        // Recorded before the ad starts, so a request made while it is starting is already too
        // soon.
        lastPlayTime = Tools.GetNowTimeStamp();
        if (ad.IsFullScreenVideoAdReady())
            ad.ShowFullScreenVideoAd();
        else
            ad.ShowInterstitialAd(adtype);
        EventCenter.SendEvent(EventCenterName.PlayAd);
        return true;
    }

    public static void ShowInterstitialAd(AdRegistry dic, ADTYPE adtype)
    {
        // A_Auto skips the direct try, which would take the first ready network in order of
        // registration instead of preference.
        if (adtype == A_Auto || !InterstitialShow(dic, adtype))
            AddAdTypeToListAndShow(dic);
    }

    public static bool AddAdTypeToListAndShow(AdRegistry dic) =>
        dic.Ranked([A_TTAd, A_Admob, A_GDT, A_EngineAd, A_VungleAd], [A_Admob, A_GDT, A_TTAd, A_EngineAd, A_VungleAd])
            .Exists(network => InterstitialShow(dic, network));

    /// <summary>
    /// Within the 6 no network counts as ready, so Draw returns A_Auto and leaves the streak as it
    /// was.
    /// </summary>
    public static void ShowInterstitialAdConfig(AdRegistry dic, LookCount lookCount) =>
        ShowInterstitialAd(dic, Weighted(dic).Draw(lookCount));

    public static ADTYPE GetInterstitialOkExclude(AdRegistry dic, ADTYPE adtype) => Weighted(dic).Reroute(adtype);

    public static int GetAdLoacWeight(ADTYPE adtype) => WeightedChoice.RerouteWeight(adtype);

    static bool IsReady(AdBase ad) => ad.IsFullScreenVideoAdReady() || ad.IsInterAdReady(A_Auto);

    /// <summary>
    /// Built anew for each call, so it uses the tables and limit that AdRandomCtr holds at that
    /// moment.
    /// </summary>
    static WeightedChoice Weighted(AdRegistry dic) =>
        new(
            AdRandomCtr.cnInterstitialAd,
            AdRandomCtr.otherInterstitialAd,
            AdRandomCtr.oneAdPlayMaxCountInterstitialAd,
            network => IsInterAdReady(dic, network).IsReady,
            "插页"
        );

    sealed class State
    {
        public long LastPlayTime;
    }
}

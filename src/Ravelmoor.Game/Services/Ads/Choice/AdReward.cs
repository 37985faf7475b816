/*
 * Starts rewarded videos through RewardVideoShow, which needs a ready adapter and announces PlayAd
 * once it has called it. ShowRewardAd falls back on the order of preference, while
 * ShowRewardAdConfig plays what the weighted draw returns. Both use the same LookCount: the draw
 * writes the streak, and the order of preference only reads it.
 */
using Q_SDK;
using static Ravelmoor.Game.Services.ADTYPE;

namespace Ravelmoor.Game.Services;

/// <summary>Chooses the network for a rewarded video.</summary>
public static class AdReward
{
    public static AdReadiness IsRewardAdReady(AdRegistry dic, ADTYPE adtype) => dic.Readiness(adtype, IsReady);

    public static AdBase? GetFirstReadyAd(AdRegistry dic) => dic.FindReady(A_Auto, IsReady);

    /// <summary>Whether a video was started on that network.</summary>
    public static bool RewardVideoShow(AdRegistry dic, ADTYPE adtype)
    {
        if (dic.FindReady(adtype, IsReady) is not { } ad)
            return false;
        ad.ShowRewardAd(adtype);
        EventCenter.SendEvent(EventCenterName.PlayAd);
        return true;
    }

    public static void ShowRewardAd(AdRegistry dic, LookCount lookCount, ADTYPE adtype)
    {
        // A named network that can't play gives way to the ranked list, where the first that
        // starts ends the search.
        if (adtype == A_Auto || !RewardVideoShow(dic, adtype))
            AddAdTypeToListAndShow(dic, lookCount);
    }

    /// <summary>Goes by preference, but a network that has just played twice comes last.</summary>
    public static bool AddAdTypeToListAndShow(AdRegistry dic, LookCount lookCount) =>
        dic.Ranked(
                [A_TTAd, A_GDT, A_Admob, A_EngineAd, A_VungleAd],
                [A_Admob, A_FaceBook, A_EngineAd, A_MTGAD, A_VungleAd]
            )
            .OrderBy(network => network == lookCount.type && lookCount.count > 1)
            .Any(network => RewardVideoShow(dic, network));

    /// <summary>
    /// There is no ranked fallback here. If Draw returns A_Auto, FindReady takes the first ready
    /// adapter in order of registration.
    /// </summary>
    public static void ShowRewardAdConfig(AdRegistry dic, LookCount lookCount) =>
        RewardVideoShow(dic, Weighted(dic).Draw(lookCount));

    public static ADTYPE GetRewardOkExclude(AdRegistry dic, ADTYPE adtype) => Weighted(dic).Reroute(adtype);

    public static int GetAdLoacWeight(ADTYPE adtype) => WeightedChoice.RerouteWeight(adtype);

    static bool IsReady(AdBase ad) => ad.IsRewardAdReady(A_Auto);

    /// <summary>
    /// With a limit of 2, a third draw in a row of one network is rerouted and the streak starts
    /// over.
    /// </summary>
    static WeightedChoice Weighted(AdRegistry dic) =>
        new(
            AdRandomCtr.cn,
            AdRandomCtr.other,
            AdRandomCtr.oneAdPlayMaxCount,
            network => IsRewardAdReady(dic, network).IsReady
        );
}

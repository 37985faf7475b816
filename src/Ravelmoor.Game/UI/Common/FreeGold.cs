/*
 * Pays gold for a watched video or a first rating, in both cases through the common dialog's
 * ShowRewardGold. WatchVideo continues in OnVideoEnded once the ad reports back, while RateGame
 * pays after a delay of 5. Both report the reward to analytics.
 */
using Ravelmoor.Game.Services;

namespace Ravelmoor.Game.UI;

/// <summary>The two errands that the common dialog pays gold for.</summary>
static class FreeGold
{
    public static void WatchVideo(int gold)
    {
        if (AdManager.Instance.IsRewardAdOk(ADTYPE.A_Auto))
            AdManager.Instance.ShowRewardAd(wasWatched => OnVideoEnded(wasWatched, gold), ADTYPE.A_Auto);
        else
            ReportNoVideo();
    }

    /// <summary>A rating pays once for a data folder; rating again only opens the page.</summary>
    public static void RateGame(int gold)
    {
        // Read before the flag is set below, or the first rating would look like a repeat.
        bool hasRated = GameDataManager.IsAppraise;
        Links.Open(AppConst.LikeUrl);
        GameDataManager.IsAppraise = true;
        if (hasRated)
            return;
        ReportReward(2, "评价获得金币", "评价送金币");
        CoroutineManager.Instance.DelayStart(5, () => Window_CW.OpenWindow().ShowRewardGold(gold));
    }

    static void OnVideoEnded(bool wasWatched, int gold)
    {
        World.Current.Log.Info("奖励发放=====");
        if (!wasWatched)
        {
            ReportNoVideo();
            return;
        }
        CountVideo();
        Window_CW.OpenWindow().ShowRewardGold(gold);
        ReportReward(1, "看广告获得金币", "激励广告送金币");
        GameAnalysis.Umeng_Event("Encourage_video_advertising_display");
    }

    /// <summary>
    /// The total rises in every build, the chapter's count only where IsTamsel holds. The
    /// comparison follows the increment, so with a maximum of 10 the tenth video saves the setting.
    /// </summary>
    static void CountVideo()
    {
        GameDataManager.AdCount++;
        if (!GameManager.IsTamsel)
            return;
        if (GameDataManager.AdCount >= GameDataManager.AdMaxCount)
            DataMgr.SaveSettingInt("OneAdMaxCount", 1);
        int chapter = GameDataManager.LastMission;
        GameDataManager.SetAdAlreadyCount(chapter, GameDataManager.GetAdAlreadyCount(chapter) + 1);
    }

    /// <summary>
    /// Serves both a video that was not ready and one that was not watched to the end.
    /// </summary>
    static void ReportNoVideo()
    {
        GameAnalysis.Umeng_Event("Number_of_AD_failures");
        UIRoot.Instance.ShowFloatingText("108".ToLanguage());
    }

    static void ReportReward(int amount, string reason, string eventId)
    {
        AnalyticsClient.Game.OnReward(amount, reason);
        AnalyticsClient.Game.OnEvent(eventId, new() { ["Get"] = eventId });
    }
}

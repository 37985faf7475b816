/*
 * Decides whether a saved key brings an interstitial. The progress dispatcher calls ShowAd with
 * each key it handles; ShowAd checks the platform, the table and the purchase that removes ads,
 * then ShowInterstitialAd shows the ad and records it in the open chapter's store.
 */
using Q_SDK;

namespace Ravelmoor.Game.Core;

/// <summary>Shows an interstitial at listed points of the story, once for each.</summary>
public sealed class ShowAdManager : ProgressManager<ShowAdManager>
{
    public ShowAdData m_ShowAdData = new();

    Dictionary<string, string> settings = [];

    /// <summary>
    /// Returned by reference, so a caller can replace the whole dictionary as well as change its
    /// entries.
    /// </summary>
    public static ref Dictionary<string, string> m_ShowAdSettingDic => ref Instance.settings;

    public void Init()
    {
        m_ShowAdData = Tables.Required<ShowAdData>("ShowAdData");
        m_ShowAdData.Init();
    }

    public ShowAdInfo? GetShowAdInfoByID(string condition) => m_ShowAdData.m_Dic.GetValueOrDefault(condition);

    /// <summary>
    /// Gives -1 for a key that is not in the table.
    /// </summary>
    public int GetPlayState(string condition) => GetShowAdInfoByID(condition)?.isPay ?? -1;

    public void ShowAd(string condition)
    {
        if (!Platform.IsVqk && GetShowAdInfoByID(condition) != null && !GameDataManager.IsBuyAd)
            ShowInterstitialAd(condition);
    }

    /// <summary>When none is ready nothing is recorded, so the next save of the key tries again.</summary>
    public void ShowInterstitialAd(string condition)
    {
        // The key "X" is recorded as shown under "X_AD", apart from the story's own key.
        string shownKey = condition + "_AD";
        if (DataMgr.IsDo(shownKey))
            return;
        if (!AdManager.Instance.IsInterAdOk(ADTYPE.A_Auto))
        {
            GameAnalysis.Umeng_Event("Number_of_AD_failures");
            World.Log.Info("未准备好~~~~~~~~~");
            return;
        }
        SoundManager.Instance.PauseBGM();
        AdManager.Instance.ShowInterstitialAd(ADTYPE.A_Auto);
        // This write runs the dispatcher again, with the "_AD" key, before the lines below.
        DataMgr.SaveDo(shownKey);
        GameAnalysis.Umeng_Event("Fullscreen_video_advertising_display");
        World.Log.Info("播放插页~~~~~~~~~~");
    }
}

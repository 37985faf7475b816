/*
 * Stands between the ad controller and the native side of one network, m_IAd. CreateObj makes a
 * subclass, sets its network, runs Init and can enter it in the AdRegistry, where the choosers
 * look for it. Readiness questions and show calls are then passed on to m_IAd; while that is null,
 * the questions answer false and the show and hide calls do nothing. GetConfig and CheckID help an
 * adapter to load its ids and to report missing ones.
 */
using Q_SDK;

namespace Ravelmoor.Game.Services;

/// <summary>The adapter of one ad network. It announces what it plays and forwards to the network's native side.</summary>
public class AdBase : IAdInterface
{
    public bool IsInitOk;
    public IAdInterface? m_IAd;
    public string AppID = "";
    public ADTYPE adType;

    public static T CreateObj<T>(ADTYPE adType)
        where T : AdBase, new()
    {
        // The network is set before Init runs, so an override of Init can already read adType.
        var adapter = new T { adType = adType };
        adapter.Init();
        return adapter;
    }

    /// <summary>Makes and registers an adapter, unless the network already has one.</summary>
    public static T? CreateObj<T>(ADTYPE adType, AdRegistry dic)
        where T : AdBase, new()
    {
        // The check comes before the adapter is made, so Init does not run for a refused
        // duplicate. The caller then gets null, not the adapter that is already there.
        if (dic.ContainsKey(adType))
        {
            Log.w($"== 已经创建过了:{adType}");
            return null;
        }
        var adapter = CreateObj<T>(adType);
        dic.Add(adType, adapter);
        return adapter;
    }

    /// <summary>A network's ids for this platform and channel. When there are none, an alert says why.</summary>
    public static T? GetConfig<T>(string assetName, out string jsonStr)
        where T : class
    {
        string path = $"{BuildData.ChannelFolder}/{assetName}";
        // A refusal skips the load. On channel "IOS", for example, record stays null, jsonStr
        // becomes "{}" and the alert shows the refusal; on an accepted channel without the asset,
        // the alert names the path instead.
        string? refusal = QSDK.ChannelName switch
        {
            null or "" => $"未发现{typeof(T).Name}配置 对应的渠道名称",
            "IOS" => "渠道选择错误,当前为安卓渠道,但是你选择的是IOS渠道配置",
            _ => null,
        };
        var record = refusal == null ? BuildData.Load<T>(path) : null;
        jsonStr = record == null ? "{}" : JsonUtil.ToJson(record);
        if (record == null)
            BuildData.Alert(refusal ?? $"没找到广告配置文件: Resources/{path}");
        return record;
    }

    /// <summary>
    /// Raises one alert however many ids are null or empty, and does not stop the caller. An empty
    /// array raises none.
    /// </summary>
    public static void CheckID(ADTYPE adType, string?[] appID)
    {
        if (appID.Any(string.IsNullOrEmpty))
            BuildData.Alert($"未配置 {adType} 相关ID");
    }

    public virtual void Init() { }

    public virtual void RetryInitSdk() { }

    public virtual void Update() { }

    public virtual bool IsBannerReady(ADTYPE adtype) => m_IAd?.IsBannerReady(ADTYPE.A_Auto) ?? false;

    public virtual void ShowBannerAd(ADTYPE adtype) => m_IAd?.ShowBannerAd(ADTYPE.A_Auto);

    public virtual void HideBannerAd() => m_IAd?.HideBannerAd();

    public virtual bool IsCubeReady(ADTYPE adtype) => m_IAd?.IsCubeReady(ADTYPE.A_Auto) ?? false;

    public virtual void ShowClueAd(ADTYPE adtype) => m_IAd?.ShowClueAd(ADTYPE.A_Auto);

    public virtual void HideClueAd() => m_IAd?.HideClueAd();

    public virtual bool IsInterAdReady(ADTYPE adtype) => m_IAd?.IsInterAdReady(ADTYPE.A_Auto) ?? false;

    public virtual bool IsInterAd_WaitTimeReady(ADTYPE adtype) => m_IAd?.IsInterAd_WaitTimeReady(adtype) ?? false;

    public virtual void ShowInterstitialAd_WaitTime(ADTYPE adtype) => m_IAd?.ShowInterstitialAd_WaitTime(adtype);

    public virtual void ShowInterstitialAd(ADTYPE adtype) =>
        Announced(EventCenterName.PlayInterstitialName)?.ShowInterstitialAd(adtype);

    public virtual bool IsRewardAdReady(ADTYPE adtype) => m_IAd?.IsRewardAdReady(adtype) ?? false;

    public virtual void ShowRewardAd(ADTYPE adtype) => Announced(EventCenterName.PlayVideoName)?.ShowRewardAd(adtype);

    public virtual void ShowRewardAdConfig() => m_IAd?.ShowRewardAdConfig();

    public virtual void ShowRewardAd2() => m_IAd?.ShowRewardAd2();

    public virtual bool IsFullScreenVideoAdReady() => m_IAd?.IsFullScreenVideoAdReady() ?? false;

    public virtual void ShowFullScreenVideoAd() =>
        Announced(EventCenterName.PlayInterstitialName)?.ShowFullScreenVideoAd();

    public virtual bool IsExpressFeedReady(ADTYPE adtype) => m_IAd?.IsExpressFeedReady(adtype) ?? false;

    public virtual void ShowExpressFeedAd(ADTYPE adtype) => m_IAd?.ShowExpressFeedAd(adtype);

    public virtual void HideExpressFeedAd() => m_IAd?.HideExpressFeedAd();

    public virtual void OnExitGame() => m_IAd?.OnExitGame();

    /// <summary>
    /// Sends the event before the caller's show call runs, as the ?. at the call site waits for
    /// this result. With no native side it returns null and sends nothing, so a play that can't be
    /// forwarded is not announced.
    /// </summary>
    IAdInterface? Announced(EventCenterName play)
    {
        if (m_IAd != null)
            EventCenter.SendEvent(play, adType.ToString());
        return m_IAd;
    }
}

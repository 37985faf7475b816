/*
 * Create attaches the manager and runs Init, which builds the controller and subscribes to the ad
 * events. Show requests store the caller's callback in a field and go on to AdCtr. When an event
 * reports a reward or a close, its handler puts the callback in callbackQueue, and OnUpdate
 * empties that queue on a later update. OnUpdate also runs the countdown that opens the gate for
 * timed interstitials, and then updates the adapters.
 */
using Q_SDK;

namespace Ravelmoor.Game.Services;

/// <summary>
/// The game's one entry to advertising. Requests go to the controller; results come back as events, and their
/// callbacks run in the next update, never inside the platform's message.
/// </summary>
public sealed class AdManager : Component
{
    readonly Queue<Action> callbackQueue = [];
    /// <summary>
    /// The gate for timed interstitials. It starts shut, CountDown opens it, and
    /// ShowInterstitialAd_WaitTime shuts it again.
    /// </summary>
    bool isInterstitialWaitTimeOK;
    Action<bool>? OnAdRewarded;
    Action? OnAdInterstitialClose;
    /// <summary>
    /// The length of later waits, while interstitialAdWaitTime is what remains of the current one.
    /// Unless SetInterstitialAdWaitTime changes them, the first wait is 180 and those after it are
    /// 5.
    /// </summary>
    float waitTime = 5;
    float interstitialAdWaitTime = 180;

    /// <summary>Null only until the SDK layer has started, which is before the first scene.</summary>
    public static AdManager Instance => World.Current.Find<AdManager>()!;

    /// <summary>Runs after every rewarded video.</summary>
    public static ref Action? OnRewardClose => ref World.Current.Get<Handlers>().RewardClose;

    /// <summary>Runs after every rewarded video and interstitial.</summary>
    public static ref Action? OnAdClose => ref World.Current.Get<Handlers>().AdClose;

    public AdCtr? m_AdCtr { get; private set; }
    public AdCtr? AdCtr => m_AdCtr;
    /// <summary>
    /// Tells whether a banner was last asked for or hidden, not whether one is on screen:
    /// ShowBannerAd sets it even if no network was ready.
    /// </summary>
    public bool isBannerShow { get; private set; }

    public static void Create()
    {
        if (SdkRoot.Attach<AdManager>() is { } manager)
            manager.Init();
        else
            Log.w("====== new AdManager error! =========");
    }

    public void RetryInitSdk() => m_AdCtr?.RetryInitSdk();

    /// <summary>
    /// Replaces the running countdown as well as the length of later waits. A gate that is already
    /// open stays open.
    /// </summary>
    public void SetInterstitialAdWaitTime(float t) => waitTime = interstitialAdWaitTime = t;

    public void ResetInterstitialAdWaitTime() => interstitialAdWaitTime = waitTime;

    public bool IsBannerReady() => m_AdCtr?.IsBannerReady(ADTYPE.A_Auto) ?? false;

    public void ShowBannerAd()
    {
        Log.i("====显示 底部横条广告====");
        m_AdCtr?.ShowBannerAd(ADTYPE.A_Auto);
        isBannerShow = true;
    }

    public void HideBannerAd()
    {
        Log.i("====隐藏 底部横条广告====");
        isBannerShow = false;
        m_AdCtr?.HideBannerAd();
    }

    public bool IsCubeReady() => m_AdCtr?.IsCubeReady(ADTYPE.A_Auto) ?? false;

    public void ShowClueAd()
    {
        Log.i("====显示 中间方形广告====");
        m_AdCtr?.ShowClueAd(ADTYPE.A_Auto);
    }

    public void HideClueAd()
    {
        Log.i("====隐藏 中间方形广告====");
        m_AdCtr?.HideClueAd();
    }

    public bool IsInterAdOk(ADTYPE adtype = ADTYPE.A_Auto) => m_AdCtr?.IsInterAdReady(adtype) ?? false;

    public bool IsInterAd_WaitTimeOk()
    {
        if (!isInterstitialWaitTimeOK)
            Log.i($"====插页剩余等待时间==== {interstitialAdWaitTime}");
        // An open gate is not enough, as AdInterstitial keeps its own distance of 6 between plays.
        // With the default wait of 5, the gate can open while the controller still answers false.
        return isInterstitialWaitTimeOK && IsInterAdOk();
    }

    public void ShowInterstitialAd_WaitTime(Action? closeCallBack = null)
    {
        // With the gate shut, closeCallBack is neither stored nor called, and the callback of an
        // earlier request stays in place.
        if (!isInterstitialWaitTimeOK)
        {
            Log.i($"====插页剩余等待时间===={interstitialAdWaitTime}");
            return;
        }
        // The gate shuts before a network is chosen, so the next wait begins even if none can
        // play. IsInterAd_WaitTimeOk tells beforehand whether one can.
        isInterstitialWaitTimeOK = false;
        ShowInterstitialAd(closeCallBack);
    }

    public void ShowInterstitialAd(Action? closeCallBack, ADTYPE adtype = ADTYPE.A_Auto)
    {
        // There is one slot, so each request replaces the callback of the one before, and null
        // clears it.
        OnAdInterstitialClose = closeCallBack;
        m_AdCtr?.ShowInterstitialAd(adtype);
    }

    public void ShowInterstitialAd(ADTYPE adtype = ADTYPE.A_Auto) => ShowInterstitialAd(null, adtype);

    public bool IsRewardAdOk(ADTYPE adtype = ADTYPE.A_Auto) => m_AdCtr?.IsRewardAdReady(adtype) ?? false;

    /// <summary>The action only ever gets true: a video that is skipped or fails does not call it.</summary>
    public void ShowRewardAd(Action<bool>? action, ADTYPE adtype = ADTYPE.A_Auto)
    {
        OnAdRewarded = action;
        m_AdCtr?.ShowRewardAd(adtype);
    }

    public void ShowRewardAdConfig(Action<bool>? action) => ShowRewardAd(action, ADTYPE.A_Config);

    /// <summary>Rewards through the action of the request before.</summary>
    public void ShowRewardAd2() => ShowRewardAd(OnAdRewarded);

    public void ShowFullScreenVideoAd() => m_AdCtr?.ShowFullScreenVideoAd();

    public bool IsFullScreenVideoAdReady() => m_AdCtr?.IsFullScreenVideoAdReady() ?? false;

    public void ShowExpressFeedAd(ADTYPE adtype = ADTYPE.A_Auto) => m_AdCtr?.ShowExpressFeedAd(adtype);

    public void HideExpressFeedAd() => m_AdCtr?.HideExpressFeedAd();

    public bool IsExpressFeedReady(ADTYPE adtype = ADTYPE.A_Auto) => m_AdCtr?.IsExpressFeedReady(adtype) ?? false;

    public bool CanShowPause() => true;

    public void ExitGame() => m_AdCtr?.OnExitGame();

    public void AdLog(string str) => World.Log.Info(str);

    protected override void OnUpdate()
    {
        CountDown();
        // Callbacks that are queued by a callback still run in this loop. What is queued during
        // the adapters' update below waits for the next one.
        while (callbackQueue.TryDequeue(out var callback))
            World.Guard(callback);
        m_AdCtr?.Update();
    }

    void Init()
    {
        NativeCallBack.Create();
        AdRandomCtr.InitRandomConfig();
        // The field is set before the adapters are made, so code that asks the manager meanwhile
        // reaches a registry that is still being filled.
        m_AdCtr = new AdCtr();
        m_AdCtr.Init();
        EventCenter.AddEvent(this, EventCenterName.RewardComplete, OnRewardComplete);
        EventCenter.AddEvent(this, EventCenterName.RewardClose, OnAdRewardClose);
        EventCenter.AddEvent(this, EventCenterName.InterstitialClose, OnInterstitialClose);
    }

    void CountDown()
    {
        // Time stands still while the gate is open. The next wait therefore counts from the timed
        // request that shuts it, not from the moment it opened.
        if (interstitialAdWaitTime <= 0 || isInterstitialWaitTimeOK)
            return;
        interstitialAdWaitTime -= World.Clock.DeltaTime;
        // Landing on 0 counts too, or the countdown would stop with the gate shut.
        if (interstitialAdWaitTime > 0)
            return;
        isInterstitialWaitTimeOK = true;
        ResetInterstitialAdWaitTime();
    }

    /// <summary>
    /// OnAdRewarded is read when the queued action runs, not when the event arrives, so a request
    /// made in between changes who is rewarded.
    /// </summary>
    void OnRewardComplete(object? _) =>
        callbackQueue.Enqueue(() =>
        {
            Log.i("====:激励发放奖励回调! " + (OnAdRewarded != null ? "有回调调函数" : "无回调函数"));
            OnAdRewarded?.Invoke(true);
        });

    void OnAdRewardClose(object? _) => QueueClose("====:激励广告关闭回调!", () => OnRewardClose?.Invoke());

    void OnInterstitialClose(object? _) => QueueClose("====:插页广告关闭回调!", () => OnAdInterstitialClose?.Invoke());

    /// <summary>
    /// The handler for this kind of ad runs before the general AdClose. They are separate entries,
    /// so each gets its own World.Guard call.
    /// </summary>
    void QueueClose(string log, Action callback)
    {
        Log.i(log);
        callbackQueue.Enqueue(callback);
        callbackQueue.Enqueue(AdClose);
    }

    static void AdClose() => OnAdClose?.Invoke();

    sealed class Handlers
    {
        public Action? RewardClose;
        public Action? AdClose;
    }
}

namespace Q_SDK;

/// <summary>
/// The entry of the SDK layer. It starts the services, watches the back key and the network, and receives the answers
/// of the Android side, which are addressed to its node.
/// </summary>
public sealed class QSDK : Component
{
    public const string NodeName = "Q_SDK";

    public static QSDK Instance => Persistent.Get<QSDK>(NodeName);

    public static string ChannelName => QSDKSetting.GetChannelName(false);

    public bool IsSdkInit { get; private set; }

    /// <summary>Switches the network-error alert on.</summary>
    public bool StartNetWorkCheck { get; set; }

    public Action<string>? OnAlertCallBack { get; set; }
    public Action? OnPrivacyCall { get; set; }
    public Action<bool>? OnUnZipCallBack { get; set; }

    public static void GetServerTime()
    {
        if (Q_SDK.GetServerTime.NTPServerTime <= 0)
            Q_SDK.GetServerTime.DataStandardTime();
    }

    public static void InitBugly(string androidAppId, string iosAppId, bool isDebug = false) =>
        QSDK_Factory.InitBugly(androidAppId, iosAppId, isDebug);

    /// <summary>The one-time start-up; later calls do nothing. The argument has no effect.</summary>
    public void Init(bool _ = false)
    {
        if (IsSdkInit)
            return;
        World.Log.Info("==QSDK init1");
        // The world steps 60 times a second and owns the queue that workers post to, and the host keeps the
        // screen awake, so of the engine's settings only the delayed-call host is left to make.
        DelayCallAction.Create();
        GetServerTime();
        AnalyzeInit.Init();
        AdManager.Create();
        IAPManager.Create();
        TimeMgr.Create();
        Log.i($"====渠道: {Tools.GetChannelStr()} --渠道ID:{Tools.GetChannelID()}");
        Log.i($"====版本:{Tools.GetAppVersion()}_{Tools.GetAppVersionCode()}");
        EventCenter.AddEvent(this, EventCenterName.PlayVideoName, name => Log.i($"QSDK====播放激励 {name} 广告"));
        EventCenter.AddEvent(
            this,
            EventCenterName.PlayInterstitialName,
            name => Log.i($"QSDK====播放插页 {name} 广告")
        );
        DelayCallAction.Instance.DelayAction(0.5f, Tools.InitSelfCrash);
        IsSdkInit = true;
    }

    public void ShowPrivacy(PrivacyData? privacyData, Action? onPrivacyCall, bool isAllLanguage = false)
    {
        OnPrivacyCall = onPrivacyCall;
        QSDK_Factory.ShowPrivacy(privacyData, onPrivacyCall, isAllLanguage);
    }

    public void ShowPrivacyWeb(string url) => QSDK_Factory.ShowWebView(url);

    public void ShowWeb(string url) => ShowPrivacyWeb(url);

    public void UnZip(string zipPath, string targetDir, Action<bool>? callBack)
    {
        OnUnZipCallBack = callBack;
        ZipHelper.AsyncUnZip(zipPath, targetDir, callBack);
    }

    public bool CheckSupportASTC() => QSDK_Factory.CheckSupportASTC();

    public void ExitGame() => AdManager.Instance?.ExitGame();

    public void PrivacyCall(string text)
    {
        World.Log.Info("=====同意了隐私协议========");
        OnPrivacyCall?.Invoke();
        World.Settings.SetInt(QSDK_Factory.PrivacyKey, 1);
    }

    public void AlertCallBack(string buttonId) => OnAlertCallBack?.Invoke(buttonId);

    public void IdafCallBack(string id) => World.Log.Info("==IOS IDFA:" + id);

    public void UnZipCallBack(string result) => OnUnZipCallBack?.Invoke(result == "1");

    protected override void OnStarted() => StartRoutine(WatchNetwork());

    protected override void OnUpdate()
    {
        if (BackKey.AsksToLeave())
            ExitGame();
    }

    static IEnumerator WatchNetwork()
    {
        while (true)
        {
            yield return Wait.Seconds(3);
            QSDK_Factory.CheckAndShowNetworkError();
        }
    }
}

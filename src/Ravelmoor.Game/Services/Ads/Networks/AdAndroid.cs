/*
 * Forwards ad calls to a Java class whose name is given at run time. Init with the config must
 * come first, since it creates the object that the other calls go through; until then, showing and
 * hiding do nothing and questions are answered with false. The network argument is ignored,
 * because one Java class serves one network.
 */
using Q_SDK;

namespace Ravelmoor.Game.Services;

/// <summary>
/// The native side of any network whose Android library is one class of static methods. The library answers by
/// messages to <see cref="NativeCallBack"/>. Off Android, nothing is ever ready.
/// </summary>
public sealed class AdAndroid : IAdInterface
{
    NativeObject? androidCall;

    public string javaClass { get; private set; } = "";

    /// <summary>
    /// Null off Android tells the caller that there is nothing to use. The parameterless Init of
    /// the interface is not this method and keeps its empty default.
    /// </summary>
    public AdAndroid? Init(string jsonConfig, string androidJavaClass)
    {
        javaClass = androidJavaClass;
        if (!Platform.IsRuntimeAndroid)
            return null;
        androidCall = new NativeObject(javaClass);
        androidCall.Call("init", jsonConfig);
        return this;
    }

    /// <summary>
    /// Asks for a bool as the readiness calls do, and drops the answer.
    /// </summary>
    public void RetryInitSdk() => Ask("retryInitSdk");

    public bool IsBannerReady(ADTYPE adtype) => Ask("isBannerReady");

    public void ShowBannerAd(ADTYPE adtype) => androidCall?.Call("showBanner");

    public void HideBannerAd() => androidCall?.Call("hideBanner");

    public bool IsCubeReady(ADTYPE adtype) => Ask("isCubeReady");

    public void ShowClueAd(ADTYPE adtype) => androidCall?.Call("showCube");

    public void HideClueAd() => androidCall?.Call("hideCube");

    public bool IsInterAdReady(ADTYPE adtype) => Ask("isInterstitialReady");

    /// <summary>
    /// The Java method is found by this text, so its spelling must match the Java class and the
    /// compiler cannot check it.
    /// </summary>
    public void ShowInterstitialAd(ADTYPE adtype) => androidCall?.Call("showInterteristal");

    public bool IsRewardAdReady(ADTYPE adtype) => Ask("isRewardVideoReady");

    public void ShowRewardAd(ADTYPE adtype) => androidCall?.Call("showRewardVideo");

    public bool IsFullScreenVideoAdReady() => Ask("isFullScreenVideoReady");

    public void ShowFullScreenVideoAd() => androidCall?.Call("showFullScreenVideo");

    public void ShowExpressFeedAd(ADTYPE adtype) => androidCall?.Call("showExpressFeedAd");

    public void HideExpressFeedAd() => androidCall?.Call("hideExpressFeedAd");

    public bool IsExpressFeedReady(ADTYPE adtype) => Ask("isExpressFeedReady");

    public void OnExitGame() => androidCall?.Call("OnExit");

    bool Ask(string method) => androidCall?.Call<bool>(method) ?? false;
}

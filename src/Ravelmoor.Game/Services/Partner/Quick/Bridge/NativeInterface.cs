/*
 * Requests ads through NativeControl and turns incoming messages into calls of methods that a
 * subclass can override. The requests carry no callback of their own: the answer comes back
 * through doWork, which NativeControl calls on the object registered with initNavInterface. doWork
 * chooses a method by type and content, and has pay and gift messages parsed as JSON first. The
 * end of a video reaches whoever asked for it through OnVideoHandle, which showVideoAd sets.
 */
using Newtonsoft.Json;
using Q_SDK;

namespace Vostrik;

/// <summary>Asks for ads over the quick path, and turns what comes back into calls.</summary>
public abstract class NativeInterface : Component
{
    /// <summary>
    /// The content is compared with the enum member's name, so renaming ADResult.Success would
    /// change the text expected from the Android side.
    /// </summary>
    const string Success = nameof(ADResult.Success);

    /// <summary>
    /// Stays set after it has run, until showVideoAd is given another.
    /// </summary>
    Action<ADResult>? OnVideoHandle;

    protected static NativeControl Bridge => NativeControl.GetInstance();

    public static NativeInterface GetInstance() => SceneSingleton.Get<NativeInterface>(() => new VQKQuickAdapter());

    public virtual void videoClose() => OnVideoHandle?.Invoke(ADResult.Success);

    public virtual void videoFail() => OnVideoHandle?.Invoke(ADResult.Fail);

    public virtual void bannerFail() => Log.i("banner load failed.....");

    public virtual void interstitialFail() => Log.i("interstitial load failed.....");

    public virtual void interstitialClose() => Log.i("interstitial close.....");

    /// <summary>With no callback, the one before stays.</summary>
    public virtual void showVideoAd(Action<ADResult>? callback)
    {
        OnVideoHandle = callback ?? OnVideoHandle;
        Bridge.sendMessage(EventType.RewardedVideo);
    }

    public virtual void setBannerVisible(bool isVisible) =>
        Bridge.sendMessage(isVisible ? EventType.ShowBanner : EventType.HideBanner);

    public virtual void showInterstitialAd() => Bridge.sendMessage(EventType.Interstitial);

    public abstract void onPayResult(int result, string goodsId, string orderId);

    public abstract void onGiftResult(int result, string propType, string msg);

    /// <summary>
    /// The method's own name is what is called on the activity, so renaming it here changes the
    /// Android call. The same holds for getIntersFlag.
    /// </summary>
    public bool getVideoFlag() => Bridge.sendMessage<bool>(nameof(getVideoFlag));

    public bool getIntersFlag() => Bridge.sendMessage<bool>(nameof(getIntersFlag));

    public void doWork(int type, string content)
    {
        // The Success arms must stand before the open ones. For a video or an interstitial, any
        // other content counts as failure, even "Close" or an empty text, while a banner is heard
        // of only when it fails. Other types give null, and nothing is called.
        Action? call = (type, content) switch
        {
            (EventType.ShowBanner, NativeConstants.Fail) => bannerFail,
            (EventType.RewardedVideo, Success) => videoClose,
            (EventType.RewardedVideo, _) => videoFail,
            (EventType.Interstitial, Success) => interstitialClose,
            (EventType.Interstitial, _) => interstitialFail,
            (EventType.Pay, _) => () => Read("pay", content, ReadPayResult),
            (EventType.Gift, _) => () => Read("gift", content, ReadGiftResult),
            _ => null,
        };
        call?.Invoke();
    }

    /// <summary>
    /// Catches both bad JSON and a missing member. The members are read before the handler is
    /// called, so a pay message without an orderId is logged and onPayResult does not run.
    /// </summary>
    static void Read(string kind, string content, Action<JsonMessage> read)
    {
        try
        {
            read(JsonMessage.Parse(content));
        }
        catch (JsonException error)
        {
            Log.e($"{kind} json parse error...{error.Message}");
        }
    }

    void ReadPayResult(JsonMessage result) =>
        onPayResult(result.Number("payResult"), result.Text("goodsId"), result.Text("orderId"));

    /// <summary>
    /// Only propType may be missing, and it then becomes an empty text. The propNumber is passed on
    /// as the result.
    /// </summary>
    void ReadGiftResult(JsonMessage result) =>
        onGiftResult(result.Number("propNumber"), result.FindText("propType") ?? "", result.Text("msg"));
}

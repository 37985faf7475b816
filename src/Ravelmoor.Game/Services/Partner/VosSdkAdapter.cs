using System.Globalization;
using Q_SDK;

namespace Ravelmoor.Game.Services;

/// <summary>
/// Logs in with the publishing partner, and then plays its rewarded videos, pays through it and exchanges its gift
/// codes. Each request is answered once, however often the partner repeats itself.
/// </summary>
public sealed class VosSdkAdapter : IAdInterface, LoginListener, ADListener, PayListener, GiftListener
{
    const float ProbeSeconds = 2;

    public bool isLoadReward;
    public Action<bool, string>? OnExtraGameData;
    public Action<GiftInfo?>? OnGiftCall;

    /// <summary>The item id of each of the partner's products.</summary>
    readonly Dictionary<string, string> ProductIdDic = [];

    /// <summary>The item id of each order that was delivered in this run.</summary>
    readonly Dictionary<string, string> PayOrderIdDic = [];

    Action<bool, string>? onPayCallBack;
    string? itemBeingPaid;
    bool isVideoPlaying;

    public static VosSdkAdapter Adapter =>
        World.Current.Get(() =>
        {
            var adapter = new VosSdkAdapter();
            adapter.Init();
            return adapter;
        });

    static VosReceive Receiver => VosReceive.GetInstance();

    public static IAdInterface Create() => Adapter;

    public static long LocalTime() => World.Current.Clock.UtcNow.ToUnixTimeSeconds();

    public void Init()
    {
        Receiver.initLoginListener(this);
        Receiver.Login();
        foreach (var row in IAPManager.Instance?.IAP_Config?.iAPConfig ?? [])
            ProductIdDic[row.CN_Product_ID] = row.IdText;
    }

    public bool IsRewardAdReady(ADTYPE adtype)
    {
        bool isLoaded = Receiver.getVideoFlag();
        Log.i($"===[VosSdk]==getVideoFlag:{isLoaded}");
        return isLoaded;
    }

    public void ShowRewardAd(ADTYPE adtype)
    {
        isVideoPlaying = true;
        Receiver.ShowReward();
    }

    public void OnExitGame() => Receiver.Exit();

    public void Pay(
        int Price,
        string ID,
        string ProductId,
        string ProductName,
        string ProductDesc,
        Action<bool, string>? paySuccess
    )
    {
        (onPayCallBack, itemBeingPaid) = (paySuccess, ID);
        Log.i("===[VosSdk]VostrikSDK 发起支付:" + ProductId);
        Receiver.Pay(Price, ProductId, ProductName, ProductDesc);
    }

    public void InitSDKSuccessful() => Report("初始化成功");

    public void InitSDKFail() => Report("初始化失败");

    public void LoginSuccess()
    {
        Report("登录成功");
        Receiver.isLogin = true;
        Receiver.initADListener(this);
        // Asking is what makes the partner load its first video.
        Q_SDK.DelayCallAction.Instance.DelayAction(ProbeSeconds, () => Receiver.getVideoFlag());
        Receiver.initPayListener(this);
        Receiver.initGiftListener(this);
    }

    public void LoginFail()
    {
        Report("登录失败");
        Receiver.isLogin = false;
    }

    public void LoginOut()
    {
        Report("登出");
        EventCenter.SendEvent(EventCenterName.LoginOut);
    }

    public void onSwitchAccount()
    {
        Report("切换账号");
        EventCenter.SendEvent(EventCenterName.SwitchAccount);
    }

    public void RewardVideo(string code)
    {
        bool isEarned = code == "1" && isVideoPlaying;
        isVideoPlaying = false;
        if (isEarned)
            EventCenter.SendEvent(EventCenterName.RewardComplete);
        Log.i(isEarned ? "激励视频播放成功" : "激励视频播放失败");
        EventCenter.SendEvent(EventCenterName.RewardClose);
        EventCenter.SendEvent(EventCenterName.AdClose);
    }

    public void PayResult(int code, string productId, string orderId)
    {
        if (!ProductIdDic.TryGetValue(productId, out string? item))
            return;
        if (code != 0)
        {
            Log.i("===[VosSdk]VostrikSDK 支付失败回调 productId:" + item);
            TakeAnswer(item)?.Invoke(false, item);
        }
        else if (!PayOrderIdDic.ContainsKey(orderId) && Deliver(item))
        {
            Receiver.setPropDeliveredComplete(orderId);
            PayOrderIdDic[orderId] = item;
        }
    }

    public void onRedeemResult(int propNumber, string propType, string msg)
    {
        Report(propNumber > 0 ? "兑换道具下放成功" : "兑换道具下放失败");
        var answer = OnGiftCall;
        OnGiftCall = null;
        var gift = new GiftInfo { propType = propType, value = propNumber.ToString(CultureInfo.InvariantCulture) };
        answer?.Invoke(propNumber > 0 ? gift : null);
    }

    static void Report(string what) => Log.i("==[VosSdk]VostrikSDK " + what);

    /// <summary>False when nobody is there to take it. The order then stays open on the partner's side.</summary>
    bool Deliver(string item)
    {
        Log.i("===[VosSdk]VostrikSDK 支付成功回调 productId:" + item);
        if (TakeAnswer(item) is { } answer)
        {
            Report("onPayCallBack productId:" + item);
            answer(true, item);
            return true;
        }
        if (OnExtraGameData == null)
            return false;
        Report("OnExtraGameData== productId:" + item);
        OnExtraGameData(false, item);
        return true;
    }

    /// <summary>The answer of the purchase under way, unless that is for another item and has to go on waiting.</summary>
    Action<bool, string>? TakeAnswer(string item)
    {
        if (item != itemBeingPaid)
            return null;
        var answer = onPayCallBack;
        (onPayCallBack, itemBeingPaid) = (null, null);
        return answer;
    }
}

/*
 * Translates between the game's ad and purchase interface and the partner's native bridge. On
 * creation it registers itself in the world, and on start it hands itself to the bridge and asks
 * for failed orders. Ad requests go to inherited methods, and their outcomes come back as
 * overrides that send EventCenter events. Purchases and gift codes store a callback, send a
 * message, and are answered later through onPayResult and onGiftResult.
 */
using Q_SDK;
using ADResult = Vostrik.ADResult;
using EventType = Vostrik.EventType;

namespace Ravelmoor.Game.Services;

/// <summary>Ads, payments and gift codes over the partner's quick path. This build never starts it.</summary>
public sealed class VQKQuickAdapter : Vostrik.NativeInterface, IAdInterface
{
    const int GiftCodeLength = 8;

    /// <summary>
    /// Set by PurchasGoods, which replaces any earlier callback. While it is null, paid orders go
    /// to OnExtraGameData instead.
    /// </summary>
    Action<bool, string>? OnCallBackAction;
    Action<bool, int, string>? OnGiftCall;

    /// <summary>
    /// Null while no adapter is registered in the current world.
    /// </summary>
    public static VQKQuickAdapter? Adapter => World.Current.Find<VQKQuickAdapter>();

    /// <summary>
    /// Filled by VQKQuick after a login and passed to ChannelSdk.Pay; null before that.
    /// </summary>
    public GameRoleInfo? m_GameRoleInfo { get; set; }

    /// <summary>Gets the paid orders that no purchase is waiting for.</summary>
    public Action<bool, string>? OnExtraGameData { get; set; }

    public static VQKQuickAdapter Create() => Persistent.Get<VQKQuickAdapter>(nameof(VQKQuickAdapter));

    public bool IsBannerReady(ADTYPE adtype) => true;

    public void ShowBannerAd(ADTYPE adtype) => setBannerVisible(true);

    public void HideBannerAd() => setBannerVisible(false);

    /// <summary>
    /// The timed, full-screen and plain interstitials share one flag and one show call, so adtype
    /// makes no difference.
    /// </summary>
    public bool IsInterAdReady(ADTYPE adtype) => getIntersFlag();

    public bool IsInterAd_WaitTimeReady(ADTYPE adtype) => getIntersFlag();

    public bool IsFullScreenVideoAdReady() => getIntersFlag();

    public void ShowInterstitialAd(ADTYPE adtype) => showInterstitialAd();

    public void ShowInterstitialAd_WaitTime(ADTYPE adtype) => showInterstitialAd();

    public void ShowFullScreenVideoAd() => showInterstitialAd();

    public bool IsRewardAdReady(ADTYPE adtype) => getVideoFlag();

    /// <summary>
    /// Only Success earns the reward; any other result is just logged. The closing event is sent
    /// separately, by videoClose.
    /// </summary>
    public void ShowRewardAd(ADTYPE adtype) =>
        showVideoAd(result =>
        {
            if (result == ADResult.Success)
                EventCenter.SendEvent(EventCenterName.RewardComplete);
            else
                Log.i("播放视频失败");
        });

    public override void interstitialClose()
    {
        // The base class handles the close first, so those who hear the event run after it.
        base.interstitialClose();
        EventCenter.SendEvent(EventCenterName.InterstitialClose);
    }

    public override void videoClose()
    {
        base.videoClose();
        EventCenter.SendEvent(EventCenterName.RewardClose);
    }

    public void PurchasGoods(IAPItem iapitem, Action<bool, string>? callBackAction)
    {
        // A null order id from the bridge becomes empty text.
        string order = Bridge.sendMessage<string>("getCpOrderID") ?? "";
        Log.e(order);
        // Stored before anything is sent, so that onPayResult finds it whenever the answer comes.
        OnCallBackAction = callBackAction;
        // The same order id goes to the channel here and to the bridge inside goods.
        // VQKQuick.PassOn later tells the bridge the outcome by cpOrderId.
        ChannelSdk.Pay(iapitem, order, m_GameRoleInfo);
        // The constructor sets cpOrderID to null; the initializer runs after it and puts the real
        // order in.
        var goods = new Goods(iapitem.CN_Describe, iapitem.IdText, iapitem.CN_Price)
        {
            extrasParams = "quellin",
            cpOrderID = order,
        };
        Bridge.sendMessage(EventType.Pay, goods.ToString());
    }

    /// <summary>Acknowledges every order, but for one that is paid and has found nobody to take it.</summary>
    public override void onPayResult(int result, string goodsId, string orderId)
    {
        Log.i($"===onPayResult ---- {result} goodsId:{goodsId} orderId:{orderId}");
        // A nonzero result gives the purchase callback false, and zero gives it true. Zero with no
        // purchase callback goes to OnExtraGameData, also with false: there the flag marks an
        // order without a purchase, not a failure. So result 0 for goods "5" with no purchase
        // callback calls OnExtraGameData(false, "5").
        var (route, receiver, flag) =
            result != 0 ? ("--Failed---OnCallBackAction--", OnCallBackAction, false)
            : OnCallBackAction != null ? ("==SUCCEED==OnCallBackAction==", OnCallBackAction, true)
            : ("==SUCCEED==OnExtraGameData==", OnExtraGameData, false);
        if (result == 0 && receiver == null)
            return;
        Log.i($"==VQKQuick Pay{route}:{goodsId}");
        // The receiver runs before the acknowledgement, so if it throws, PropDelivered is not
        // sent. A failed payment without a receiver is acknowledged all the same.
        receiver?.Invoke(flag, goodsId);
        Bridge.sendMessage(EventType.PropDelivered, orderId);
    }

    /// <summary>Whether the code was sent. One of the wrong length gets no answer.</summary>
    public bool GiftExchange(string? giftCode, Action<bool, int, string>? giftCall)
    {
        OnGiftCall = giftCall;
        // Null fails this pattern too. A code of 7 characters returns false and sends nothing,
        // while one of 8 is sent without further checks.
        if (giftCode is not { Length: GiftCodeLength })
        {
            Log.i($"A gift code has {GiftCodeLength} characters.");
            return false;
        }
        Bridge.sendMessage(EventType.Gift, giftCode);
        return true;
    }

    public override void onGiftResult(int result, string propType, string msg)
    {
        // Success rests on the exact, case-sensitive text of msg. The number in result is only
        // logged and passed on.
        bool success = msg == "success";
        Log.i($"{(success ? "兑换成功" : "兑换失败")} {result} {propType} {msg}");
        OnGiftCall?.Invoke(success, result, propType);
    }

    protected override void OnCreated()
    {
        // Registered under both types, so that a lookup by this class and one by the base class
        // lead to the same object.
        World.Set(this);
        World.Set<Vostrik.NativeInterface>(this);
    }

    protected override void OnStarted()
    {
        // The bridge must know whom to call before it is asked about failed orders, whose results
        // come back to this object.
        Bridge.initNavInterface(this);
        Bridge.sendMessage(EventType.CheckFailedOrders);
    }
}

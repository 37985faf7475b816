/*
 * Forwards purchases and gift codes to VosSdkAdapter and VosReceive, which hold the callbacks and
 * talk to the partner.
 */
using Q_SDK;

namespace Ravelmoor.Game.Services;

/// <summary>The publishing partner as a payment channel. It pays only for a player who is logged in.</summary>
public sealed class VQKMgr : IIAP
{
    public static VQKMgr Instance => World.Current.Get<VQKMgr>();

    public void Init(IAPConfig? iAP_Config) { }

    public void BuyProduct(IAPItem iapItem, Action<bool, string>? buyResult)
    {
        var receiver = VosReceive.GetInstance();
        if (receiver.isLogin)
        {
            string name = iapItem.CN_Describe;
            // The partner knows the product by CN_Product_ID, while buyResult is answered with
            // IdText. The description serves as both name and description.
            VosSdkAdapter.Adapter.Pay(iapItem.CN_Price, iapItem.IdText, iapItem.CN_Product_ID, name, name, buyResult);
            return;
        }
        // The purchase is refused before login is requested and is not resumed afterwards; the
        // player has to buy again.
        buyResult?.Invoke(false, iapItem.IdText);
        Log.i("===[VosSdk]VostrikSDK 支付->用户未登陆,调用登陆接口");
        receiver.Login();
    }

    public void RestoreTransaction(Action<bool>? restoreCall) { }

    public void GiftExchange(string giftCode, Action<GiftInfo?>? giftCall)
    {
        // Set before sending, so the answer finds it; it replaces a callback still waiting.
        VosSdkAdapter.Adapter.OnGiftCall = giftCall;
        VosReceive.GetInstance().Gift(giftCode);
    }

    public void SetExtraGameData(Action<bool, string> call) => VosSdkAdapter.Adapter.OnExtraGameData = call;
}

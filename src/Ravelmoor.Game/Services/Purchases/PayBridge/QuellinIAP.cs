using System.Globalization;
using Q_SDK;

namespace Ravelmoor.Game.Services;

/// <summary>Our own Android payment bridge. A build that pays through the partner never calls it.</summary>
public sealed class QuellinIAP : Component
{
    const int m_productID = -1;

    Action<bool, string>? onPaySuccess;

    public static QuellinIAP Instance => Persistent.Get<QuellinIAP>(nameof(QuellinIAP));

    static NativeObject androidCall => new("com.quellin.paysdk.QuellinIAP");

    public static string encodePayParams(QuellinPayParams data) => JsonUtil.ToJson(data);

    /// <summary>Starts the pay class with the id and the key of the online settings.</summary>
    public void init() => init(OnlineSettings.Get("PayAppId"), OnlineSettings.Get("PayPrivateKey"), "", "");

    public void init(string appId, string privateKey, string publicKey, string acid)
    {
        if (Platform.IsRuntimeAndroid)
            androidCall.Call("init", appId, "", privateKey);
    }

    /// <exception cref="FormatException">The id or the price is not a whole number.</exception>
    public void BuyProduct(
        string s_ID,
        string productId,
        string s_price,
        string des,
        Action<bool, string>? callBackAction
    )
    {
        Log.i($"ID:{s_ID},productId:{productId},s_price{s_price}元,des{des}");
        if (
            !int.TryParse(s_ID, CultureInfo.InvariantCulture, out _)
            || !int.TryParse(s_price, CultureInfo.InvariantCulture, out _)
        )
            throw new FormatException("The id and the price of a product are whole numbers.");
        var payment = new QuellinPayParams
        {
            productId = productId,
            productName = des,
            productDesc = des,
            price = s_price,
            roleLevel = World.Settings.GetString("LevelNow", "1"),
        };
        Buy(payment, callBackAction);
        Log.i("------发起支付");
    }

    public void Buy(QuellinPayParams param, Action<bool, string>? paySuccess)
    {
        string request = encodePayParams(param);
        Log.i(request);
        onPaySuccess = paySuccess;
        androidCall.Call("Pay", request);
    }

    /// <summary>The outcome, from the Android side. A member that is missing or no number counts as -1.</summary>
    public void OnPaySuc(string resultInfo)
    {
        var outcome = JsonMessage.TryParse(resultInfo);
        bool isPaid = outcome?.FindNumber("payResult") == 0;
        int product = outcome?.FindNumber("productId") ?? m_productID;
        onPaySuccess?.Invoke(isPaid, product.ToString(CultureInfo.InvariantCulture));
    }
}

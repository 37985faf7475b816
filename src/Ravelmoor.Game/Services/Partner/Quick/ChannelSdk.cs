using Q_SDK;

namespace Ravelmoor.Game.Services;

/// <summary>
/// The Android SDK that stands between the quick path and the app stores' own logins and payments. Records go to it as
/// JSON, and it reports by messages to its listener's node.
/// </summary>
public static class ChannelSdk
{
    public const string ClassName = "com.vostrik.channel.ChannelSdk";

    public static bool HasExitDialog => Sdk.Call<bool>("HasExitDialog");

    static NativeObject Sdk => new(ClassName);

    public static void SetListener(string nodeName) => Sdk.Call("SetListener", nodeName);

    public static void Login() => Sdk.Call("Login");

    public static void Logout() => Sdk.Call("Logout");

    public static void EnterGame(GameRoleInfo role) => Sdk.Call("EnterGame", JsonUtil.ToJson(role));

    public static void Pay(IAPItem item, string orderId, GameRoleInfo? role)
    {
        var order = new
        {
            GoodsId = item.IdText,
            GoodsName = item.CN_Describe,
            GoodsDescription = item.CN_Describe,
            Extras = item.CN_Describe,
            Price = item.CN_Price,
            Amount = item.CN_Price,
            GameOrderId = orderId,
            Count = 1,
            Quantifier = "",
            CallbackUrl = "",
        };
        Sdk.Call("Pay", JsonUtil.ToJson(order), JsonUtil.ToJson(role));
    }

    public static void ShowExitDialog() => Sdk.Call("ShowExitDialog");

    public static void QuitGame() => Sdk.Call("QuitGame");
}

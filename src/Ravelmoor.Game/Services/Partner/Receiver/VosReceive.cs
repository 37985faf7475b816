/*
 * Receives the partner's messages as JSON and hands them to registered listeners.
 * recieveMessageFromAndroid reads "type" and "msg", Dowork chooses the listener call for that type
 * and reads any nested JSON, and World.Guard runs the call. VosSdkAdapter registers its login
 * listener before it asks for a login, and its ad, payment and gift listeners once the login
 * succeeds.
 */
using Newtonsoft.Json;
using Q_SDK;

namespace Ravelmoor.Game.Services;

/// <summary>
/// The game's end of the line to the publishing partner's Android SDK. Each incoming message becomes a call on a
/// listener; one that cannot be read, or whose listener is not set, is dropped.
/// </summary>
public sealed partial class VosReceive : Component
{
    /// <summary>
    /// Each listener is null until its init method is called; a second call replaces the first, and
    /// null removes it.
    /// </summary>
    LoginListener? loginListener;
    ADListener? adListener;
    PayListener? payListener;
    GiftListener? giftListener;
    QueryGameDataListener? QueryGameDataListener;

    /// <summary>Follows the last login result. A logout leaves it as it is.</summary>
    public bool isLogin { get; set; }

    /// <summary>
    /// Only looks, and may give null. GetInstance is the one that creates the component when none
    /// is found.
    /// </summary>
    public static VosReceive? instance => World.Current.Find<VosReceive>();

    public static VosReceive GetInstance() => instance ?? SceneSingleton.Get(() => new VosReceive());

    public void initLoginListener(LoginListener? listener) => loginListener = listener;

    public void initADListener(ADListener? listener) => adListener = listener;

    public void initPayListener(PayListener? listener) => payListener = listener;

    public void initGiftListener(GiftListener? listener) => giftListener = listener;

    public void initQueryGameDataListener(QueryGameDataListener? listener) => QueryGameDataListener = listener;

    public void recieveMessageFromAndroid(string data)
    {
        Log.i(data);
        try
        {
            // Nested payloads are parsed inside Dowork, so a JsonException from a bad "msg" is
            // caught here as well and costs only that message.
            var message = JsonMessage.Parse(data);
            Dowork(message.Number("type"), message.Text("msg"));
        }
        catch (JsonException error)
        {
            Log.e("A message from the partner was dropped. " + error.Message);
        }
    }

    /// <summary>
    /// SceneSingleton looks for a stage child by this same class name before it adds one.
    /// </summary>
    protected override void OnCreated() => Node.Name = nameof(VosReceive);

    void Dowork(int Type, string msg)
    {
        // The switch only picks an action. Payment and gift payloads are read while picking,
        // outside World.Guard, so their JSON errors reach the caller's catch; the listener itself
        // runs inside the guard. An unknown type gives null and nothing happens.
        Action? call = Type switch
        {
            FromAndroid.InitSDKSuccessful => () => loginListener?.InitSDKSuccessful(),
            FromAndroid.InitSDKFail => () => loginListener?.InitSDKFail(),
            FromAndroid.LoginSuccess => () => loginListener?.LoginSuccess(),
            FromAndroid.LoginFail => () => loginListener?.LoginFail(),
            FromAndroid.PayResult => ReadPayResult(msg),
            FromAndroid.onRedeemResult => ReadGiftResult(msg),
            FromAndroid.onResult => () => adListener?.RewardVideo(msg),
            FromAndroid.onResourceResult => () => QueryGameDataListener?.onResourceResult(msg),
            FromAndroid.logoutResult => () => loginListener?.LoginOut(),
            FromAndroid.onSwitchAccount => () => loginListener?.onSwitchAccount(),
            _ => null,
        };
        if (call != null)
            World.Guard(call);
    }

    /// <summary>
    /// Reads all values first, so a listener never gets half a result. With "payResult" 0,
    /// "productId" "p1" and "orderId" "o9", the returned action calls PayResult(0, "p1", "o9").
    /// </summary>
    Action ReadPayResult(string msg)
    {
        Log.i(msg);
        var result = JsonMessage.Parse(msg);
        var (code, product, order) = (result.Number("payResult"), result.Text("productId"), result.Text("orderId"));
        return () => payListener?.PayResult(code, product, order);
    }

    /// <summary>
    /// Works as ReadPayResult does, and looks up the gift listener only when the action runs.
    /// </summary>
    Action ReadGiftResult(string msg)
    {
        Log.i(msg);
        var result = JsonMessage.Parse(msg);
        var (count, kind, words) = (result.StrictNumber("propNumber"), result.Text("propType"), result.Text("msg"));
        return () => giftListener?.onRedeemResult(count, kind, words);
    }
}

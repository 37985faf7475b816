/*
 * Sends the game's requests to the Android activity in two ways. Commands go through
 * SendMessageToAndroid as a number and a text, return nothing, and have any outcome delivered
 * later through recieveMessageFromAndroid. Questions call a named activity method and get a bool
 * back at once.
 */
using Q_SDK;

namespace Ravelmoor.Game.Services;

// What the game says to the partner, and asks of it.
public sealed partial class VosReceive
{
    /// <summary>
    /// The Java method is found by this exact string, so its spelling has to match the Android
    /// side.
    /// </summary>
    public void SendMessageToAndroid(int Type, string msg = "") =>
        NativeObject.Activity.Call("ReciveMessageFromEngine", Type, msg);

    public void Login() => SendMessageToAndroid(SendAndroid.Login);

    /// <param name="Price">In whole yuan.</param>
    public void Pay(int Price, string ProductId, string ProductName, string ProductDesc) =>
        SendMessageToAndroid(
            SendAndroid.Pay,
            JsonUtil.ToJson(
                new
                {
                    Price,
                    ProductId,
                    ProductName,
                    ProductDesc,
                }
            )
        );

    public void ShowInters() => SendMessageToAndroid(SendAndroid.ShowInterVideo);

    public void ShowBanner(string msg) => SendMessageToAndroid(SendAndroid.BannerAD, msg);

    public void ShowReward() => SendMessageToAndroid(SendAndroid.ShowRewardedVideo);

    /// <summary>
    /// Sends the code as it is. The outcome comes back as onRedeemResult.
    /// </summary>
    public void Gift(string msg) => SendMessageToAndroid(SendAndroid.Gift, msg);

    /// <summary>
    /// To be called only after delivery, as VosSdkAdapter does, since it tells the partner that the
    /// order is done.
    /// </summary>
    public void setPropDeliveredComplete(string orderId) => SendMessageToAndroid(SendAndroid.payOK, orderId);

    public void Exit() => SendMessageToAndroid(SendAndroid.Exit);

    public void ShowSplash() => SendMessageToAndroid(SendAndroid.ShowSplash);

    public void queryGameData(string Url) => SendMessageToAndroid(SendAndroid.queryGameData, Url);

    public void Openforum() => SendMessageToAndroid(SendAndroid.OpenMoment);

    public void HideBanner() => SendMessageToAndroid(SendAndroid.HideBanner);

    public void hideBigNative() => SendMessageToAndroid(SendAndroid.hideBigNative);

    public void checkBigNative() => SendMessageToAndroid(SendAndroid.checkBigNative);

    public void OpenMoreGame() => SendMessageToAndroid(SendAndroid.OpenMoreGame);

    public void showBigNative() => SendMessageToAndroid(SendAndroid.showBigNative);

    public void UmCustomEvent(string Event) => SendMessageToAndroid(SendAndroid.UmCustomEvent, Event);

    public void onLogout() => SendMessageToAndroid(SendAndroid.onLogout);

    public void switchAccount() => SendMessageToAndroid(SendAndroid.switchAccount);

    /// <summary>
    /// nameof supplies the name of the Java method, so renaming this method also changes what is
    /// called on the activity. VosSdkAdapter also asks this after login just to make the partner
    /// load a video.
    /// </summary>
    public bool getVideoFlag() => AskAndLog(nameof(getVideoFlag));

    public bool getIntersFlag() => AskAndLog(nameof(getIntersFlag));

    /// <summary>
    /// Asks directly and, unlike the two above, leaves no log line.
    /// </summary>
    public bool getBigNativeFlag() => NativeObject.Activity.Call<bool>(nameof(getBigNativeFlag));

    public bool isSupportExit() => NativeObject.Activity.Call<bool>(nameof(isSupportExit));

    static bool AskAndLog(string question)
    {
        bool answer = NativeObject.Activity.Call<bool>(question);
        Log.i($"== VosReceive {question} {answer}");
        return answer;
    }
}

/*
 * Fixes the integers that travel between the game and the partner's Android side.
 * SendMessageToAndroid sends a SendAndroid number, and Dowork switches on a FromAndroid number.
 * The two sets are separate: 5 going out asks for a rewarded video, while 5 coming in is a payment
 * result. Both ends must agree on each value, so renumbering one side alone changes what a message
 * means.
 */
namespace Ravelmoor.Game.Services;

// The numbers of the messages.
public sealed partial class VosReceive
{
    /// <summary>From the game to the partner.</summary>
    public static class SendAndroid
    {
        public const int InitSDK = 0;
        public const int Login = 1;
        public const int Pay = 2;
        public const int ShowInterVideo = 3;
        public const int BannerAD = 4;
        public const int ShowRewardedVideo = 5;
        public const int Gift = 6;
        /// <summary>
        /// Sent with the order id once the item is delivered.
        /// </summary>
        public const int payOK = 7;
        public const int Exit = 8;
        public const int ShowSplash = 11;
        public const int queryGameData = 12;
        public const int OpenMoment = 13;
        public const int HideBanner = 14;
        public const int getBigNativeFlag = 15;
        public const int hideBigNative = 16;
        public const int checkBigNative = 17;
        public const int OpenMoreGame = 18;
        public const int showBigNative = 19;
        public const int UmCustomEvent = 20;
        public const int UmCustomEvents = 21;
        public const int onLogout = 22;
        public const int switchAccount = 22;
    }

    /// <summary>From the partner to the game.</summary>
    public static class FromAndroid
    {
        public const int InitSDKSuccessful = 0;
        public const int InitSDKFail = 1;
        public const int LoginSuccess = 2;
        public const int LoginFail = 3;
        public const int Exit = 4;
        /// <summary>
        /// Its msg is itself JSON, with "payResult", "productId" and "orderId".
        /// </summary>
        public const int PayResult = 5;
        public const int onRedeemResult = 6;
        /// <summary>
        /// The end of a rewarded video; msg reaches the ad listener unparsed.
        /// </summary>
        public const int onResult = 7;
        public const int onResourceResult = 8;
        public const int logoutResult = 9;
        public const int onSwitchAccount = 10;
    }
}

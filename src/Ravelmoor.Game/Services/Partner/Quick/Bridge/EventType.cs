/*
 * Numbers the messages that NativeControl exchanges with the Android side and that
 * NativeInterface.doWork tells apart. The CODE_PAY values are a separate set for outcomes, so
 * ToastMessage and CODE_PAY_SUCCESS can both be 10.
 */
namespace Vostrik;

/// <summary>The numbers of the quick path's messages, and of a payment's outcomes.</summary>
public static class EventType
{
    public const int ShowBanner = 1;
    public const int RewardedVideo = 2;
    public const int Interstitial = 3;
    public const int HideBanner = 5;
    public const int ToastMessage = 10;
    public const int USER_INFO = 20;
    public const int Pay = 21;
    public const int PropDelivered = 22;
    public const int PayResult = 23;
    public const int Gift = 24;
    public const int CheckFailedOrders = 25;

    public const int CODE_PAY_SUCCESS = 10;
    public const int CODE_PAY_FAIL = 11;
    public const int CODE_PAY_CANCEL = 11;
}

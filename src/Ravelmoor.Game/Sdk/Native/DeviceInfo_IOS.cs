/*
 * Keeps the iOS entries callable with nothing behind them: an action returns at once without
 * reporting back, and a query returns a fixed value. NativeLoadingDialog calls the two loading
 * entries when the runtime platform is iOS.
 */
namespace Q_SDK;

/// <summary>The iOS entries as the Android build has them: actions do nothing and queries give a constant.</summary>
public static class DeviceInfo_IOS
{
    public static void showLoading(string title, string message) { }

    public static void hideLoading() { }

    public static void ShowPrivacy(string title, string content, string protocols, string button) { }

    public static void ShowPrivacyWeb(string url) { }

    public static void OpenNotification() { }

    public static void ShowAlert(string title, string message, string firstButton, string secondButton) { }

    public static void UnZip(string zipPath, string destination) { }

    public static void CopyTextToClipboard(string text) { }

    public static void TestCrash() { }

    public static void ExitGame() { }

    /// <summary>
    /// Notifications count as enabled, the same answer that AndroidJavaClassMgr gives off Android.
    /// </summary>
    public static bool IsMessageNotificationServiceOpen() => true;

    public static bool IsDebug() => true;

    public static string GetBundleVersion_IOS() => "";

    public static string GetAppInfo() => "";

    public static string GetIdfa() => "NoAdvertisingId000000";
}

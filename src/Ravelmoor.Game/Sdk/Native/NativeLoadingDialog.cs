/*
 * Shows and hides a progress dialog by picking the bridge from the runtime platform: iOS goes to
 * DeviceInfo_IOS and anything else to AndroidJavaClassMgr, which itself does nothing off Android.
 * A missing title or message travels as empty text.
 */
namespace Q_SDK;

/// <summary>The device's own modal progress dialog.</summary>
public static class NativeLoadingDialog
{
    public static void ShowLoading(string? title = null, string? message = null)
    {
        World.Current.Log.Info("===========ShowLoading===============");
        if (Platform.Runtime == RuntimePlatform.IOS)
            DeviceInfo_IOS.showLoading(title ?? "", message ?? "");
        else
            AndroidJavaClassMgr.Instance.ShowLoading(title ?? "", message ?? "");
    }

    public static void HideLoading()
    {
        World.Current.Log.Info("===========HideLoading===============");
        if (Platform.Runtime == RuntimePlatform.IOS)
            DeviceInfo_IOS.hideLoading();
        else
            AndroidJavaClassMgr.Instance.HideLoading();
    }
}

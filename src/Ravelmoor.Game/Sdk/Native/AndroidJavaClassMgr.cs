using System.Globalization;

namespace Q_SDK;

/// <summary>
/// Turns each need of the game into one call on the player activity or the Android utility class. Off Android, actions
/// do nothing and queries give an empty answer. Later answers arrive as messages to <see cref="QSDK"/>.
/// </summary>
public sealed class AndroidJavaClassMgr
{
    public NativeObject? currentActivity;

    NativeObject? appUtils;

    public AndroidJavaClassMgr() => InitAndroidClass();

    public static AndroidJavaClassMgr Instance => World.Current.Get<AndroidJavaClassMgr>();

    NativeObject? Utils => Platform.IsRuntimeAndroid ? GetAppUtils() : null;

    public void InitAndroidClass() => currentActivity = Platform.IsRuntimeAndroid ? NativeObject.Activity : null;

    public NativeObject? GetCurrentActivity() => currentActivity;

    public NativeObject GetAppUtils() => appUtils ??= new NativeObject("com.quellin.sdk.AppUtils");

    public object? GetCurApplication() => Utils?.Call<object>("getCurApplication");

    public string GetPackageName() => Platform.IsRuntimeAndroid ? Text(currentActivity, "getPackageName") : "";

    public string GetPackageName2() => Text(Utils, "packageName", currentActivity);

    public string GetAppVer() => Text(Utils, "appVer", currentActivity);

    public string GetAppVersionCode() =>
        Utils?.Call<int>("versionCode", currentActivity).ToString(CultureInfo.InvariantCulture) ?? "";

    public void ShowLoading(string title, string message) => Utils?.Call("showProgressDialog", title, message);

    public void HideLoading() => Utils?.Call("hideProgressDialog");

    public void ShowAlert(string title, string message, string firstButton, string secondButton) =>
        Utils?.Call("ShowAlert", currentActivity, title, message, firstButton, secondButton);

    /// <param name="protocols">The display names joined by commas, a semicolon, and the URLs joined by commas.</param>
    public void ShowPrivacy(string title, string content, string protocols, string button) =>
        Utils?.Call("ShowPrivacyDialog", title, content, protocols, button);

    public void ShowPrivacyWeb(string url) => Utils?.Call("ShowWeb", url);

    public bool IsMessageNotificationServiceOpen() => Utils?.Call<bool>("IsNotificationOpen", currentActivity) ?? true;

    public void OpenNotification() => Utils?.Call("OpenNotificationSetting", currentActivity);

    public void RequestPermissions(string permissions) => Utils?.Call("requestPermissions", permissions);

    /// <summary>The answer is the message PermissionGranted or PermissionDenied to the node of that name.</summary>
    public void AskPermission(string permission, string receiver) => Utils?.Call("askPermission", permission, receiver);

    public string GetUUID() => Text(Utils, "GetUUID");

    public string GetInternalPath() => Text(Utils, "GetInternalPath", currentActivity);

    public void CopyTextToClipboard(string text) => Utils?.Call("CopyTextToClipboard", currentActivity, text);

    public bool IsDev() => Quellin.Core.BuildSetting.IsDB;

    public void InitSelfCrash() => Utils?.Call("InitSelfCrash");

    public void TestCrash() => Utils?.Call("TestCrash");

    public string GetPermisions() => Text(Utils, "getPermisions");

    public void ExitGame() => Utils?.Call("exitGame");

    static string Text(NativeObject? target, string method, params object?[] args) =>
        target?.Call<string>(method, args) ?? "";
}

/*
 * Decides whether a privacy dialog or network alert is due and opens it through the native side.
 * ShowPrivacy only opens the dialog: QSDK keeps the callback beforehand, and its PrivacyCall runs
 * it and saves the consent under PrivacyKey when the answer arrives. Once started, QSDK also calls
 * CheckAndShowNetworkError every three seconds, so that check has to be cheap and must guard
 * against repeating itself.
 */
namespace Q_SDK;

/// <summary>The privacy dialog, the web page, the network-error alert and the start of crash reporting.</summary>
public static class QSDK_Factory
{
    /// <summary>
    /// Holds 1 after consent; QSDK.PrivacyCall writes it and ShowPrivacy reads it.
    /// </summary>
    internal const string PrivacyKey = "GamePrivacyOk";

    /// <summary>
    /// Returned by reference, so assigning to it changes the flag stored in the world's State.
    /// </summary>
    public static ref bool alertIsShow => ref World.Current.Get<State>().AlertIsShown;

    static World World => World.Current;

    static PrivacyData DefaultPrivacy =>
        new()
        {
            Title = "欢迎使用我们的游戏",
            Content = "点击接受并继续,即表示您确认您已经查看并接受我们的",
            BtnText = "接受并继续",
            Protocols = new()
            {
                ["《用户协议》"] = OnlineSettings.Get("UserAgreementUrl"),
                ["《隐私政策》"] = OnlineSettings.Get("PrivacyPolicyUrl"),
            },
        };

    public static void InitBugly(string BuglyAppIDForAndroid, string BuglyAppIDForiOS, bool isDebug = false)
    {
        // Makes sure that the id exists before the first report.
        Tools.GetDeviceID();
        BuglyAgent2.InitWithAppId(BuglyAppIDForAndroid);
        World.Log.Info("=== Bugly Init appID:" + BuglyAppIDForAndroid);
    }

    /// <summary>Without <paramref name="isAllLanguage"/>, and for the default texts, only Chinese systems ask.</summary>
    public static void ShowPrivacy(PrivacyData? privacyData, Action? onPrivacyCall, bool isAllLanguage = false)
    {
        // This way out neither shows a dialog nor runs the callback.
        if (!Tools.IsChinese() && !isAllLanguage)
            return;
        // Consent from an earlier run or call counts, so the callback runs at once, without a
        // dialog.
        if (World.Settings.GetInt(PrivacyKey) == 1)
        {
            Log.w("Privacy 显示过了");
            onPrivacyCall?.Invoke();
        }
        else if (privacyData is null)
            ShowPrivacy(DefaultPrivacy, onPrivacyCall);
        else
        {
            // Keys and values come in the same order, which pairs each name with its URL: A to U
            // and B to V give "A,B;U,V". No links give empty text.
            var protocols = privacyData.Protocols is { } links
                ? string.Join(',', links.Keys) + ";" + string.Join(',', links.Values)
                : "";
            AndroidJavaClassMgr.Instance.ShowPrivacy(
                privacyData.Title,
                privacyData.Content,
                protocols,
                privacyData.BtnText
            );
        }
    }

    public static void ShowWebView(string url) => AndroidJavaClassMgr.Instance.ShowPrivacyWeb(url);

    /// <summary>Once per run, and only while <see cref="QSDK.StartNetWorkCheck"/> is on.</summary>
    public static void CheckAndShowNetworkError()
    {
        if (!QSDK.Instance.StartNetWorkCheck || NativeBridge.Current.IsOnline || alertIsShow)
            return;
        // Set before the alert opens, so the next check returns early and does not stack a second
        // one.
        alertIsShow = true;
        // The cases are the numbers from GetNowLanguage; its 2 falls through to English.
        var (title, message, button) = GetNowLanguage() switch
        {
            1 => (
                "网络错误",
                "请打开网络后重启游戏，独立游戏不易，广告是我们唯一的收入来源，还请支持与理解，谢谢！",
                "退出游戏"
            ),
            6 => (
                "ネットワークエラー",
                "ネットを開けってゲームを再開してください、ゲームの開発をサポートしてありがとうございます。",
                "クローズ"
            ),
            _ => (
                "Network error",
                "Please enable network and try again, indie game development is not easy, please understand and support us!",
                "Exit"
            ),
        };
        // Quit is handed over here and not called; the second button has no text.
        Tools.ShowNativeAlert(title, message, button, "", World.Device.Quit);
    }

    public static bool CheckSupportASTC() => true;

    /// <summary>1 for any Chinese, 6 for Japanese, otherwise 2.</summary>
    public static int GetNowLanguage() =>
        World.Device.GetSystemLanguage() switch
        {
            SystemLanguage.ChineseSimplified or SystemLanguage.ChineseTraditional => 1,
            SystemLanguage.Japanese => 6,
            _ => 2,
        };

    sealed class State
    {
        public bool AlertIsShown;
    }
}

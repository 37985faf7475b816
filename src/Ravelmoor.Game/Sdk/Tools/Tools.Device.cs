/*
 * Answers questions about the device and the build, passing most calls on to the Android class,
 * and keeps the id of the installation. Version, developer flag and permissions are asked for once
 * and then held in State, which belongs to the current world. GetDeviceID has logic of its own: it
 * compares the stored settings with the files and decides whether the id still holds.
 */
namespace Q_SDK;

// What the device knows and can do, mostly by way of the Android utility class.
public static partial class Tools
{
    const string DeviceIdKey = "quellin_device";
    const string DeviceIdFile = "device";

    static State Cached => World.Current.Get<State>();

    static StoredSettings Stored => World.Current.Settings;

    static AndroidJavaClassMgr Android => AndroidJavaClassMgr.Instance;

    /// <summary>The id of this installation, kept in the stored settings and in two files.</summary>
    public static string GetDeviceID()
    {
        var folder = Android.GetInternalPath();
        // An empty internal path means there is no second file, and null then skips both its
        // reading and its writing.
        var internalFile = folder == "" ? null : $"{folder}/{DeviceIdFile}";
        var id = Stored.GetString(DeviceIdKey);
        var filed = ReadDeviceId(TextFile.InDataFolder(DeviceIdFile, "/"));
        // Read even when the first file has text, so that a damaged copy is set aside too. Its
        // text counts only when the first file gave none.
        var spare = internalFile is null ? "" : ReadDeviceId(internalFile);
        if (filed == "")
            filed = spare;
        if (id != "" && id == filed)
            return id;

        // Settings with an id but no text in either file keep the id, and the files are written
        // again. Empty settings, or a file that says something else, lead to a new id.
        if (id == "" || filed != "")
        {
            // The hash of 24 random letters is 32 hex digits, the form that ReadDeviceId accepts.
            id = md5(RandomString(24, true));
            Stored.SetString(DeviceIdKey, id);
        }
        FileUtil.WriteFile(DeviceIdFile, id);
        if (internalFile is not null)
            FileUtil.WriteFileByPath(internalFile, id);
        return id;
    }

    public static string GetIdfa() => Android.GetUUID();

    public static string GetTkID() => AnalyticsGA.GetDeviceId();

    /// <summary>Traditional Chinese does not count.</summary>
    public static bool IsChinese() => World.Current.Device.GetSystemLanguage() == SystemLanguage.ChineseSimplified;

    public static string? GetPlatformName() =>
        Platform.Runtime switch
        {
            RuntimePlatform.MacOS => "OSX",
            RuntimePlatform.Windows => "Windows",
            RuntimePlatform.IOS => "IOS",
            RuntimePlatform.Android => "Android",
            RuntimePlatform.WebGL => "WebGL",
            _ => null,
        };

    public static string GetEngineBuildVersion() => "";

    /// <summary>
    /// The first answer is kept for as long as the State lives.
    /// </summary>
    public static string GetAppVersion() => Cached.AppVersion ??= Android.GetAppVer();

    public static string GetAppVersionCode() => Cached.AppVersionCode ??= Android.GetAppVersionCode();

    /// <summary>
    /// Held as "1" or "0" so that null can mean that it was not asked yet.
    /// </summary>
    public static bool IsDev() => (Cached.isDevStr ??= Android.IsDev() ? "1" : "0") == "1";

    public static string GetPermisions() => Cached.permisions ??= Android.GetPermisions();

    public static bool IsNotificationOpen() => Android.IsMessageNotificationServiceOpen();

    public static void OpenNotificationSetting() => Android.OpenNotification();

    public static void RequestPermissions(string? permissions)
    {
        if (!string.IsNullOrEmpty(permissions))
            Android.RequestPermissions(permissions);
    }

    public static void CopyToClipboard(string text) => Android.CopyTextToClipboard(text);

    /// <summary>An empty second button text gives a one-button alert.</summary>
    public static void ShowNativeAlert(
        string sTitle,
        string sMsg,
        string sOneBtn,
        string sTwoBtn = "",
        Action? btnOneCall = null,
        Action? btnTwoCall = null
    )
    {
        // There is one handler for all alerts, so a new alert replaces the callbacks of the one
        // before. It is set before the alert is shown so that the answer finds it. Answers other
        // than "1" and "2" do nothing.
        QSDK.Instance.OnAlertCallBack = answer =>
        {
            if (answer == "1")
                btnOneCall?.Invoke();
            else if (answer == "2")
                btnTwoCall?.Invoke();
        };
        Android.ShowAlert(sTitle, sMsg, sOneBtn, sTwoBtn);
    }

    public static void InitSelfCrash() => Android.InitSelfCrash();

    public static void TestCrash() => Android.TestCrash();

    public static void ExitGame()
    {
        DeviceInfo_IOS.ExitGame();
        Android.ExitGame();
    }

    /// <summary>The native unzip entry, which only iOS has. <see cref="ZipHelper"/> unpacks everywhere.</summary>
    public static void UnZip(string zipPath, string destination) => DeviceInfo_IOS.UnZip(zipPath, destination);

    /// <summary>The file's text, whatever it is. A file that holds no id is set aside.</summary>
    static string ReadDeviceId(string path)
    {
        // A bad file is moved away, yet its text is still returned. GetDeviceID then sees text
        // that differs from the stored id and makes a new one. An empty file is moved away too,
        // but counts as no text.
        var text = FileUtil.ReadFileByPath(path);
        if (File.Exists(path) && !(text.Length == 32 && text.All(char.IsAsciiHexDigit)))
            SafeFile.SetAside(path, "it holds no id", World.Current.Log);
        return text;
    }

    sealed class State
    {
        public int channelID;
        public string? AppVersion;
        public string? AppVersionCode;
        public string? isDevStr;
        public string? permisions;
    }
}

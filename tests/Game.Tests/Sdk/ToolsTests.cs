using System.Security.Cryptography;
using Q_SDK;

namespace Ravelmoor.Game.Tests;

public sealed class ToolsTests : IDisposable
{
    const string Key = "0123456789abcdef";

    readonly SdkWorld sdk = new();

    public void Dispose() => sdk.Dispose();

    [Theory]
    [InlineData("GooglePlay", "a.huawei", "C_GooglePlay")]
    [InlineData("", "a.huawei", "C_GooglePlay")]
    [InlineData("TapTap", "a.huawei", "C_TapTap")]
    [InlineData("Store", "a.HuaWei", "C_HuaWei")]
    [InlineData("Store", "a.samsung.mini", "C_MI")]
    [InlineData("Store", "a.samsung.m3839", "C_M3839")]
    [InlineData("Store", "a.quick", "C_TapTap")]
    [InlineData("Store", "&IOS&", "C_IOS")]
    [InlineData(null, null, "C_Other")]
    public void TheChannelComesFromItsNameOrThePackage(string? channel, string? package, string expected)
    {
        if (package != null)
        {
            QSDKSetting.Create().channelName = channel!;
            NativeBridge.Current.Register(NativeObject.Activity.ClassName, new Activity(package));
        }
        Assert.Equal(expected, Tools.GetChannelStr());
    }

    [Theory]
    [InlineData(CipherMode.ECB)]
    [InlineData(CipherMode.CBC)]
    [InlineData(CipherMode.CFB)]
    public void AesCanBeUndoneAndOnlyEcbRepeatsItself(CipherMode mode)
    {
        string? cipher = Tools.AesEncrypt("雷弗莫尔 by night", Key, mode);
        Assert.Equal("雷弗莫尔 by night", Tools.AesDecrypt(cipher, Key, mode));
        Assert.Equal(mode == CipherMode.ECB, cipher == Tools.AesEncrypt("雷弗莫尔 by night", Key, mode));
        Assert.Null(Tools.AesEncrypt("text", "", mode));
    }

    [Fact]
    public void EncodingsGiveTheStandardResults()
    {
        FileUtil.WriteFile("abc", "abc");
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", Tools.md5("abc"));
        Assert.Equal(Tools.md5("abc"), Tools.md5file(sdk.PathOf("abc")));
        Assert.StartsWith("md5file() fail, error:", Assert.Throws<IOException>(() => Tools.md5file("")).Message);
        Assert.Equal("", Tools.md5(""));
        Assert.Equal("HSWCHD4xHuotTdhjOiXBtQ==", Tools.AesEncrypt("abc", Key, CipherMode.ECB));
    }

    [Fact]
    public void ShufflesAreFairWithinOneInstantAndLeaveTheirInputAlone()
    {
        int[] input = [1, 2, 3, 4];
        var orders = Enumerable.Range(0, 4800).CountBy(_ => string.Concat(Tools.RandomSort(input))).ToList();
        Assert.Equal(24, orders.Count);
        Assert.All(orders, order => Assert.InRange(order.Value, 150, 250));
        Assert.Equal([1, 2, 3, 4], input);
        Assert.Empty(Tools.RandomSortList<int>(null));
        Assert.NotEqual(Tools.RandomString(24, true), Tools.RandomString(24, true));
    }

    [Fact]
    public void TheDeviceIdIsRestoredWhenLostAndReplacedWhenTamperedWith()
    {
        string id = Tools.GetDeviceID();
        Assert.Matches("^[0-9a-f]{32}$", id);
        FileUtil.DeleteFile("device");
        FileUtil.DeleteFile("handset/device");
        Assert.Equal(id, Tools.GetDeviceID());
        Assert.Equal([id, id, id], Copies());

        FileUtil.WriteFile("device", "another");
        string replaced = Tools.GetDeviceID();
        Assert.NotEqual(id, replaced);
        Assert.Equal([replaced, replaced, replaced], Copies());

        string[] Copies() =>
            [
                FileUtil.ReadFile("device"),
                FileUtil.ReadFile("handset/device"),
                sdk.World.Settings.GetString("quellin_device"),
            ];
    }

    [Fact]
    public void OffAndroidNothingReachesThePhone()
    {
        NativeBridge.Current.Platform = RuntimePlatform.Windows;
        Tools.CopyToClipboard("text");
        Tools.ExitGame();
        Tools.GetDeviceID();
        Assert.Equal(("", "", true), (Tools.GetAppVersionCode(), Tools.GetIdfa(), Tools.IsNotificationOpen()));
        Assert.Equal(("", false), (sdk.Device.Clipboard, sdk.Device.HasQuit));
        Assert.Empty(sdk.Logged(LogLevel.Warning));
        Assert.False(File.Exists("/device"));
    }

    [Fact]
    public void OnAndroidEveryCallIsAnswered()
    {
        var android = AndroidJavaClassMgr.Instance;
        Tools.CopyToClipboard("text");
        QSDK.Instance.ShowWeb("https://example.org/");
        Tools.RequestPermissions("CAMERA");
        Tools.ExitGame();
        MMKV.Init(true);
        MMKV.SetData("key", "value");

        Assert.Equal(("text", true), (sdk.Device.Clipboard, sdk.Device.HasQuit));
        Assert.Equal(["https://example.org/"], sdk.Device.OpenedLinks);
        Assert.EndsWith(",CAMERA", Tools.GetPermisions());
        Assert.Matches(@"^[\d.]+_\d+$", $"{Tools.GetAppVersion()}_{Tools.GetAppVersionCode()}");
        Assert.Equal(Guid.Parse(Tools.GetIdfa()), Guid.Parse(Tools.GetIdfa()));
        Assert.Equal(android.GetPackageName(), android.GetPackageName2());
        Assert.NotNull(android.GetCurApplication());
        Assert.Equal("value", MMKV.GetData("key"));
    }

    [Theory]
    [InlineData("417", RuntimePlatform.Android, true)]
    [InlineData("417", RuntimePlatform.Windows, false)]
    [InlineData("418", RuntimePlatform.Android, false)]
    [InlineData("yes", RuntimePlatform.Android, false)]
    public void TheMarkerFileSwitchesTheQuietLevelsOn(string marker, RuntimePlatform platform, bool isDebug)
    {
        NativeBridge.Current.Platform = platform;
        FileUtil.WriteFile("sbc", marker);
        Log.i("{0} and {1}", 1.5, "b");
        Log.report("report");
        Log.w("{unformatted}");
        Log.w("{1}", "short");
        Assert.Equal(isDebug ? ["1.5 and b"] : [], sdk.Logged(LogLevel.Info));
        Assert.Equal(isDebug ? ["report"] : [], sdk.Logged(LogLevel.Error));
        Assert.Equal(["{unformatted}", "{1} short"], sdk.Logged(LogLevel.Warning));
    }

    sealed class Activity(string package)
    {
        public string GetPackageName() => package;
    }
}

/*
 * Checks the QSDK entry object: its start-up, the privacy question, the network alert and the
 * defaults used without built-in resources. Dialogs are seen as children of the world's overlay,
 * and a user's answer is played by sending a message to the node named Q_SDK.
 */
using Q_SDK;

namespace Ravelmoor.Game.Tests;

public sealed class EntryTests : IDisposable
{
    readonly SdkWorld sdk = new();

    public void Dispose() => sdk.Dispose();

    [Fact]
    public void StartUpRunsOnceAndGetsAServerTimeWithNoNetwork()
    {
        FileUtil.WriteFile("sbc", "417");
        QSDK.Instance.Init(false);
        QSDK.Instance.Init();
        EventCenter.SendEvent(EventCenterName.PlayVideoName, "A_VQK");
        sdk.Step(31);

        Assert.True(Tools.IsGetServerTime());
        // The second Init must not add another line.
        Assert.Single(sdk.Logged(LogLevel.Info), "==QSDK init1");
        Assert.Single(sdk.Logged(LogLevel.Info), "QSDK====播放激励 A_VQK 广告");
    }

    /// <summary>
    /// With zh-Hant and isAllLanguage off, neither the dialog nor the callback comes, even though
    /// consent is stored. With zh-CN, stored consent runs the callback at once.
    /// </summary>
    [Theory]
    [InlineData("zh-CN", false, 0, "dialog")]
    [InlineData("zh-CN", false, 1, "accepted")]
    [InlineData("zh-Hant", false, 1, "nothing")]
    [InlineData("en", true, 0, "dialog")]
    public void PrivacyIsAskedOnceAndByLanguage(string language, bool isAllLanguage, int stored, string expected)
    {
        string outcome = "nothing";
        sdk.Device.Language = language;
        sdk.World.Settings.SetInt("GamePrivacyOk", stored);
        QSDK.Instance.ShowPrivacy(new PrivacyData(), () => outcome = "accepted", isAllLanguage);
        Assert.Equal(expected, sdk.World.Overlay.Children.Count == 1 ? "dialog" : outcome);

        // The answer runs the callback and stores consent in all four rows, including those where
        // no dialog was shown.
        sdk.World.Send("Q_SDK", "PrivacyCall", "");
        Assert.Equal(("accepted", 1), (outcome, sdk.World.Settings.GetInt("GamePrivacyOk")));
    }

    [Fact]
    public void TheNetworkAlertShowsOnceAndOnlyWhenSwitchedOn()
    {
        // Fetched before the first steps, so that the empty overlay is due to the switch being off
        // and not to a missing entry object.
        var entry = QSDK.Instance;
        NativeBridge.Current.IsOnline = false;
        sdk.Step(400);
        Assert.Empty(sdk.World.Overlay.Children);

        entry.StartNetWorkCheck = true;
        sdk.Step(400);
        Assert.Single(sdk.World.Overlay.Children);
        // Only the answer 1 quits; 3 leaves the program running.
        sdk.World.Send("Q_SDK", "AlertCallBack", "3");
        Assert.False(sdk.Device.HasQuit);
        sdk.World.Send("Q_SDK", "AlertCallBack", "1");
        Assert.True(sdk.Device.HasQuit);
    }

    [Fact]
    public void WithoutBuiltInResourcesTheDefaultsHold()
    {
        // Made after the field's world, so the static members read below answer from this one, as
        // its log shows.
        using var bare = new SdkWorld(options => options with { Content = new ContentLibrary([], []) });
        Assert.Equal(("GooglePlay", false), (QSDK.ChannelName, Platform.IsDebug));
        Assert.Contains("配置文件错误", Assert.Single(bare.Logged(LogLevel.Warning)));
    }
}

using Q_SDK;

namespace Ravelmoor.Game.Services;

/// <summary>The services' settings records among the built-in resources.</summary>
static class BuildData
{
    /// <summary>The folder of this platform and distribution channel.</summary>
    public static string ChannelFolder => $"QSDK/{Tools.GetPlatformName()}/{QSDK.ChannelName}";

    public static T? Load<T>(string path)
        where T : class => Builtin.Text(path) is { } json ? JsonUtil.FromJson<T>(json, path) : null;

    /// <summary>Tells the developer that the build's settings are wrong.</summary>
    public static void Alert(string message) => Tools.ShowNativeAlert("警告", message, "确定");
}

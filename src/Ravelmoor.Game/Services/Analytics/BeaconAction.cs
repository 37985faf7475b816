/*
 * Checks the beacon settings at start and logs that the service is skipped, while events are
 * dropped.
 */
using Q_SDK;

namespace Ravelmoor.Game.Services;

/// <summary>The beacon analytics service, which is not in this build.</summary>
public static class BeaconAction
{
    public static bool m_isInit => false;

    public static void Init()
    {
        var asset = BeaconAsset.GetConfig();
        if (!BeaconAsset.CheckBeacon(asset) || asset == null)
            return;
        asset.Version = Tools.GetAppVersion();
        // Only an empty key gets this far, so the call serves for its warning.
        AnalyzeInit.MayStart("腾讯灯塔统计", asset.AppKey, Platform.IsBeacon, "未发现 [腾讯灯塔统计] 未配置跳过加载");
    }

    public static void Event(string eventId, Dictionary<string, string> parameters) { }
}

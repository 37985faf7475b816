/*
 * Loads the beacon settings for the running platform or channel, and checks that no key is set.
 */
using Q_SDK;

namespace Ravelmoor.Game.Services;

/// <summary>The ids of the beacon analytics service.</summary>
public sealed class BeaconAsset : SettingsAsset<BeaconAsset>
{
    public string AppKey = "";
    public string ChannelID = "";
    /// <summary>
    /// Overwritten with the app's own version by BeaconAction.Init.
    /// </summary>
    public string Version = "";

    public static BeaconAsset? GetConfig()
    {
        // On iOS the folder is named after the platform, not after the channel as in AnalyzeAsset.
        string folder = Platform.IsiOS ? $"QSDK/{Tools.GetPlatformName()}" : BuildData.ChannelFolder;
        return QSDK.ChannelName == "" ? null : LoadOnce(() => BuildData.Load<BeaconAsset>($"{folder}/BeaconAsset"));
    }

    public static bool CheckBeacon(BeaconAsset? asset) =>
        AnalyzeInit.IsUnconfigured("你配置了[腾讯灯塔]ID,但是你没有使用宏定义", asset?.AppKey);
}

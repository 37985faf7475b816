/*
 * Loads the service ids of the current channel and checks for ids whose service is not built in.
 * The checks return true when the ids they look at are empty or there is no asset; otherwise they
 * raise an alert and return false.
 */
using Q_SDK;

namespace Ravelmoor.Game.Services;

/// <summary>The ids of the analytics, tracking and crash-report services, for one distribution channel.</summary>
public sealed class AnalyzeAsset : SettingsAsset<AnalyzeAsset>
{
    public string BuglyAppID = "";
    public string TalkingDataAppId = "";
    public string TalkingDataChannel = "";
    public string UmengAppKey = "";
    public string UmengChannel = "";
    public string GDTActionAppID = "";
    public string GDTActionSecretKey = "";
    public string GDTActionChannel = "";
    public string BDActionAppID = "";
    public string BDActionAppName = "";

    public static AnalyzeAsset? GetConfig()
    {
        // On iOS the folder is named after the channel: a channel "abc" reads
        // QSDK/abc/AnalyzeAsset. Without a channel name nothing is loaded and the result is null.
        string folder = Platform.IsiOS ? $"QSDK/{QSDK.ChannelName}" : BuildData.ChannelFolder;
        return QSDK.ChannelName == "" ? null : LoadOnce(() => BuildData.Load<AnalyzeAsset>($"{folder}/AnalyzeAsset"));
    }

    public static bool CheckUmeng(AnalyzeAsset? asset) =>
        AnalyzeInit.IsUnconfigured("你配置了友盟统计ID,但是你没有使用宏定义", asset?.UmengAppKey);

    /// <summary>
    /// One of the two ids is enough for the alert; GDTActionChannel is not looked at.
    /// </summary>
    public static bool CheckGDTAction(AnalyzeAsset? asset) =>
        AnalyzeInit.IsUnconfigured(
            "你配置 [广点通] 归因ID,但是你没有使用[宏定义]",
            asset?.GDTActionAppID,
            asset?.GDTActionSecretKey
        );

    public static bool CheckBDAction(AnalyzeAsset? asset) =>
        AnalyzeInit.IsUnconfigured(
            "你配置 [数说] 归因[ID],但是你没有使用[宏定义]",
            asset?.BDActionAppID,
            asset?.BDActionAppName
        );
}

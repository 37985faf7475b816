/*
 * Starts the game client if the service has an id and is built in, then reports the account and
 * the server.
 */
using Q_SDK;

namespace Ravelmoor.Game.Services;

/// <summary>The start of the game-analytics service, with an anonymous account for this device.</summary>
public static class TalkingDataInit
{
    public static void Init()
    {
        // Empty settings stand in for missing ones, so MayStart logs the usual warning.
        var asset = AnalyzeAsset.GetConfig() ?? new AnalyzeAsset();
        string appId = asset.TalkingDataAppId;
        if (
            !AnalyzeInit.MayStart(
                "TalkingData",
                appId,
                Platform.IsTalkingData,
                "AnalyzeAsset 中未发现 TalkingData 未配置跳过加载"
            )
        )
            return;
        var client = AnalyticsClient.Game;
        string channel = ChannelLabel(asset);
        client.Start(appId, channel);
        Log.i($"=== TalkingData Init appID:{appId}     Channel:{channel}");
        // Start has to come first, because the device id is read from the agent that it creates.
        client.SetAnonymousAccount(client.DeviceId);
        client.SetGameServer(Tools.GetAppVersion());
        Log.i($"=== TalkingData SetGameServer: {Tools.GetAppVersion()} ");
    }

    /// <summary>
    /// A label from the settings wins; next comes the general channel, unless it is C_Other or
    /// C_None, where the channel name says more.
    /// </summary>
    static string ChannelLabel(AnalyzeAsset asset)
    {
        if (!string.IsNullOrEmpty(asset.TalkingDataChannel))
            return asset.TalkingDataChannel;
        string channel = Tools.GetChannelStr();
        return channel is nameof(ChannelID.C_Other) or nameof(ChannelID.C_None) ? QSDK.ChannelName : channel;
    }
}

/*
 * Loads the channel settings from built-in JSON and keeps one instance in the current world's
 * cache. GetChannelName goes through Create, which calls Read when nothing is cached or a reload
 * is asked for.
 */
using Newtonsoft.Json;

namespace Q_SDK;

/// <summary>The channel settings of the build, read from a built-in resource.</summary>
public sealed class QSDKSetting
{
    public string channelName = "";
    public string defineSymbols = "";
    public string iosChannelName = "IOS";
    public string iosDefineSymbols = "";

    public string ChannelName => channelName;

    public static string GetChannelName(bool reload = false) => Create(reload).ChannelName;

    public static QSDKSetting Create(bool reload = false)
    {
        var cache = World.Current.Get<Cache>();
        if (cache.Setting is null || reload)
            cache.Setting = Read();
        // A missing resource, bad JSON and a blank name all end here as "GooglePlay". The name is
        // written into the cached instance that callers share.
        if (string.IsNullOrEmpty(cache.Setting.channelName))
            cache.Setting.channelName = "GooglePlay";
        return cache.Setting;
    }

    static QSDKSetting Read()
    {
        try
        {
            // FileNotFoundException is an IOException, so a missing resource is logged and
            // replaced by defaults just as malformed JSON is.
            var json = Builtin.Text("QSDK/QSDKSetting") ?? throw new FileNotFoundException();
            return JsonUtil.FromJson_Engine<QSDKSetting>(json) ?? new();
        }
        catch (Exception error) when (error is JsonException or IOException)
        {
            Log.w("----------Resources/QSDK/QSDKSetting.json 配置文件错误!----------");
            return new();
        }
    }

    sealed class Cache
    {
        public QSDKSetting? Setting;
    }
}

/*
 * Works out the store channel and keeps its number in the Cached state. A stored 0 makes
 * GetChannelID run the detection in GetChannel, and the other queries all read the channel through
 * GetChannelID. SetChannelID replaces the number directly.
 */
namespace Q_SDK;

// The store that distributes this build.
public static partial class Tools
{
    // The first hit wins, even inside a longer word: ".mini" is taken for ".mi".
    static readonly IReadOnlyList<(string Mark, ChannelID Channel)> PackageMarks =
    [
        (".nearme.gamecenter", ChannelID.C_OPPO),
        (".vivo", ChannelID.C_VIVO),
        (".huawei", ChannelID.C_HuaWei),
        (".mi", ChannelID.C_MI),
        (".tx", ChannelID.C_TX),
        (".uc", ChannelID.C_UC),
        (".mz", ChannelID.C_MZ),
        (".m4399", ChannelID.C_M4399),
        (".m3839", ChannelID.C_M3839),
        (".samsung", ChannelID.C_Samsung),
        (".baidu", ChannelID.C_Baidu),
        (".nubia", ChannelID.C_Nubia),
        (".qihoo", ChannelID.C_Qihoo360),
        (".yyh", ChannelID.C_YYH),
        (".ylh", ChannelID.C_YLH),
        (".aibei", ChannelID.C_TapTap),
        (".tt", ChannelID.C_TapTap),
        (".quick", ChannelID.C_TapTap),
    ];

    static ChannelID Channel => (ChannelID)GetChannelID();

    public static int GetChannelID()
    {
        if (Cached.channelID == 0)
            GetChannel();
        return Cached.channelID;
    }

    public static string GetChannelStr() => Channel.ToString();

    public static void GetChannel()
    {
        // These two channel names outrank the package name. The result is lowered because the
        // names and marks it is compared with are in lower case.
        var source = QSDK.ChannelName is "GooglePlay" or "TapTap" ? QSDK.ChannelName : Android.GetPackageName();
        Cached.channelID = (int)ChannelOf(source.ToLowerInvariant());
    }

    public static void SetChannelID(int id)
    {
        // Setting 0 makes the next read detect the channel again.
        Cached.channelID = id;
        World.Current.Log.Info($"-------Set渠道: {(ChannelID)id} -----渠道ID:{id}");
    }

    public static bool IsGooglePlayOrIOS() => Channel is ChannelID.C_GooglePlay or ChannelID.C_IOS;

    public static bool IsShowLuckyBtn() => Channel is not (ChannelID.C_HuaWei or ChannelID.C_MI);

    /// <summary>
    /// Whole names are tried first, then the marks in table order. "com.game.vivo.mi" gives C_VIVO,
    /// as that row comes before ".mi", and a source without a mark gives C_Other.
    /// </summary>
    static ChannelID ChannelOf(string source) =>
        source switch
        {
            "taptap" => ChannelID.C_TapTap,
            "&ios&" => ChannelID.C_IOS,
            "googleplay" => ChannelID.C_GooglePlay,
            _ => PackageMarks
                .FirstOrDefault(row => source.Contains(row.Mark), (Mark: "", Channel: ChannelID.C_Other))
                .Channel,
        };
}

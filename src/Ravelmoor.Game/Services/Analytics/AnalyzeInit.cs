using System.Diagnostics.CodeAnalysis;
using Q_SDK;

namespace Ravelmoor.Game.Services;

/// <summary>Starts the analytics services and the crash reporting that this build carries and has ids for.</summary>
public static class AnalyzeInit
{
    public static void Init()
    {
        TalkingDataInit.Init();
        UmengInit.Init();
        BeaconAction.Init();
        GDTActionTrackAdapter.Init();
        BDTrackAdapter.Init();
        string? id = AnalyzeAsset.GetConfig()?.BuglyAppID;
        if (MayStart("Bugly", id, Platform.IsBugly, "AnalyzeAsset 中未发现 [Bugly] ID 跳过加载"))
            QSDK_Factory.InitBugly(id, id);
    }

    /// <summary>A service starts when it has an id and is built in. Otherwise a warning says which it lacks.</summary>
    internal static bool MayStart(string service, [NotNullWhen(true)] string? id, bool isBuiltIn, string withoutId)
    {
        if (!string.IsNullOrEmpty(id) && isBuiltIn)
            return true;
        string reason = string.IsNullOrEmpty(id) ? withoutId : $"未设置 [{service}] 宏定义 跳过加载";
        Log.w($"渠道 [{QSDK.ChannelName}] ==={reason}");
        return false;
    }

    /// <summary>For a service that is not built in: any id of it is a mistake, and brings an alert.</summary>
    internal static bool IsUnconfigured(string alert, params string?[] ids)
    {
        bool isUnconfigured = ids.All(string.IsNullOrEmpty);
        if (!isUnconfigured)
            BuildData.Alert(alert);
        return isUnconfigured;
    }
}

using Newtonsoft.Json;
using Q_SDK;

namespace Quellin.Core;

/// <summary>The switches fixed when the application is built: store app bundle, debug, and the real-name check.</summary>
public sealed class BuildSetting
{
    /// <summary>Switches debug on when it stands in the resource, or in a device's marker file.</summary>
    public const int DebugCode = 417;

    public const string MarkerFile = "sbc";

    public int db;
    public bool isAppBundle;

    [JsonProperty(DefaultValueHandling = DefaultValueHandling.Ignore)]
    public bool checksRealName;

    /// <summary>Whether leaving the title asks for the player's real name and tests a minor's play time.</summary>
    public static bool ChecksRealName => Shared.checksRealName;

    public static bool IsAppBundle
    {
        get => Shared.isAppBundle;
        set
        {
            Shared.isAppBundle = value;
            Save();
        }
    }

    public static bool IsDB
    {
        get => Shared.db == DebugCode;
        set
        {
            Shared.db = value ? DebugCode : 0;
            Save();
        }
    }

    static BuildSetting Shared => World.Current.Get<Cache>()._setting ?? InitSetting();

    public static BuildSetting InitSetting()
    {
        var json = Builtin.Text("BuildSet");
        var setting = (string.IsNullOrEmpty(json) ? null : JsonUtil.FromJson<BuildSetting>(json)) ?? new();
        if (Platform.IsRuntimeAndroid && Tools.Str2Int(FileUtil.ReadFile(MarkerFile)) == DebugCode)
            setting.db = DebugCode;
        return World.Current.Get<Cache>()._setting = setting;
    }

    /// <summary>For development: writes the switches into the project folder, for the next build.</summary>
    public static void Save() => FileUtil.WriteFileInProject("/Assets/Resources/BuildSet.txt", JsonUtil.ToJson(Shared));

    sealed class Cache
    {
        public BuildSetting? _setting;
    }
}

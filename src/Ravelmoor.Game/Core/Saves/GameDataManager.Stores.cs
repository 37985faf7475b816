/*
 * Gives the rest of the game text access to the setting, game, negotiation and analysis stores.
 * The Save methods go through Save and the Get methods through Read or HoldsText, so the rules for
 * an unopened store or a missing key sit in those three. The stores are null until InitConfigData
 * creates them; before that, writes are dropped and reads give the default.
 */
using Q_SDK;

namespace Ravelmoor.Game.Core;

// Reads and writes of the stores that stay open for the whole run.
public static partial class GameDataManager
{
    public static void SaveSetting(string key, string value) =>
        Save(SettingData, key, value, "---保存的设置数据 key 不能为空----");

    public static void SaveGame(string key, string value)
    {
        // Only reports: the call below still runs and, with no store, drops the value.
        if (GameData == null)
            Log.report($"-----SaveGame is NULL---Key:{key},Value:{value}");
        Save(GameData, key, value, "---保存的游戏数据 key 不能为空----");
    }

    public static void SaveNegotiate(string key, string value) =>
        Save(NegotiateData, key, value, "---保存的谈判 key 不能为空----");

    public static void SaveAnalysisData(string key, string value)
    {
        if (AnalysisData == null)
            Log.report($"-----SaveAnalysisData is NULL---Key:{key},Value:{value}");
        Save(AnalysisData, key, value, "---保存统计等级任务数据 key 不能为空----");
    }

    public static string GetSetttingData([KeyRead] string key, string defaultValue) =>
        Read(SettingData, key, defaultValue);

    public static string GetGameData([KeyRead] string key, string defaultValue) => Read(GameData, key, defaultValue);

    public static string GetNegotiateData([KeyRead] string key, string defaultValue) =>
        Read(NegotiateData, key, defaultValue);

    public static string GetAnalysisData([KeyRead] string key, string defaultValue) =>
        Read(AnalysisData, key, defaultValue);

    /// <summary>
    /// The default applies only while the store is not open. In an open one a missing or empty text
    /// gives false, and other text, even "0", gives true.
    /// </summary>
    public static bool GetSetttingData([KeyRead] string key, bool defaultValue) =>
        HoldsText(SettingData, key) ?? defaultValue;

    public static bool GetGameData([KeyRead] string key, bool defaultValue) => HoldsText(GameData, key) ?? defaultValue;

    public static bool GetNegotiateData([KeyRead] string key, bool defaultValue) =>
        HoldsText(NegotiateData, key) ?? defaultValue;

    public static void DeleteGameData(string key) => GameData?.RemoveData(key);

    public static void ClearNegotiateData()
    {
        // Deleted before Create, which reads the file again and would otherwise bring the old keys
        // back.
        FileManager.DeleteFile(m_NegotiateName);
        Now.Negotiation = TemplateData.Create<Save_NegotiateData>(m_NegotiateName);
    }

    static void Save(TemplateData? store, string key, string value, string emptyKeyWarning)
    {
        if (store != null && string.IsNullOrEmpty(key))
            Log.w(emptyKeyWarning);
        else
            store?.SaveData(key, value);
    }

    /// <summary>
    /// Asking with null makes a missing key and one stored with null fall through to the default
    /// alike.
    /// </summary>
    static string Read(TemplateData? store, string key, string defaultValue) =>
        store?.GetData(key, null) ?? defaultValue;

    static bool? HoldsText(TemplateData? store, string key) => store == null ? null : Read(store, key, "") != "";
}

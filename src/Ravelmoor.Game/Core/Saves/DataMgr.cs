/*
 * Gives typed access to stores that hold only text. Values are turned into text and back by
 * StoredText, and GameDataManager does the reading and writing. Unqualified writes all end in
 * SaveString, which stores the value and then runs the dispatcher; unqualified reads go through
 * GetString. The Setting, Game, Negotiate and Analysis methods each use a store of their own, so
 * the same key can be done in one and not in another.
 */
namespace Ravelmoor.Game.Core;

/// <summary>
/// Progress as a flat set of keys. A key is done when it holds a positive integer. Unqualified operations are on the
/// open chapter's store, where every write runs the progress dispatcher.
/// </summary>
public static class DataMgr
{
    /// <summary>The panel to reopen when the current chapter is entered.</summary>
    public static string ExitPanelName
    {
        get => GetString(InCurrentChapter("ExitPanelName"));
        set => SaveString(InCurrentChapter("ExitPanelName"), value);
    }

    public static string ExitPanelP1Name
    {
        get => GetString(InCurrentChapter("ExitPanelP1Name"));
        set => SaveString(InCurrentChapter("ExitPanelP1Name"), value);
    }

    public static string ExitPanelP2Name
    {
        get => GetString(InCurrentChapter("ExitPanelP2Name"));
        set => SaveString(InCurrentChapter("ExitPanelP2Name"), value);
    }

    public static int CompassCount
    {
        get => GetInt("CompassCount");
        set => SaveInt("CompassCount", value);
    }

    public static int PassByCount
    {
        get => GetInt("PassByCount");
        set => SaveInt("PassByCount", value);
    }

    public static int CompassDirection
    {
        // The default of -1 tells a direction that was never saved from a saved 0.
        get => GetInt("CompassDirection", -1);
        set => SaveInt("CompassDirection", value);
    }

    /// <summary>
    /// Passing a value that is not a positive integer, such as "0", stores the key but leaves it
    /// not done.
    /// </summary>
    public static void SaveDo(string key, string value = StoredText.Done) => SaveString(key, value);

    /// <summary>
    /// With no chapter open nothing is stored, yet the dispatcher still runs for the key.
    /// </summary>
    public static void SaveString(string key, string? value) => GameDataManager.SaveData(key, value);

    public static void SaveInt(string key, int value) => SaveString(key, StoredText.Of(value));

    public static void SaveLong(string key, long value) => SaveString(key, StoredText.Of(value));

    public static void SaveFloat(string key, float value) => SaveString(key, StoredText.Of(value));

    /// <summary>
    /// Stored as 1 or 0, so that IsDo and GetBool both read it correctly.
    /// </summary>
    public static void SaveBool(string key, bool value) => SaveInt(key, value ? 1 : 0);

    /// <summary>
    /// Removes the key without running the dispatcher.
    /// </summary>
    public static void DeleteData(string key) => GameDataManager.DeleteData(key);

    public static bool IsDo([KeyRead] string key) => StoredText.IsDone(GetString(key));

    /// <summary>
    /// Being stored is not enough: a key that holds "0" gives false.
    /// </summary>
    public static bool HaveKey([KeyRead] string key) => IsDo(key);

    /// <summary>
    /// The default stands in for an absent key or text that is not an integer. A stored 0 is
    /// returned as 0, even when the default is 30.
    /// </summary>
    public static int GetInt([KeyRead] string key, int defaultValue = 0) =>
        StoredText.ToInt(GetString(key)) ?? defaultValue;

    public static float GetFloat([KeyRead] string key, float defaultValue = 0) =>
        StoredText.ToFloat(GetString(key)) ?? defaultValue;

    /// <summary>Any stored text but "0" is true, even "false".</summary>
    public static bool GetBool([KeyRead] string key, bool defaultValue = false) =>
        GetString(key) is { Length: > 0 } text ? text != "0" : defaultValue;

    /// <summary>An absent key gives the empty text. The default is only for a key that is stored as null.</summary>
    public static string GetString([KeyRead] string key, string defaultValue = "") =>
        GameDataManager.MissionData is { } store ? store.GetData(key, "") ?? defaultValue : "";

    public static void SaveDoSetting(string key) => GameDataManager.SaveSetting(key, StoredText.Done);

    public static bool IsDoSetting([KeyRead] string key) => GetSettingInt(key) > 0;

    public static void SaveSettingInt(string key, int value) => GameDataManager.SaveSetting(key, StoredText.Of(value));

    public static int GetSettingInt([KeyRead] string key, int defaultValue = 0) =>
        StoredText.ToInt(GameDataManager.GetSetttingData(key, "")) ?? defaultValue;

    public static void SaveDoGame(string key) => GameDataManager.SaveGame(key, StoredText.Done);

    public static bool IsDoGame([KeyRead] string key) => GetGameInt(key) > 0;

    public static void SaveGameInt(string key, int value) => GameDataManager.SaveGame(key, StoredText.Of(value));

    public static int GetGameInt([KeyRead] string key, int defaultValue = 0) =>
        StoredText.ToInt(GameDataManager.GetGameData(key, "")) ?? defaultValue;

    public static void DeleteGameData(string key) => GameDataManager.DeleteGameData(key);

    /// <summary>
    /// Chapter 3 is marked as "RVL_Negotiate3" in the game store, so it can be read whichever
    /// chapter is open. GameDataManager.IsMissionOver relies on it.
    /// </summary>
    public static void DoNegotiate(int mission) => SaveDoGame("RVL_Negotiate" + mission);

    /// <summary>Whether the chapter's closing negotiation is over.</summary>
    public static bool IsNegotiate(int mission) => IsDoGame("RVL_Negotiate" + mission);

    /// <summary>
    /// Kept in the game store, so the mark outlives the deletion of the chapter's own files.
    /// </summary>
    public static void DoDeleteChapter(int mission) => SaveDoGame("IsDeleteChapter" + mission);

    /// <summary>Whether the player has deleted the chapter's record to play it again.</summary>
    public static bool IsDeleteChapter(int mission) => IsDoGame("IsDeleteChapter" + mission);

    public static bool IsGuide() => IsDoGame(GameDataManager.NoviceGuide);

    public static bool IsGuide2() => IsDoGame(GameDataManager.NoviceGuide2);

    /// <summary>
    /// Writes the negotiate store, not the game store that DoNegotiate and IsNegotiate use.
    /// </summary>
    public static void SaveDoNegotiate(string key) => GameDataManager.SaveNegotiate(key, StoredText.Done);

    public static bool IsDoNegotiate([KeyRead] string key) =>
        StoredText.IsDone(GameDataManager.GetNegotiateData(key, ""));

    /// <summary>
    /// GameAnalysis.SaveData marks a key here once it has begun or finished a task or reached a
    /// level, and checks the mark first, so saving the key again does not repeat those reports.
    /// </summary>
    public static void SaveDoAnalysis(string key) => GameDataManager.SaveAnalysisData(key, StoredText.Done);

    public static bool IsDoAnalysis([KeyRead] string key) =>
        StoredText.IsDone(GameDataManager.GetAnalysisData(key, ""));

    /// <summary>
    /// Appends the chapter number with no separator: in chapter 2, "ExitPanelName" becomes
    /// "ExitPanelName2".
    /// </summary>
    static string InCurrentChapter(string key) => key + GameDataManager.LastMission;
}

namespace Ravelmoor.Game.Core;

// The open chapter's store and bag, and the values that are kept for each chapter.
public static partial class GameDataManager
{
    public static int M5BombTime
    {
        get => DataMgr.GetInt("M5BombTime");
        set => DataMgr.SaveInt("M5BombTime", value);
    }

    public static void GetMissionDatas() => GetMissionDatas(NowChapter);

    /// <summary>Opens a chapter's stores in place of those that were open.</summary>
    public static void GetMissionDatas(int mission)
    {
        Now.Bag = Save_BagData.Create(m_InitBagFileName + mission);
        Now.Mission = TemplateData.Create<Save_MissionData>(m_InitMissionFileName + mission);
    }

    public static bool AreStoresOpen(int mission) => m_MissionFileName == m_InitMissionFileName + mission;

    /// <summary>Deletes a chapter's files. Stores that are open keep what they hold.</summary>
    public static void ClearMissionDatas(int mission)
    {
        FileManager.DeleteFile(m_InitMissionFileName + mission);
        FileManager.DeleteFile(m_InitBagFileName + mission);
    }

    /// <summary>Writes the chapter store, then runs the progress dispatcher whether or not anything changed.</summary>
    public static void SaveData(string key, string? value)
    {
        SaveDoMissionData(key, value);
        GameAnalysis.SaveData(key);
    }

    /// <summary>Writes the chapter store without the dispatcher.</summary>
    public static void SaveDoMissionData(string key, string? value = StoredText.Done) =>
        MissionData?.SaveData(key, value);

    public static string GetData([KeyRead] string key, string defaultValue = "") =>
        Read(MissionData, key, defaultValue);

    public static void DeleteData(string key) => MissionData?.RemoveData(key);

    public static void DeleteLastMissionData() => MissionData?.DeleteLastData();

    public static int GetNegotiateScore(int mission) => DataMgr.GetInt("NegotiateScore" + mission, 10);

    public static bool HasNegotiateScore(int mission) => DataMgr.GetString("NegotiateScore" + mission) != "";

    public static void SetNegotiateScore(int mission, int value)
    {
        World.Current.Log.Info($"{mission}SetNegotiateScoremission{value}");
        DataMgr.SaveInt("NegotiateScore" + mission, value);
    }

    public static int GetConsciousness(int mission) => DataMgr.GetInt("Consciousness" + mission, 30);

    public static void SetConsciousness(int mission, int value) => DataMgr.SaveInt("Consciousness" + mission, value);

    public static int GetAdAlreadyCount(int mission) => DataMgr.GetGameInt("AdAlreadyCount" + mission);

    public static void SetAdAlreadyCount(int mission, int value) =>
        DataMgr.SaveGameInt("AdAlreadyCount" + mission, value);

    /// <summary>Whether that day's schedule is confirmed.</summary>
    public static bool IsArrange(int day) => DataMgr.IsDoGame("IsArrange" + day);

    public static void SetArrange(int day)
    {
        World.Current.Log.Info($"SetArrange{day}");
        DataMgr.SaveDoGame("IsArrange" + day);
    }

    public static bool IsMissionOver(int mission) => DataMgr.IsNegotiate(mission);

    public static void SaveGetBagData(string item) => BagOrLog()?.AddBagData(item);

    public static void SaveUseBagData(string item) => BagOrLog()?.RemoveBagData(item);

    public static void ClearBagData()
    {
        BagOrLog()?.ClearData();
        Window_Bag.GetWindow()?.ResetBagInfo();
    }

    public static bool HaveBagItem(string item) => BagData?.HaveBagData(item) == true;

    /// <summary>A new description of an item, with its pictures from the current chapter. Null for an unknown one.</summary>
    public static ItemInfo? GetItemInfo(string itemName) =>
        ConfigBagData.GetConfig_BagInfo(itemName) is { } row
            ? new ItemInfo(itemName, (ItemType)(StoredText.ToInt(row.Type) ?? 0))
            {
                m_SecondaryCompound = row.SecondaryCompound,
                m_compoundName = row.CompoundName ?? "",
                m_ChatId = row.ChatId,
                m_Sprite = ChapterPicture(row.PicName),
                m_BigSprite = row.BigPicName == "" ? null : ChapterPicture(row.BigPicName),
            }
            : null;

    static Picture? ChapterPicture(string name) =>
        AssetBundleManager.Instance.Require<Picture>(MissionManager.Instance.LoadNowTexturesAsset(), name);

    static Save_BagData? BagOrLog()
    {
        if (BagData == null)
            World.Current.Log.Info("--BagData is NULL--");
        return BagData;
    }
}

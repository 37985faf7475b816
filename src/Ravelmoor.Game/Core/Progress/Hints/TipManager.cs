/*
 * Joins the hint tables with the saved list of bought hints. Init must run first, since it loads
 * all of them and sets the file name that later saves use. A purchase goes through AddUnLock,
 * which extends and saves the list, then marks keys in the open chapter's store, where each write
 * runs the progress dispatcher. The chapter queries work from the bought ids, whose part before
 * "_" is the chapter.
 */
namespace Ravelmoor.Game.Core;

/// <summary>The hints of every chapter, and the record of those that have been bought.</summary>
public sealed class TipManager : ProgressManager<TipManager>
{
    public TipData m_TipData = new();
    public NeedSkipTip m_NeedSkipTip = new();
    public Tipsword m_Tipsword = new();

    /// <summary>In the order of purchase.</summary>
    public List<AlreadyBuyTip> m_GameTips = [];

    string m_SaveName = "";

    public static bool AddUnLockTip(string id, int nowMission) => Instance.AddUnLock(id, nowMission);

    public void Init(string tipConfigName, string tipwordName, string saveName)
    {
        m_SaveName = saveName;
        m_TipData = Tables.Optional<TipData>(tipConfigName, "提示配置文件错误!");
        m_GameTips = FileManager.ReadObject<List<AlreadyBuyTip>>(saveName) ?? [];
        // The file's JSON can hold null rows or null ids, and the searches below read tip.ID
        // without checking.
        m_GameTips.RemoveAll(tip => tip?.ID == null);
        m_Tipsword = LoadWords<Tipsword>(tipwordName);
        m_NeedSkipTip = Tables.Optional<NeedSkipTip>("NeedSkipTip", "配置文件错误!");
    }

    public TipsInfo? GetTipInfoByID(string id) => m_TipData.GetTipInfoByID(id);

    /// <summary>Null when the chapter has no hints.</summary>
    public List<TipsInfo>? GetNowMissionAllTipsInfo(int mission) =>
        m_TipData.tipConfig.FindAll(tip => tip.GetMissionId() == mission) is { Count: > 0 } tips ? tips : null;

    /// <summary>The chapter's bought hints that apply at this point of the story.</summary>
    public List<string> GetMissionAreadyBuyTips(int mission) => [.. BoughtIn(mission).Where(AppliesNow)];

    /// <summary>
    /// Counts bought hints whether or not they apply now, so it can exceed the length of the list
    /// from GetMissionAreadyBuyTips.
    /// </summary>
    public int GetMissionAreadyBuyTipsCount(int mission) => BoughtIn(mission).Count();

    public int GetBuyTipsCount(int mission) => GetMissionAreadyBuyTipsCount(mission);

    public bool IsUnLock(string id) => GetAlreadyBuyTip(id) != null;

    public AlreadyBuyTip? GetAlreadyBuyTip(string id) => m_GameTips.Find(tip => tip.ID == id);

    public string GetTipWord(string id) => m_Tipsword.GetTipWord(id);

    /// <summary>Records a purchase. The caller takes the gold.</summary>
    public bool AddUnLock(string id, int nowMission)
    {
        if (string.IsNullOrEmpty(id))
            return false;
        if (IsUnLock(id))
        {
            World.Log.Error($"=====当前提示已经购买过了:{id}======");
            // A hint already owned counts as success, but no second row is added and no key is
            // saved.
            return true;
        }
        // Added before HintsClosedBy runs, so a hint that lists itself among those it closes is
        // already unlocked and is passed over.
        m_GameTips.Add(new AlreadyBuyTip { ID = id });
        FileManager.SaveFile(m_SaveName, m_GameTips);
        // Only a hint with a price in UseGold marks "BuyTip"; for an id missing from the table the
        // comparison with null is false.
        if (GetTipInfoByID(id)?.UseGold > 0)
            DataMgr.SaveDo("BuyTip");
        // Marks the closed hints' own condition keys as done. If the row for "1_2" closes
        // "1_3,1_4" and "1_3" is already bought, only the keys of "1_4" are saved.
        foreach (string key in HintsClosedBy(id).SelectMany(tip => tip.Condition.Split(',')))
            DataMgr.SaveDo(key);
        return true;
    }

    public void DeleteSave()
    {
        // Deleting the file doesn't touch the list in memory, so both must go, or the next save
        // would write the old purchases back.
        FileManager.DeleteFile(m_SaveName);
        Clear();
    }

    public void ClearDataByMission(int mission)
    {
        m_GameTips.RemoveAll(tip => tip.ID.Length > 2 && StoredText.ToInt(tip.ID[..1]) == mission);
        FileManager.SaveFile(m_SaveName, m_GameTips);
    }

    public void ClearData() => Clear();

    /// <summary>Forgets the purchases in memory only.</summary>
    public void Clear() => m_GameTips.Clear();

    /// <summary>
    /// An id such as "3_12" belongs to chapter 3. Distinct makes duplicate rows in the save count
    /// once.
    /// </summary>
    IEnumerable<string> BoughtIn(int mission) =>
        m_GameTips.Select(tip => tip.ID).Where(id => TipsInfo.MissionOf(id) == mission).Distinct();

    /// <summary>
    /// Ids that are missing from the hint table come back as null and are dropped by OfType.
    /// </summary>
    IEnumerable<TipsInfo> HintsClosedBy(string id) =>
        m_NeedSkipTip
            .needSkipTip.Where(row => row.ID == id)
            .SelectMany(row => row.CloseTips.Split(',', StringSplitOptions.RemoveEmptyEntries))
            .Where(closed => !IsUnLock(closed))
            .Select(GetTipInfoByID)
            .OfType<TipsInfo>();

    /// <summary>
    /// The save can name a hint that the table lacks; it is logged and treated as not applying.
    /// </summary>
    bool AppliesNow(string id)
    {
        if (GetTipInfoByID(id) is { } tip)
            return tip.AppliesNow();
        World.Log.Error($"The bought hint {id} is not in the hint table.");
        return false;
    }
}

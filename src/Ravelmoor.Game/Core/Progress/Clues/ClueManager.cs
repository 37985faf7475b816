/*
 * Turns a revealing key into a found clue. ShowClue looks the clue up by CompleteName, and Find
 * records it, shows the toast and, once the current chapter has none left to find, reports
 * "ClueAll" to the achievements. Init must come first, since lookups before it meet an empty
 * table.
 */
namespace Ravelmoor.Game.Core;

/// <summary>Records and announces the clues as they are found.</summary>
public sealed class ClueManager : ProgressManager<ClueManager>
{
    public ClueData m_ClueData = new();
    public ClueWordData m_ClueWordData = new();

    public void Init()
    {
        m_ClueData = Tables.Required<ClueData>("ClueData");
        m_ClueData.Init();
        m_ClueWordData = LoadWords<ClueWordData>("ClueWord");
    }

    public ClueInfo? GetClueInfoForId(int id) => m_ClueData.clueData.Find(clue => clue.ID == id);

    public ClueInfo? GetClueInfoForName(string completeName) => GetClueInfoForCompleteName(completeName);

    public ClueInfo? GetClueInfoForCompleteName(string name) => m_ClueData.m_Dic.GetValueOrDefault(name);

    public ClueInfo[] GetClueForMission(int mission) =>
        [.. m_ClueData.clueData.Where(clue => clue.InSection == mission)];

    public int GetClueCountForMission(int mission) => GetClueForMission(mission).Length;

    public int GetClueCompleteCountForMission(int mission) =>
        GetClueForMission(mission).Count(clue => DataMgr.IsDo(clue.CompleteName));

    /// <summary>
    /// Also true for a chapter with no clues, as 0 &gt;= 0.
    /// </summary>
    public bool IsAllFound(int mission) => GetClueCompleteCountForMission(mission) >= GetClueCountForMission(mission);

    public string GetClueWord(string id) => m_ClueWordData.GetTipWord(id);

    /// <summary>Finds the clue that a key reveals, if there is one, and can open its close-up.</summary>
    public void ShowClue(string completeName, bool isShowPop)
    {
        if (GetClueInfoForCompleteName(completeName) is not { } clue)
            return;
        // The find is judged by Name, not CompleteName; a clue already found gets no second toast,
        // though its close-up can still open.
        if (!DataMgr.IsDo(clue.Name))
            Find(clue);
        if (isShowPop)
            PopMgr.Instance.OpenBagPop(clue.CloseUp);
    }

    void Find(ClueInfo clue)
    {
        GameDataManager.SaveDoMissionData(clue.Name);
        // The count reads CompleteName, so this save must come before IsAllFound, or the last clue
        // would be missed.
        GameDataManager.SaveDoMissionData(clue.CompleteName);
        Announce("Title_3", "TitleColor_2", GetClueWord(clue.Name));
        if (IsAllFound(GameDataManager.LastMission))
            AchievementManager.Instance.AchievementComplete("ClueAll");
    }
}

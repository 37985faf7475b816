/*
 * Checks the achievements in use against each saved key or occasion passed to AchievementComplete,
 * and awards those whose condition holds. Init must run first: it loads and filters the table,
 * parses each row's Complete once into conditions, then loads the words. An award is recorded by
 * saving the row's Title as a game key, so the count, the sort and the guard against a second
 * award all read that key.
 */
namespace Ravelmoor.Game.Core;

/// <summary>Awards the achievements, and announces a caught transformation.</summary>
public sealed class AchievementManager : ProgressManager<AchievementManager>
{
    public AchievementData m_AchievementData = new();
    public AchievementWordData m_AchievementWordData = new();

    /// <summary>
    /// Keyed by the row object, so AchievementStort can reorder the list without upsetting it; null
    /// marks a row whose condition could not be read.
    /// </summary>
    Dictionary<AchievementInfo, AchievementCode?> conditions = [];

    /// <summary>
    /// An itemEqual other than D or S asks for equality: a score of 80 against 80 passes D and E
    /// but fails S.
    /// </summary>
    public static bool IsYSZComplete(int itemValue, string itemEqual, int value) =>
        itemEqual switch
        {
            nameof(AchievementEqual.D) => itemValue >= value,
            nameof(AchievementEqual.S) => itemValue < value,
            _ => itemValue == value,
        };

    public void Init()
    {
        m_AchievementData = Tables.Required<AchievementData>("AchievementData");
        m_AchievementData.Init();
        conditions = GetachievementData().ToDictionary(row => row, ReadCondition);
        m_AchievementWordData = LoadWords<AchievementWordData>("AchievementWord", "成就多语言配置文件错误!");
    }

    public List<AchievementInfo> GetachievementData() => m_AchievementData.achievementUseData;

    public int GetCompleteCount() => GetachievementData().Count(IsAwarded);

    public int GetCompleteAchievementCount() => GetCompleteCount();

    public string GetAchievementWord(string id) => m_AchievementWordData.GetTipWord(id);

    /// <summary>Awards whatever has been earned, now that this key has been saved or this occasion has come.</summary>
    public void AchievementComplete(string name)
    {
        // Loops over a copy, because reordering the list during the loop, as AchievementStort
        // does, would make the enumeration throw.
        foreach (var row in GetachievementData().ToArray())
        {
            if (!IsAwarded(row) && conditions[row]?.IsMet(name) == true)
                Award(row);
        }
    }

    /// <summary>Puts those still to be earned first, and among them those whose description has been bought.</summary>
    public void AchievementStort()
    {
        GetachievementData().Sort((x, y) => Rank(x).CompareTo(Rank(y)));

        // False sorts before true: an unearned, bought row with ID 7 gives (false, false, 7) and
        // precedes an unearned, unbought one with ID 2, (false, true, 2).
        static (bool, bool, int) Rank(AchievementInfo row) => (IsAwarded(row), !DataMgr.IsDoGame(row.Unlock), row.ID);
    }

    /// <summary>The toast of a caught transformation, with the chapter's tally. Its key must be saved first.</summary>
    public void ShowAchievementComplete(string name)
    {
        var transformations = TransformationManager.Instance;
        if (transformations.GetTransformationInfoForName(name) is not { } info)
            return;
        int caught = transformations.GetTransformationCompleteCountForMission(GameDataManager.LastMission);
        int total = transformations.GetTransformationCountForMission(GameDataManager.LastMission);
        Announce("Title_1", "TitleColor_1", $"{transformations.GetTransformationWord(info.Name)} ({caught}/{total})");
        if (caught >= total)
            AchievementComplete("TransformationAll");
    }

    static bool IsAwarded(AchievementInfo row) => DataMgr.IsDoGame(row.Title);

    AchievementCode? ReadCondition(AchievementInfo row)
    {
        var code = AchievementCode.Parse(row.Complete);
        // A condition under 7 characters gets no log entry; either way the null keeps
        // AchievementComplete from awarding the row.
        if (code == null && row.Complete.Length >= AchievementCode.ShortestLength)
            World.Log.Error($"The achievement {row.Title} has the malformed condition '{row.Complete}'.");
        return code;
    }

    void Award(AchievementInfo row)
    {
        Announce("Title_2", "TitleColor_3", GetAchievementWord(row.Title));
        DataMgr.SaveDoGame(row.Title);
        Window_Clinic.GetWindow()?.UpDatePeople();
    }
}

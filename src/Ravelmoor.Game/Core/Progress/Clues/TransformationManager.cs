/*
 * Answers which transformations a chapter has and which are caught. No tally is kept here: each
 * count filters the rows by InSection and asks DataMgr whether the row's BeforeName is done, so it
 * follows the saved keys. Until Init has loaded the table and the words, chapters look empty.
 */
namespace Ravelmoor.Game.Core;

/// <summary>The transformations of every chapter, and how many have been caught.</summary>
public sealed class TransformationManager : ProgressManager<TransformationManager>
{
    public TransformationData m_TransformationData = new();
    public TransformationWordData m_TransformationWordData = new();

    public void Init()
    {
        m_TransformationData = Tables.Required<TransformationData>("TransformationData");
        m_TransformationWordData = LoadWords<TransformationWordData>("TransformationWord");
    }

    public TransformationInfo? GetTransformationInfoForName(string name) =>
        m_TransformationData.GetTransformationInfoForName(name);

    public TransformationInfo[] GetTransformationForMission(int mission) =>
        [.. m_TransformationData.transformationData.Where(row => row.InSection == mission)];

    public int GetTransformationCountForMission(int mission) => GetTransformationForMission(mission).Length;

    public int GetTransformationCompleteCountForMission(int mission) =>
        GetTransformationForMission(mission).Count(IsCaught);

    /// <summary>
    /// True for a chapter with no transformations, since All holds on an empty array.
    /// </summary>
    public bool IsAllCaught(int mission) => GetTransformationForMission(mission).All(IsCaught);

    /// <summary>The chapter's first transformation that has not been caught.</summary>
    public TransformationInfo? GetTransformationForMissionUnlock(int mission)
    {
        // Table order decides which comes first; null means that all are caught or the chapter has
        // none.
        var next = GetTransformationForMission(mission).FirstOrDefault(row => !IsCaught(row));
        if (next == null)
            World.Log.Info("没有未解锁的变形物");
        return next;
    }

    /// <summary>
    /// Takes the first row in table order, caught or not, and gives an empty text if the chapter
    /// has none.
    /// </summary>
    public string GetTransformationNameForMission(int mission) =>
        GetTransformationForMission(mission) is [var first, ..] ? GetTransformationWord(first.Name) : "";

    public string GetTransformationWord(string id) => m_TransformationWordData.GetTipWord(id);

    static bool IsCaught(TransformationInfo row) => DataMgr.IsDo(row.BeforeName);
}

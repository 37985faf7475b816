namespace Ravelmoor.Game.Core;

/// <summary>Analytics levels by key. Of two rows with one key, the later holds.</summary>
public sealed class Config_AnalysisLevel : DataBase
{
    public AnalysisLevel[] analysisLevel = [];

    readonly Dictionary<string, AnalysisLevel> m_AnalysisLevelDic = [];

    public static Config_AnalysisLevel? Create(string fileName) =>
        Tables.Config<Config_AnalysisLevel>(fileName, t => t.Index());

    public int GetLevelByKeyPoint(string? keyPoint) =>
        string.IsNullOrEmpty(keyPoint) ? -1 : m_AnalysisLevelDic.GetValueOrDefault(keyPoint)?.Level ?? -1;

    void Index()
    {
        foreach (var row in analysisLevel ??= [])
            m_AnalysisLevelDic[row.KeyPoint] = row;
    }

    /// <summary>A level, and the key that reaches it.</summary>
    public sealed class AnalysisLevel
    {
        public int Level;
        public string KeyPoint = "";
    }
}

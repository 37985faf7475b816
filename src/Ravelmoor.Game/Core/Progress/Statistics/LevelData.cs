/*
 * Holds the analytics levels and, once Init has run, finds them by the key that reaches them.
 */
namespace Ravelmoor.Game.Core;

/// <summary>The table of analytics levels.</summary>
public sealed class LevelData
{
    public List<LevelInfo> statisticsLevel = [];

    public Dictionary<string, LevelInfo> m_Dic { get; private set; } = [];

    public void Init() => m_Dic = Tables.IndexByText("statisticsLevel", statisticsLevel, row => row.condition);
}

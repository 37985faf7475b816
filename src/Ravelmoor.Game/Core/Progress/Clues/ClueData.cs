/*
 * Indexes the clues by CompleteName, so a saved key leads straight to its clue; m_Dic is empty
 * until Init.
 */
namespace Ravelmoor.Game.Core;

/// <summary>The table of clues.</summary>
public sealed class ClueData
{
    public List<ClueInfo> clueData = [];

    public Dictionary<string, ClueInfo> m_Dic { get; private set; } = [];

    public void Init() => m_Dic = Tables.IndexByText("ClueData", clueData, row => row.CompleteName);
}

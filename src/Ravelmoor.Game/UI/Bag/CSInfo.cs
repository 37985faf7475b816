namespace Ravelmoor.Game.UI;

/// <summary>A recipe for the large picture: two items that combine, or one that comes apart.</summary>
[Authored]
public sealed class CSInfo
{
    [ItemId]
    public string m_Part1Name = "";
    public bool m_Destroy1 = true;

    /// <summary>Empty for a split.</summary>
    [ItemId]
    public string m_Part2Name = "";
    public bool m_Destroy2 = true;

    [ItemId]
    public string[] m_CombiName = [];

    public bool Pairs(string? one, string? other) =>
        (m_Part1Name, m_Part2Name) == (one, other) || (m_Part1Name, m_Part2Name) == (other, one);
}

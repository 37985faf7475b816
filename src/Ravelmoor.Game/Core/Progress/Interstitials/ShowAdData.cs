/*
 * Holds the interstitial triggers as a list and, once Init has run, indexed by their condition
 * key.
 */
namespace Ravelmoor.Game.Core;

/// <summary>The table of interstitial triggers.</summary>
public sealed class ShowAdData
{
    public List<ShowAdInfo> showAdData = [];

    public Dictionary<string, ShowAdInfo> m_Dic { get; private set; } = [];

    public void Init() => m_Dic = Tables.IndexByText("ShowAdData", showAdData, row => row.condition);
}

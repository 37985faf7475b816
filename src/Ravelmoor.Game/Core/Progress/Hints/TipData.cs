/*
 * Finds and removes hints by id with a linear search, so the first of duplicate rows wins.
 */
namespace Ravelmoor.Game.Core;

/// <summary>The table of hints.</summary>
public sealed class TipData
{
    public List<TipsInfo> tipConfig = [];

    public TipsInfo? GetTipInfoByID(string id) => tipConfig.Find(tip => tip.ID == id);

    public void RemoveTipInfoByID(string id)
    {
        // An unknown id changes nothing.
        if (GetTipInfoByID(id) is { } tip)
            tipConfig.Remove(tip);
    }
}

/*
 * Indexes the skippable puzzles by lock name for price lookups, and lists a chapter's puzzles for
 * the counts.
 */
namespace Ravelmoor.Game.Core;

/// <summary>The table of puzzles that can be skipped.</summary>
public sealed class SkipData
{
    public List<SkipInfo> skipConsume = [];

    public Dictionary<string, SkipInfo> m_Dic { get; private set; } = [];

    public void Init() => m_Dic = Tables.IndexByText("SkipConsume", skipConsume, row => row.lockName);

    /// <summary>
    /// Rows without a lock name have no key to check for progress, so they are left out.
    /// </summary>
    public SkipInfo[] GetSkipInfoForMisison(int mission) =>
        [.. skipConsume.Where(row => row.InSection == mission && row.lockName != "")];
}

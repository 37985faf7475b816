/*
 * Filters the table into achievementUseData, a separate list, so sorting that one leaves the order
 * of achievementData alone.
 */
namespace Ravelmoor.Game.Core;

/// <summary>The table of achievements.</summary>
public sealed class AchievementData
{
    public List<AchievementInfo> achievementData = [];

    /// <summary>Those in use.</summary>
    public List<AchievementInfo> achievementUseData { get; private set; } = [];

    public void Init() => achievementUseData = achievementData.FindAll(row => row.Title != "" && row.IsShow > 0);
}

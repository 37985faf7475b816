/*
 * Loads and indexes the level table, in which the progress dispatcher looks up saved keys; before
 * Init no key reaches a level.
 */
namespace Ravelmoor.Game.Core;

/// <summary>Knows which keys raise the player's analytics level.</summary>
public sealed class LevelManager : ProgressManager<LevelManager>
{
    public LevelData statisticsLevelData = new();

    public void Init()
    {
        statisticsLevelData = Tables.Required<LevelData>("statisticsLevel");
        statisticsLevelData.Init();
    }

    /// <summary>
    /// Takes the key that reaches a level, not the level's number.
    /// </summary>
    public LevelInfo? GetLevelInfoByID(string condition) => statisticsLevelData.m_Dic.GetValueOrDefault(condition);
}

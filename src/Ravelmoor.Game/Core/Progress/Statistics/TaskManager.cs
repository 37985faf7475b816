namespace Ravelmoor.Game.Core;

/// <summary>Knows which keys begin and finish the analytics tasks.</summary>
public sealed class TaskManager : ProgressManager<TaskManager>
{
    public TaskData m_TaskData = new();

    public void Init() => m_TaskData = Tables.Required<TaskData>("StatisticsMission");

    public List<StatisticsMissionInfo> GetStatisticsMission() => m_TaskData.statisticsMission;

    /// <summary>Whether the key is the only one of the task's begin keys that the game store lacks.</summary>
    public bool isCompletedTask(StatisticsMissionInfo row, string key)
    {
        string[] keys = row.begin.Split(',');
        return keys.Contains(key) && keys.All(other => DataMgr.IsDoGame(other) == (other != key));
    }
}

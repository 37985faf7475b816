using Q_SDK;

namespace Ravelmoor.Game.Core;

/// <summary>The progress dispatcher, and the game's reports to the analytics services.</summary>
public static partial class GameAnalysis
{
    public const string Chinnel = "";

    /// <summary>Tells every progress feature that a key of the chapter store has been saved.</summary>
    public static void SaveData(string key)
    {
        // An empty key is never stored, and as text it would be found in every condition.
        if (string.IsNullOrEmpty(key))
            return;
        // Not short-circuited: one key may begin a task, finish another and reach a level.
        if (
            !DataMgr.IsDoAnalysis(key)
            && (GetStatisticsTaskBegin(key) | GetStatisticsTaskFinish(key) | GetSetLevel(key))
        )
            DataMgr.SaveDoAnalysis(key);
        ShowAdManager.Instance.ShowAd(key);
        AchievementManager.Instance.AchievementComplete(key);
        ClueManager.Instance.ShowClue(key, isShowPop: false);
        ScheduleManager.Instance.ShowSchedule(key);
    }

    static bool GetStatisticsTaskBegin(string key)
    {
        var tasks = TaskManager.Instance;
        var begun = tasks.GetStatisticsMission().FindAll(task => tasks.isCompletedTask(task, key));
        foreach (var task in begun)
        {
            Log.i($"{key} begins the task {task.name}");
            OnBegin(task.name);
        }
        return begun.Count > 0;
    }

    static bool GetStatisticsTaskFinish(string key)
    {
        var finished = TaskManager.Instance.GetStatisticsMission().FindAll(task => task.finish == key);
        finished.ForEach(task => AnalyticsClient.Game.OnCompleted(task.name));
        return finished.Count > 0;
    }

    static bool GetSetLevel(string key)
    {
        if (LevelManager.Instance.GetLevelInfoByID(key) is not { } level)
            return false;
        AnalyticsClient.Game.SetAnonymousAccount(AnalyticsClient.Game.DeviceId);
        AnalyticsClient.Game.SetLevel(level.ID);
        return true;
    }
}

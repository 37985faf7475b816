namespace Ravelmoor.Game.Core;

/// <summary>Knows which activities the player can choose from, and announces a new one.</summary>
public sealed class ScheduleManager : ProgressManager<ScheduleManager>
{
    public readonly ScheduleData m_UsableScheduleData = new();
    public ScheduleData m_ScheduleData = new();

    public void Init()
    {
        m_ScheduleData = Tables.Required<ScheduleData>("scheduleData");
        m_ScheduleData.Init();
        UpdateScheduleData();
    }

    public void UpdateScheduleData()
    {
        var all = m_ScheduleData.scheduleData;
        all.ForEach(row => row.Subtitle = row.RandomSubhead.Split(','));
        m_UsableScheduleData.scheduleData = all.FindAll(row => row.UnlockKeys.All(DataMgr.IsDoGame));
        World.Log.Info(
            $"m_ScheduleData.scheduleData.Count{all.Count} m_UsableScheduleData.scheduleData.Count{GetScheduleDataCount()}"
        );
    }

    public ScheduleData GetScheduleData() => m_UsableScheduleData;

    public int GetScheduleDataCount() => m_UsableScheduleData.scheduleData.Count;

    /// <summary>By its position among the available activities, not by its id.</summary>
    public ScheduleInfo GetScheduleInfoForID(int index) => m_UsableScheduleData.scheduleData[index];

    /// <summary>The first activity whose condition contains this text, even as part of a longer key.</summary>
    public ScheduleInfo? GetScheduleInfoForCondition(string key) =>
        m_ScheduleData.scheduleData.Find(row => row.Condition.Contains(key));

    /// <summary>The activity that lacked only this key.</summary>
    public ScheduleInfo? IsUnlockSchedule(string key) =>
        GetScheduleInfoForCondition(key) is { } row && row.UnlockKeys.Except([key]).All(DataMgr.IsDoGame) ? row : null;

    public void ShowSchedule(string key)
    {
        if (IsUnlockSchedule(key) is not { } activity || DataMgr.IsDo(activity.TitleName))
            return;
        GameDataManager.SaveDoMissionData(activity.TitleName);
        Announce("Title_8", "TitleColor_5", activity.TitleName.ToLanguage());
    }
}

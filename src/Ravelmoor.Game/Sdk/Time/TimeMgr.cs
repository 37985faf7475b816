/*
 * Counts every TimeTask down by the frame's game time and calls it once no more than
 * Clock.Tolerance is left.
 */
namespace Q_SDK;

/// <summary>Timers that count game time down every frame, once or again and again.</summary>
public sealed class TimeMgr : Component
{
    readonly List<TimeTask> taskList = [];

    public static TimeMgr Instance => Persistent.Get<TimeMgr>(nameof(TimeMgr));

    public static void Create() => _ = Instance;

    public void AddTask(float seconds, bool repeat, Action? callback) =>
        AddTask(new TimeTask(seconds, repeat, callback));

    public void AddTask(TimeTask? task)
    {
        if (task is not null && !taskList.Contains(task))
            taskList.Add(task);
    }

    /// <summary>
    /// Removes the first task with an equal callback; others with the same one stay.
    /// </summary>
    public bool RemoveTask(Action callback) =>
        taskList.Find(task => task.timeTaskCallBack == callback) is { } found && taskList.Remove(found);

    public void RemoveAll() => taskList.Clear();

    protected override void OnUpdate()
    {
        if (taskList.Count == 0)
            return;
        // Over a copy, as a callback may add or remove tasks.
        foreach (var task in taskList.ToArray().Where(taskList.Contains))
        {
            // The filter is checked as the loop reaches each task, so one removed by an earlier
            // callback is skipped. One added now waits for the next frame.
            task.timeDelay -= World.Clock.DeltaTime;
            if (task.timeDelay > Clock.Tolerance)
                continue;
            // Done before the callback, which can then add or remove this very task.
            if (task.repeat)
                task.timeDelay = task.timeDelayOnly;
            else
                taskList.Remove(task);
            task.timeTaskCallBack?.Invoke();
        }
    }
}

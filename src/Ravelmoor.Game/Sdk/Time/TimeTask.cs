namespace Q_SDK;

/// <summary>One entry of <see cref="TimeMgr"/>.</summary>
public sealed class TimeTask(float seconds, bool repeats, Action? callback)
{
    /// <summary>Game seconds until the next call.</summary>
    public float timeDelay = seconds;

    /// <summary>The full period.</summary>
    public float timeDelayOnly = seconds;

    public bool repeat = repeats;
    public Action? timeTaskCallBack = callback;
}

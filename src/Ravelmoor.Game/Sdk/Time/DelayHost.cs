namespace Q_SDK;

/// <summary>Runs delayed actions and named routines, which so outlive whatever asked for them.</summary>
public abstract class DelayHost : Component
{
    protected readonly Dictionary<string, Routine> m_Coroutines = [];

    /// <summary>Starts a routine in place of any that runs under this name.</summary>
    public void AddCoroutine(string name, IEnumerator routine)
    {
        RemoveCoroutine(name);
        var started = StartRoutine(routine);
        // Its first step may have started its own successor, which then keeps the name.
        if (!m_Coroutines.TryAdd(name, started))
            started.Stop();
    }

    public void RemoveCoroutine(string name)
    {
        if (m_Coroutines.Remove(name, out var routine))
            routine.Stop();
    }

    /// <summary>Runs the action after seconds of game time.</summary>
    public void DelayAction(float seconds, Action? action) => StartRoutine(After(seconds, action));

    /// <summary>A routine that waits the seconds, or one frame when there are none, and then runs the action.</summary>
    protected static IEnumerator After(float? seconds, Action? action)
    {
        yield return seconds is null ? null : Wait.Seconds(seconds.Value);
        action?.Invoke();
    }
}

namespace Q_SDK;

/// <summary>The SDK layer's host of delayed actions.</summary>
public sealed class DelayCallAction : DelayHost
{
    public static DelayCallAction Instance
    {
        get => Persistent.Get<DelayCallAction>("[DelayCallAction]");
        set => World.Current.Set(value);
    }

    public static void Create() => _ = Instance;

    public void RemoveAllCoroutine()
    {
        foreach (var name in m_Coroutines.Keys.ToList())
            RemoveCoroutine(name);
    }

    /// <summary>A routine that is not yet started.</summary>
    public IEnumerator DelayFloat(float seconds, Action? action) => After(seconds, action);

    /// <summary>A routine that is not yet started, and waits one frame.</summary>
    public IEnumerator Delay(Action? action) => After(null, action);

    public void NextFrame(Action? action) => StartRoutine(Delay(action));

    public void DelayStart(float seconds, Action? action) => DelayAction(seconds, action);
}

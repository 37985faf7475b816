namespace Ravelmoor.Game.Core;

/// <summary>Runs actions later. They run even when whatever asked for them has been switched off or destroyed.</summary>
public sealed class CoroutineManager : GameService<CoroutineManager>
{
    readonly Dictionary<string, Routine> m_Coroutines = [];

    public void DelayStart(float Time, Action? action) => StartRoutine(Delay(Time, action));

    public void DelayStart(Action? action) => StartRoutine(Delay(action));

    public IEnumerator Delay(float Time, Action? action)
    {
        yield return Wait.Seconds(Time);
        action?.Invoke();
    }

    public IEnumerator Delay(Action? action) => Delay(0, action);

    /// <summary>Starts a routine in place of the one that has this name.</summary>
    public void AddCoroutine(string name, IEnumerator routine)
    {
        RemoveCoroutine(name);
        m_Coroutines[name] = StartRoutine(routine);
    }

    public void RemoveCoroutine(string name)
    {
        if (m_Coroutines.Remove(name, out var routine))
            routine.Stop();
    }
}

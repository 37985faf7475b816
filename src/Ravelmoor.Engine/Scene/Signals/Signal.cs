namespace Ravelmoor.Engine.Scene;

/// <summary>An event with no value.</summary>
public sealed class Signal : SignalBase
{
    Action? listeners;

    public void AddListener(Action listener) => listeners += listener;

    public void RemoveListener(Action listener) => listeners -= listener;

    /// <summary>Drops the listeners added by code. Bound calls stay.</summary>
    public void RemoveAllListeners() => listeners = null;

    public void Invoke()
    {
        RunCalls(null);
        listeners?.Invoke();
    }
}

namespace Ravelmoor.Engine.Scene;

/// <summary>An event with a value, which goes to every bound method that takes it and has no constant.</summary>
public sealed class Signal<T> : SignalBase
{
    Action<T>? listeners;

    public void AddListener(Action<T> listener) => listeners += listener;

    public void RemoveListener(Action<T> listener) => listeners -= listener;

    /// <summary>Drops the listeners added by code. Bound calls stay.</summary>
    public void RemoveAllListeners() => listeners = null;

    public void Invoke(T value)
    {
        RunCalls(value);
        listeners?.Invoke(value);
    }
}

/*
 * Delivers named events through one EventBus kept in the current world's state. The enum overloads
 * use the name's text, so they meet string registrations of the same spelling.
 */
namespace Q_SDK;

/// <summary>The named-event bus between the SDK layer, the services and the game manager.</summary>
public static class EventCenter
{
    static EventBus Bus => World.Current.Get<State>().Bus;

    public static void AddEvent(object? target, string name, Action<object?>? action) => Bus.Add(name, target, action);

    public static void AddEvent(object? target, EventCenterName name, Action<object?>? action) =>
        AddEvent(target, name.ToString(), action);

    /// <summary>Makes this the event's only handler.</summary>
    public static void SetEvent(object? target, string name, Action<object?>? action)
    {
        // Drops the handlers of all owners, but under this name only.
        Bus.Clear(name);
        Bus.Add(name, target, action);
    }

    public static void SetEvent(object? target, EventCenterName name, Action<object?>? action) =>
        SetEvent(target, name.ToString(), action);

    /// <summary>
    /// Matches the owner by reference, under every event name.
    /// </summary>
    public static void RemoveEvent(object? target) => Bus.Remove(target);

    public static void SendEvent(string name, object? args = null) => Bus.Send(name, args);

    public static void SendEvent(EventCenterName name, object? args = null) => SendEvent(name.ToString(), args);

    sealed class State
    {
        /// <summary>
        /// With needsOwner set, a registration with a null target is not called, and the next send
        /// of its event removes it.
        /// </summary>
        public readonly EventBus Bus = new(needsOwner: true);
    }
}

/*
 * Delivers announcements through an event bus that belongs to the current world, keyed by the text
 * of the enum member. Observers are removed by the owner they registered with, not by their
 * action.
 */
namespace Quellin.SDK;

/// <summary>The SDK's own notification bus; it shares nothing with the game's.</summary>
public sealed class NotificationCenter
{
    readonly Q_SDK.EventBus<NotCenterStruct> bus = new(needsOwner: false);

    public static NotificationCenter Instance => World.Current.Get<NotificationCenter>();

    public void addObserver(Action<object?> action, object? regTaget, NotificationName enumName) =>
        bus.Add(enumName.ToString(), regTaget, action);

    public void RemoveObserver(object? regTaget) => bus.Remove(regTaget);

    public void DoNotificationCenter(NotificationName enumName, object? args = null) =>
        bus.Send(enumName.ToString(), args);
}

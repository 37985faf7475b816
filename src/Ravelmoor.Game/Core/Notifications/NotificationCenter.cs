/*
 * Passes notifications to a Q_SDK.EventBus under the enum member's name as text, so add and Do
 * meet only on the same member; Remove takes the regTaget given to add, not a name.
 */
namespace Ravelmoor.Game.Core;

/// <summary>The game's small publish-and-subscribe bus.</summary>
public sealed class NotificationCenter
{
    readonly Q_SDK.EventBus bus = new(needsOwner: false);

    public static NotificationCenter Instance => World.Current.Get<NotificationCenter>();

    public void add(Action<object?> action, object? regTaget, NotificationName enumName) =>
        bus.Add(enumName.ToString(), regTaget, action);

    public void Remove(object? regTaget) => bus.Remove(regTaget);

    public void Do(NotificationName enumName, object? args = null) => bus.Send(enumName.ToString(), args);
}

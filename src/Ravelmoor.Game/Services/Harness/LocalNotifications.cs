using Q_SDK;

namespace Ravelmoor.Game.Services;

/// <summary>Hears from the Android side that the player has tapped one of the game's notifications.</summary>
public sealed class LocalNotifications : Component
{
    public static LocalNotifications Instance => Persistent.Get<LocalNotifications>(nameof(LocalNotifications));

    public Action<int>? OnClick { get; set; }

    public void OnNotificationClick(int id) => OnClick?.Invoke(id);
}

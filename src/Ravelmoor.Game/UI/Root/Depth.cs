namespace Ravelmoor.Game.UI;

/// <summary>The window layers, lowest first. All lie above the scene, and only the top one above the tutorial.</summary>
public enum Depth
{
    Star,
    Down,
    Negotiate,
    Mid,
    Chat,
    Top,
}

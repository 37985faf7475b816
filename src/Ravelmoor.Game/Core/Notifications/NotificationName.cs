namespace Ravelmoor.Game.Core;

/// <summary>What the game's <see cref="NotificationCenter"/> can announce.</summary>
public enum NotificationName
{
    RefreshGlod,
    RefreshLanguage,
    Combi,
    ShowCrusor,
    ShowImage,
}

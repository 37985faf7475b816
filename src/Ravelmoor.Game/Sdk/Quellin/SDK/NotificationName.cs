namespace Quellin.SDK;

/// <summary>What the SDK's <see cref="NotificationCenter"/> can announce.</summary>
public enum NotificationName
{
    RefreshGlod,
    RefreshLanguage,
}

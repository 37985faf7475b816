namespace Ravelmoor.Game.UI;

/// <summary>One toast.</summary>
public sealed record AchievementTitle(string title, string content);

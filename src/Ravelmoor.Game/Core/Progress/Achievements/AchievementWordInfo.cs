namespace Ravelmoor.Game.Core;

/// <summary>One text of the achievements.</summary>
public sealed class AchievementWordInfo : LanguageInfo;

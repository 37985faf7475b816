namespace Ravelmoor.Game.Core;

/// <summary>One text of the hints.</summary>
public sealed class Tipword : LanguageInfo;

namespace Ravelmoor.Game.Core;

/// <summary>One text of the clues.</summary>
public sealed class ClueWordInfo : LanguageInfo;

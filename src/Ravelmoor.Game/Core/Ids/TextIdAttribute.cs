namespace Ravelmoor.Game.Core;

/// <summary>The id of a row of the language table.</summary>
public sealed class TextIdAttribute() : RefersToAttribute("LanguageText");

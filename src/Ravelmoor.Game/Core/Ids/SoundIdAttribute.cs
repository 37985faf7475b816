namespace Ravelmoor.Game.Core;

/// <summary>The name of a sound.</summary>
public sealed class SoundIdAttribute() : RefersToAttribute("Sound");

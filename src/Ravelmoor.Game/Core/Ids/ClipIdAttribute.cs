namespace Ravelmoor.Game.Core;

/// <summary>The name of a clip, which the code plays on a node's player.</summary>
public sealed class ClipIdAttribute() : RefersToAttribute("Clip");

namespace Ravelmoor.Game.Core;

/// <summary>The name of a bag item.</summary>
public sealed class ItemIdAttribute() : RefersToAttribute("BagItem");

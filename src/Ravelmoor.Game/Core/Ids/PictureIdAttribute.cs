namespace Ravelmoor.Game.Core;

/// <summary>The name of a picture.</summary>
public sealed class PictureIdAttribute() : RefersToAttribute("Picture");

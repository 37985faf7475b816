namespace Ravelmoor.Game.Core;

/// <summary>A save key that is read here, and so must be written somewhere: by a template, a table or the code.</summary>
public sealed class KeyReadAttribute() : RefersToAttribute(Name)
{
    public const string Name = "Key";
}

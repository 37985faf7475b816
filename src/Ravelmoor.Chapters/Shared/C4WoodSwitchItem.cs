namespace Ravelmoor.Chapters;

/// <summary>A place on a strip of the wood switch: where it stands in the strip, and whether it shows a symbol.</summary>
public sealed class C4WoodSwitchItem : Component
{
    /// <summary>0 to 5; 0 is where the item that wraps round waits.</summary>
    public int index;

    public bool IsShow = true;

    /// <summary>Kept for the templates; nothing reads it.</summary>
    public int vaule;
}

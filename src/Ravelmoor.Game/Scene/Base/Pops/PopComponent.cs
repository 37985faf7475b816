namespace Ravelmoor.Game.Scene;

/// <summary>A hook on a close-up's node that is told when it is shown and closed.</summary>
public class PopComponent : Component
{
    public virtual void Open() { }

    public virtual void Close() { }
}

namespace Ravelmoor.Engine.Rendering;

/// <summary>One entry of a <see cref="DrawList"/>. Equal drawings must paint equal pixels.</summary>
public abstract record Drawing
{
    internal abstract void Paint(Renderer renderer);
}

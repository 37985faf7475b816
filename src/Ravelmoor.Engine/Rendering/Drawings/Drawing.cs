namespace Ravelmoor.Engine.Rendering;

/// <summary>One entry of a <see cref="DrawList"/>. Equal drawings must paint equal pixels.</summary>
public abstract record Drawing
{
    /// <summary>The rectangle of the world outside which it paints nothing or, for a scope, lets nothing be seen.</summary>
    internal virtual Rect Bounds => Screen.Bounds;

    /// <summary>Whether nothing shows through anywhere in its bounds; for a scope, given that its content is so.</summary>
    internal virtual bool IsOpaque(Renderer renderer) => false;

    internal abstract void Paint(Renderer renderer);

    private protected static bool IsUpright(Matrix3x2 transform) => transform is { M12: 0, M21: 0 };
}

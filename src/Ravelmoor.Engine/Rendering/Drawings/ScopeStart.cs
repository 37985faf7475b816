namespace Ravelmoor.Engine.Rendering;

/// <summary>Opens a clip or a layer that holds for the drawings up to its <see cref="ScopeEnd"/>.</summary>
public abstract record ScopeStart : Drawing
{
    /// <summary>Runs after the scope's content, before the canvas is restored.</summary>
    internal virtual void End(Renderer renderer) { }
}

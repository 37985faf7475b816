namespace Ravelmoor.Engine.Rendering;

/// <summary>Opens a clip or a layer that holds for the drawings up to its <see cref="ScopeEnd"/>.</summary>
public abstract record ScopeStart : Drawing
{
    /// <summary>Whether it gathers its content in a layer of its own, which it then works on or fades as one.</summary>
    internal virtual bool IsLayer => false;

    /// <summary>Runs after the scope's content, before the canvas is restored.</summary>
    internal virtual void End(Renderer renderer) { }
}

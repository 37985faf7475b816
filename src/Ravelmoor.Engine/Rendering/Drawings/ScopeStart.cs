using SkiaSharp;

namespace Ravelmoor.Engine.Rendering;

/// <summary>Opens a clip or a layer that holds for the drawings up to its <see cref="ScopeEnd"/>.</summary>
public abstract record ScopeStart : Drawing
{
    /// <summary>Whether it gathers its content in a layer of its own, which it then works on or fades as one.</summary>
    internal virtual bool IsLayer => false;

    /// <summary>Runs after the scope's content, before the canvas is restored.</summary>
    internal virtual void End(Renderer renderer) { }

    /// <summary>
    /// Lays a layer's kept contents on the canvas as the layer would show them, without opening one: where it can,
    /// that is one pass over its pixels rather than a layer filled, worked on and laid over the canvas in three.
    /// </summary>
    /// <param name="contents">The contents, in the canvas's pixels from its top left corner.</param>
    /// <returns>False where the scope must be painted as a layer.</returns>
    internal virtual bool LayKept(Renderer renderer, SKImage contents) => false;

    /// <summary>
    /// Where in the world this scope, over contents that paint the same, paints otherwise than one that held them in
    /// the frame before; null where that is not known and all of it may differ.
    /// </summary>
    internal virtual IEnumerable<Rect>? ChangedFrom(ScopeStart before) => null;
}

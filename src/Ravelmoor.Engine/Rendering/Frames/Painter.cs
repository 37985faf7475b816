using SkiaSharp;

namespace Ravelmoor.Engine.Rendering;

/// <summary>What fills a window's surface with a frame.</summary>
public abstract class Painter : IDisposable
{
    public abstract void Dispose();

    /// <summary>Paints a frame, and gives the rectangles of pixels that it may have changed.</summary>
    /// <param name="isKept">
    /// The surface still shows the last frame that this painter painted on it, so only what changed need be painted.
    /// </param>
    internal abstract IReadOnlyList<SKRectI> Paint(SKSurface surface, Viewport viewport, bool isKept);
}

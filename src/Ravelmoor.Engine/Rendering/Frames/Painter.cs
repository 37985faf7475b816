using SkiaSharp;

namespace Ravelmoor.Engine.Rendering;

/// <summary>What fills a window's surface with a frame.</summary>
public abstract class Painter : IDisposable
{
    public abstract void Dispose();

    /// <summary>Paints a frame, and gives the rectangles of pixels that it may have changed.</summary>
    /// <param name="age">
    /// How many frames ago this painter painted what the surface still shows, so that only what changed since need be
    /// painted: 1 for the last frame, 2 for the one before it, and 0 when the surface holds nothing certain.
    /// </param>
    internal abstract IReadOnlyList<SKRectI> Paint(SKSurface surface, Viewport viewport, int age);
}

using SkiaSharp;

namespace Ravelmoor.Engine.Rendering;

/// <summary>What fills a window's surface with a frame.</summary>
public abstract class Painter : IDisposable
{
    public abstract void Dispose();

    internal abstract void Paint(SKSurface surface, Viewport viewport);
}

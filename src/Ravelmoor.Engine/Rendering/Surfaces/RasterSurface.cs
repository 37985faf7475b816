using SkiaSharp;

namespace Ravelmoor.Engine.Rendering;

/// <summary>Memory that a window owns: rows from the top, each pixel the bytes blue, green, red and alpha.</summary>
public readonly record struct RasterSurface(nint Pixels, int RowBytes)
{
    public void Paint(Painter painter, Viewport viewport)
    {
        var info = new SKImageInfo(viewport.Width, viewport.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info, Pixels, RowBytes);
        painter.Paint(surface, viewport);
    }
}

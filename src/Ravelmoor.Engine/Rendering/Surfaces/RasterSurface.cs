using SkiaSharp;

namespace Ravelmoor.Engine.Rendering;

/// <summary>Memory that a window owns: rows from the top, each pixel the bytes blue, green, red and alpha.</summary>
public readonly record struct RasterSurface(nint Pixels, int RowBytes)
{
    /// <param name="age">See <see cref="Painter.Paint"/>.</param>
    /// <returns>The rectangles that the painter may have changed.</returns>
    public IReadOnlyList<PixelArea> Paint(Painter painter, Viewport viewport, int age = 0)
    {
        var info = new SKImageInfo(viewport.Width, viewport.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info, Pixels, RowBytes);
        return PixelArea.Of(painter.Paint(surface, viewport, age));
    }
}

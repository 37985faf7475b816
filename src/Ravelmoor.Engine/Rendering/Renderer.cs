using SkiaSharp;

namespace Ravelmoor.Engine.Rendering;

/// <summary>Paints draw lists, and keeps the pictures that it has rasterised for them.</summary>
public sealed class Renderer : IDisposable
{
    readonly RasterCache rasters = new();

    internal SKCanvas Canvas { get; private set; } = null!;
    internal Viewport Viewport { get; private set; }
    internal Stack<(ScopeStart Start, int SaveCount)> Scopes { get; } = [];

    /// <summary>Paints a frame, letterboxed, over the whole canvas.</summary>
    internal void Paint(DrawList list, SKCanvas canvas, Viewport viewport)
    {
        rasters.Sweep(everything: viewport.Scale != Viewport.Scale);
        (Canvas, Viewport) = (canvas, viewport);
        canvas.Clear(SKColors.Black);
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(Enter(Matrix3x2.Identity, Rect.Around(Vector2.Zero, Screen.Size)));
        foreach (var drawing in list.Drawings)
            drawing.Paint(this);
    }

    /// <summary>What the world shows now, with no window.</summary>
    public Snapshot Capture(World world, float scale = 1)
    {
        var viewport = new Viewport((int)(Screen.Width * scale), (int)(Screen.Height * scale));
        return Snapshot.Draw(viewport.Width, viewport.Height, canvas => Paint(DrawList.Of(world), canvas, viewport));
    }

    public void Dispose() => rasters.Sweep(everything: true);

    /// <summary>
    /// Puts the canvas in a node's space, but with y down as pictures and glyphs have it, and gives the rectangle there.
    /// </summary>
    internal SKRect Enter(Matrix3x2 transform, Rect rect = default)
    {
        var m = Matrix3x2.CreateScale(1, -1) * transform * Viewport.WorldToPixels;
        Canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        return new SKRect(rect.Min.X, -rect.Max.Y, rect.Max.X, -rect.Min.Y);
    }

    /// <summary>The picture at this window's density, or a multiple of it when it is shown larger than it was drawn.</summary>
    internal SKImage Raster(Picture picture, float enlargement) =>
        rasters.Get(
            picture,
            Viewport.Scale
                * enlargement switch
                {
                    <= 1.1f => 1,
                    <= 2.2f => 2,
                    _ => 4,
                }
        );

    /// <summary>Plain interpolation skips pixels of a picture shown much smaller, so that one is averaged first.</summary>
    internal SKSamplingOptions Sampling(SKImage image, SKRect box)
    {
        bool shrunk = Canvas.TotalMatrix.MapVector(box.Width, 0).Length < image.Width * 0.6f;
        return new SKSamplingOptions(SKFilterMode.Linear, shrunk ? SKMipmapMode.Linear : SKMipmapMode.None);
    }
}

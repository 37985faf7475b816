using SkiaSharp;

namespace Ravelmoor.Engine.Rendering;

/// <summary>Fades and tints its content as one picture.</summary>
sealed record FadeScope(Color Tint) : ScopeStart
{
    internal override bool IsLayer => true;

    internal override void Paint(Renderer renderer)
    {
        using var hue = Tint.ToHueFilter();
        using var paint = new SKPaint { Color = Tint.ToSkia(), ColorFilter = hue };
        renderer.Canvas.SaveLayer(paint);
    }

    /// <summary>
    /// A tint that keeps all of the alpha only multiplies each colour, and so gives the very pixels whether it works on
    /// the gathered layer or on each picture as that is laid: over plain pictures it opens no layer, as a dimmed
    /// portrait's does not.
    /// </summary>
    internal bool TryPaintThrough(Renderer renderer, List<Patch> patches)
    {
        if (
            Tint.A < 1
            || !patches.TrueForAll(patch => patch is { Content: null, Drawing: PictureDrawing { Shading: null } })
        )
            return false;
        foreach (var patch in patches)
        {
            var picture = (PictureDrawing)patch.Drawing;
            (picture with { Tint = picture.Tint.Dyed(Tint) }).Paint(renderer);
        }
        return true;
    }

    internal override bool LayKept(Renderer renderer, SKImage contents)
    {
        // A layer is laid over the canvas as a picture drawn with its paint.
        using var hue = Tint.ToHueFilter();
        using var paint = new SKPaint { Color = Tint.ToSkia(), ColorFilter = hue };
        renderer.Canvas.ResetMatrix();
        renderer.Canvas.DrawImage(contents, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest), paint);
        return true;
    }
}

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

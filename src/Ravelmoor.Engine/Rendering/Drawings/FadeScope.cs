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
}

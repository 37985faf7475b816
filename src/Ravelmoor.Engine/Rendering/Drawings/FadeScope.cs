using SkiaSharp;

namespace Ravelmoor.Engine.Rendering;

/// <summary>Fades its content as one picture.</summary>
sealed record FadeScope(float Alpha) : ScopeStart
{
    internal override void Begin(Renderer renderer)
    {
        using var paint = new SKPaint { Color = Color.White.WithAlpha(Alpha).ToSkia() };
        renderer.Canvas.SaveLayer(paint);
    }
}

/*
 * Paint clips to the shape's rectangle and opens a layer for the content; End then cuts that layer
 * down by the shape's alpha, directly where KeepOnlyUnder can.
 */
using SkiaSharp;

namespace Ravelmoor.Engine.Rendering;

/// <summary>Keeps its content only where the shape is opaque.</summary>
sealed record MaskScope(PictureDrawing Shape) : ScopeStart
{
    internal override bool IsLayer => true;

    internal override Rect Bounds => Shape.Bounds;

    internal override void Paint(Renderer renderer)
    {
        renderer.Canvas.ClipRect(renderer.Enter(Shape.Transform, Shape.Rect));
        renderer.Canvas.SaveLayer();
    }

    internal override void End(Renderer renderer)
    {
        if (Shape.KeepOnlyUnder(renderer))
            return;
        // DstIn takes effect only when this second layer is restored, after the shape is in it.
        using var keepInside = new SKPaint { BlendMode = SKBlendMode.DstIn };
        renderer.Canvas.SaveLayer(keepInside);
        Shape.Paint(renderer);
    }
}

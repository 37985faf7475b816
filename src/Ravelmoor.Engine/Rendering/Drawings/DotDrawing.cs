/*
 * Fills an antialiased circle, negating the centre's Y because the world runs up and the canvas
 * down; its bounds are the transformed square around the circle.
 */
using SkiaSharp;

namespace Ravelmoor.Engine.Rendering;

sealed record DotDrawing(Matrix3x2 Transform, Vector2 Center, float Radius, Color Tint) : Drawing
{
    internal override Rect Bounds => Rect.Around(Center, new Vector2(Radius * 2)).Transformed(Transform);

    internal override void Paint(Renderer renderer)
    {
        renderer.Enter(Transform);
        using var paint = new SKPaint { Color = Tint.ToSkia(), IsAntialias = true };
        renderer.Canvas.DrawCircle(Center.X, -Center.Y, Radius, paint);
    }
}

/*
 * Strokes one path through the points with round caps and joins, negating each Y because the world
 * runs up and the canvas down.
 */
using SkiaSharp;

namespace Ravelmoor.Engine.Rendering;

sealed record LineDrawing(Matrix3x2 Transform, Vector2[] Points, float Width, Color Tint) : Drawing
{
    /// <summary>
    /// Aggregate has no seed here, so an empty Points throws; the stroke reaches half of Width past
    /// the points, hence the growing.
    /// </summary>
    internal override Rect Bounds =>
        Rect.Between(Points.Aggregate(Vector2.Min), Points.Aggregate(Vector2.Max)).Grown(Width).Transformed(Transform);

    internal override void Paint(Renderer renderer)
    {
        renderer.Enter(Transform);
        using var builder = new SKPathBuilder();
        builder.MoveTo(Points[0].X, -Points[0].Y);
        foreach (var point in Points.Skip(1))
            builder.LineTo(point.X, -point.Y);
        using var path = builder.Detach();
        using var paint = new SKPaint
        {
            Color = Tint.ToSkia(),
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = Width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        renderer.Canvas.DrawPath(path, paint);
    }
}

using SkiaSharp;

namespace Ravelmoor.Engine.Rendering;

/// <summary>A tinted picture in a rectangle; with no picture, a rectangle of the tint.</summary>
public sealed record PictureDrawing(Matrix3x2 Transform, Rect Rect, Picture? Picture, Color Tint) : Drawing
{
    public FillKind Fill { get; init; }
    public float FillAmount { get; init; } = 1;
    internal Shading? Shading { get; init; }

    internal override void Paint(Renderer renderer)
    {
        var canvas = renderer.Canvas;
        var box = renderer.Enter(Transform, Rect);
        if (box.Width <= 0 || box.Height <= 0 || canvas.QuickReject(box))
            return;
        using var restore = new SKAutoCanvasRestore(canvas);
        if (Fill != FillKind.None && FillAmount < 1)
            ClipToFill(canvas, box, Math.Max(FillAmount, 0));

        using var paint = new SKPaint { Color = Tint.ToSkia(), IsAntialias = Transform.M12 != 0 };
        if (Picture == null && Shading == null)
        {
            canvas.DrawRect(box, paint);
            return;
        }
        using var tint = Tint.ToHueFilter();
        paint.ColorFilter = tint;
        if (Shading != null)
            PaintShaded(renderer, box, Shading, paint);
        else if (Picture!.Slice is { } slice)
            PaintSliced(renderer, box, Picture, slice, paint);
        else
            PaintWhole(renderer, box, Picture, paint);
    }

    static void PaintWhole(Renderer renderer, SKRect box, Picture picture, SKPaint paint)
    {
        var image = renderer.Raster(picture, Math.Max(box.Width / picture.Size.X, box.Height / picture.Size.Y));
        renderer.Canvas.DrawImage(image, box, renderer.Sampling(image, box), paint);
    }

    /// <summary>The corners keep their size, the edges stretch one way and the middle both ways.</summary>
    static void PaintSliced(Renderer renderer, SKRect box, Picture picture, Vector4 slice, SKPaint paint)
    {
        var image = renderer.Raster(picture, 1);
        float density = image.Width / picture.Size.X;
        var edge = slice * density;
        var middle = SKRectI.Round(new SKRect(edge.X, edge.Y, image.Width - edge.Z, image.Height - edge.W));
        renderer.Canvas.Scale(1 / density);
        var target = SKMatrix.CreateScale(density, density).MapRect(box);
        renderer.Canvas.DrawImageNinePatch(image, middle, target, SKFilterMode.Linear, paint);
    }

    void PaintShaded(Renderer renderer, SKRect box, Shading shading, SKPaint paint)
    {
        using var plain =
            Picture == null ? SKShader.CreateColor(SKColors.White) : Shading.LayOver(renderer.Raster(Picture, 1), box);
        using var shaded = shading.Shade(plain, box);
        paint.Shader = shaded;
        renderer.Canvas.DrawRect(box, paint);
    }

    void ClipToFill(SKCanvas canvas, SKRect box, float amount)
    {
        if (Fill is FillKind.Clockwise or FillKind.Anticlockwise)
        {
            using var wedge = new SKPathBuilder();
            wedge.MoveTo(box.MidX, box.MidY);
            var oval = SKRect.Inflate(box, box.Width, box.Height);
            wedge.ArcTo(oval, -90, amount * (Fill == FillKind.Clockwise ? 360 : -360), forceMoveTo: false);
            using var path = wedge.Detach();
            canvas.ClipPath(path, antialias: true);
            return;
        }
        var (width, height) = (box.Width * amount, box.Height * amount);
        canvas.ClipRect(
            Fill switch
            {
                FillKind.FromLeft => box with { Right = box.Left + width },
                FillKind.FromRight => box with { Left = box.Right - width },
                FillKind.FromTop => box with { Bottom = box.Top + height },
                _ => box with { Top = box.Bottom - height },
            }
        );
    }
}

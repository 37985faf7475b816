using SkiaSharp;

namespace Ravelmoor.Engine.Rendering;

/// <summary>A tinted picture in a rectangle; with no picture, a rectangle of the tint.</summary>
public sealed record PictureDrawing(Matrix3x2 Transform, Rect Rect, Picture? Picture, Color Tint) : Drawing
{
    internal const float EnlargementStep = 0.5f;

    public FillKind Fill { get; init; }
    public float FillAmount { get; init; } = 1;
    internal Shading? Shading { get; init; }

    internal override Rect Bounds => Rect.Transformed(Transform);

    /// <summary>How many times finer than usual its raster should be, by its rectangle and its scale.</summary>
    internal float Enlargement
    {
        get
        {
            const float Unnoticed = 0.1f;
            var size = Picture!.Size;
            var stretch = Picture.Slice == null ? Rect.Size / size : Vector2.One;
            float shown = Math.Max(
                stretch.X * float.Hypot(Transform.M11, Transform.M12),
                stretch.Y * float.Hypot(Transform.M21, Transform.M22)
            );
            // A large picture is never seen whole when it is enlarged, and would fill the memory.
            float most = Math.Min(4, 2 * MathF.Sqrt(Screen.Width * Screen.Height / (size.X * size.Y)));
            return Math.Max(1, MathF.Ceiling((Math.Min(shown, most) - Unnoticed) / EnlargementStep) * EnlargementStep);
        }
    }

    bool IsPartlyFilled => Fill != FillKind.None && FillAmount < 1;

    /// <summary>Whether it paints all of an upright rectangle, with nothing cut away.</summary>
    internal bool IsPlainRectangle => !IsPartlyFilled && IsUpright(Transform) && Rect is { Width: > 0, Height: > 0 };

    internal override bool IsOpaque(Renderer renderer) =>
        this is { Tint.A: >= 1, Shading: null, IsPartlyFilled: false, Rect: { Width: > 0, Height: > 0 } }
        && IsUpright(Transform)
        && (Picture == null || renderer.Rasters.Find(Picture, renderer.EnlargementOf(this)) is { IsOpaque: true });

    /// <summary>
    /// The pixels that it paints over with full opacity, so that what lies under them alone cannot be seen; empty
    /// where there are none that are known.
    /// </summary>
    internal SKRectI SolidArea(Renderer renderer)
    {
        if (this is not { Tint.A: >= 1, Shading: null, IsPartlyFilled: false, Rect: { Width: > 0, Height: > 0 } })
            return SKRectI.Empty;
        if (!IsUpright(Transform))
            return SKRectI.Empty;
        if (Picture == null)
            return renderer.Viewport.Filled(Bounds);
        if (renderer.Rasters.Find(Picture, renderer.EnlargementOf(this)) is not { Solid: { IsEmpty: false } solid })
            return SKRectI.Empty;
        // A raster runs down from its top, the rectangle up from its bottom.
        var part = new Rect(
            Rect.Min.X + solid.Left * Rect.Width,
            Rect.Max.Y - solid.Bottom * Rect.Height,
            solid.Width * Rect.Width,
            solid.Height * Rect.Height
        );
        var area = renderer.Viewport.Filled(part.Transformed(Transform));
        // A picture shown smaller is averaged over a few of its pixels, which may reach past its opaque ones.
        const int Smoothing = 2;
        area.Inflate(-Smoothing, -Smoothing);
        return area.Width > 0 && area.Height > 0 ? area : SKRectI.Empty;
    }

    internal override void Paint(Renderer renderer)
    {
        var canvas = renderer.Canvas;
        var box = renderer.Enter(Transform, Rect);
        if (box.Width <= 0 || box.Height <= 0)
            return;
        using var restore = new SKAutoCanvasRestore(canvas);
        if (IsPartlyFilled)
            ClipToFill(canvas, box, Math.Max(FillAmount, 0));

        using var paint = new SKPaint { Color = Tint.ToSkia(), IsAntialias = Transform.M12 != 0 };
        if (Picture == null && Shading == null)
        {
            canvas.DrawRect(box, paint);
            return;
        }
        using var tint = Tint.ToHueFilter();
        paint.ColorFilter = tint;
        if (IsOpaque(renderer))
            paint.BlendMode = SKBlendMode.Src;
        var raster = Picture == null ? null : renderer.Rasters.Get(Picture, renderer.EnlargementOf(this));
        if (Shading != null)
            PaintShaded(canvas, box, raster, Shading, paint);
        else if (Picture!.Slice is { } slice)
            PaintSliced(canvas, box, raster!.ImageFor(canvas), slice, paint);
        else
            PaintWhole(canvas, raster!.PlaceIn(box), raster.ImageFor(canvas), paint);
    }

    /// <summary>
    /// Keeps what the canvas shows, within the clip, only as far as this picture is opaque there: in one pass over the
    /// canvas, where laying the picture over it from a layer of its own would take two. False for a picture that is
    /// not plainly upright and whole, which must be laid so.
    /// </summary>
    internal bool KeepOnlyUnder(Renderer renderer)
    {
        if (this is not { Picture.Slice: null, Shading: null, IsPartlyFilled: false } || !IsUpright(Transform))
            return false;
        var canvas = renderer.Canvas;
        var box = renderer.Enter(Transform, Rect);
        if (box.Width <= 0 || box.Height <= 0)
            return false;
        var raster = renderer.Rasters.Get(Picture, renderer.EnlargementOf(this));
        var placed = raster.PlaceIn(box);
        using (new SKAutoCanvasRestore(canvas))
        {
            // A raster leaves out the clear margin of its picture, and nothing is kept there either.
            canvas.ClipRect(placed, SKClipOperation.Difference);
            canvas.Clear(SKColors.Transparent);
        }
        using var tint = Tint.ToHueFilter();
        using var paint = new SKPaint
        {
            Color = Tint.ToSkia(),
            ColorFilter = tint,
            BlendMode = SKBlendMode.DstIn,
        };
        PaintWhole(canvas, placed, raster.ImageFor(canvas), paint);
        return true;
    }

    /// <summary>Plain interpolation skips pixels of a picture shown much smaller, so that one is averaged first.</summary>
    static void PaintWhole(SKCanvas canvas, SKRect box, SKImage image, SKPaint paint)
    {
        bool shrunk = canvas.TotalMatrix.MapVector(box.Width, 0).Length < image.Width * 0.6f;
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, shrunk ? SKMipmapMode.Linear : SKMipmapMode.None);
        canvas.DrawImage(image, box, sampling, paint);
    }

    static void PaintShaded(SKCanvas canvas, SKRect box, Raster? raster, Shading shading, SKPaint paint)
    {
        using var plain =
            raster == null
                ? SKShader.CreateColor(SKColors.White)
                : Shading.LayOver(raster.ImageFor(canvas), raster.PlaceIn(box));
        using var shaded = shading.Shade(plain, box);
        paint.Shader = shaded;
        canvas.DrawRect(box, paint);
    }

    /// <summary>The corners keep their size, the edges stretch one way and the middle both ways.</summary>
    void PaintSliced(SKCanvas canvas, SKRect box, SKImage image, Vector4 slice, SKPaint paint)
    {
        float density = image.Width / Picture!.Size.X;
        var edge = slice * density;
        var middle = SKRectI.Round(new SKRect(edge.X, edge.Y, image.Width - edge.Z, image.Height - edge.W));
        canvas.Scale(1 / density);
        var target = SKMatrix.CreateScale(density, density).MapRect(box);
        canvas.DrawImageNinePatch(image, middle, target, SKFilterMode.Linear, paint);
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

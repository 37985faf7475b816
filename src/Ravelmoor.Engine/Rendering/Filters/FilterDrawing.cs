using SkiaSharp;

namespace Ravelmoor.Engine.Rendering;

/// <summary>
/// The screen filters, on all that is before them. Those that must read the frame share one shader pass; the vignette and the grain
/// are merely laid over it, which is far cheaper.
/// </summary>
sealed record FilterDrawing : Drawing
{
    const int GrainsPerSecond = 18;

    /// <summary>
    /// How often the pattern of a lens that moves by itself moves on. Its bands tear twelve times a second and its
    /// sway is slow, so more would show nothing new, and a lens repaints every pixel of the window.
    /// </summary>
    internal const int LooksPerSecond = 30;

    public float Drunk { get; init; }
    public float Artefacts { get; init; }
    public float Chromatic { get; init; }
    public float Glow { get; init; }
    public float Grain { get; init; }
    public Color Vignette { get; init; }
    public float Time { get; init; }
    int GrainSeed { get; init; }

    /// <summary>Takes in the time only as far as it shows, so that a still filter causes no redrawing.</summary>
    public FilterDrawing At(double time) =>
        this with
        {
            Time = Drunk > 0 || Artefacts > 0 ? (float)(LookAt(time) / LooksPerSecond % 600) : 0,
            GrainSeed = Grain > 0 ? (int)(time * GrainsPerSecond) : 0,
        };

    /// <summary>The steps add up their seconds with some rounding, which must not move a look on a step early or late.</summary>
    static double LookAt(double time) => Math.Floor((time + Clock.Tolerance) * LooksPerSecond);

    /// <summary>
    /// Whether it paints every pixel of the screen afresh, from what it reads beneath, rather than lay anything over it.
    /// </summary>
    internal bool IsLens => Drunk > 0 || Artefacts > 0 || Chromatic > 0 || Glow > 0;

    internal override void Paint(Renderer renderer)
    {
        var box = renderer.Enter(Matrix3x2.Identity, Screen.Bounds);
        if (IsLens)
            LensPass.Paint(renderer.Canvas, box, this, renderer.Below);
        else if (Vignette.A > 0)
            PaintVignette(renderer.Canvas, box);
        if (Grain > 0)
            PaintGrain(renderer.Canvas);
    }

    void PaintVignette(SKCanvas canvas, SKRect box)
    {
        float[] depths = [0, 0, 0, 0.08f, 0.3f, 0.65f, 1];
        using var shade = SKShader.CreateRadialGradient(
            SKPoint.Empty,
            MathF.Sqrt(0.5f),
            [.. depths.Select(depth => Vignette.WithAlpha(Vignette.A * depth).ToSkia())],
            null,
            SKShaderTileMode.Clamp,
            SKMatrix.CreateScale(box.Width, box.Height)
        );
        using var paint = new SKPaint { Shader = shade, IsDither = true };
        canvas.DrawRect(box, paint);
    }

    void PaintGrain(SKCanvas canvas)
    {
        canvas.Translate((int)(Noise.At(GrainSeed, 0) * 256), (int)(Noise.At(GrainSeed, 1) * 256));
        using var paint = new SKPaint { Shader = Noise.Specks, Color = Color.White.WithAlpha(Grain).ToSkia() };
        canvas.DrawPaint(paint);
    }
}

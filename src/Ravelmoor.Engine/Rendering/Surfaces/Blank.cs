using SkiaSharp;

namespace Ravelmoor.Engine.Rendering;

/// <summary>Makes surfaces to paint on out of sight.</summary>
static class Blank
{
    /// <summary>On the graphics card if the canvas is there, and otherwise in memory.</summary>
    public static SKSurface Like(SKCanvas canvas, int width, int height) =>
        canvas.Context is { } context
            ? SKSurface.Create(context, budgeted: true, new SKImageInfo(width, height, SKColorType.Rgba8888))
            : SKSurface.Create(new SKImageInfo(width, height));
}

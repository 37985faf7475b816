using SkiaSharp;

namespace Ravelmoor.Engine.Rendering;

/// <summary>Makes surfaces to paint on out of sight.</summary>
static class Blank
{
    /// <summary>On the graphics card if the canvas is there, and otherwise in memory.</summary>
    /// <param name="isBudgeted">
    /// Whether it counts against the room that the card keeps for layers and filters. One that is kept for long would
    /// push those out.
    /// </param>
    public static SKSurface Like(SKCanvas canvas, int width, int height, bool isBudgeted = true) =>
        canvas.Context is { } context
            ? SKSurface.Create(context, isBudgeted, new SKImageInfo(width, height, SKColorType.Rgba8888))
            : SKSurface.Create(new SKImageInfo(width, height));
}

using SkiaSharp;

namespace Ravelmoor.Engine.Rendering;

/// <summary>Paints one draw list after another in a window.</summary>
public sealed class ScreenPainter : Painter
{
    readonly Renderer renderer = new();

    /// <summary>What the next frame shows.</summary>
    public DrawList List { get; set; } = new();

    public override void Dispose() => renderer.Dispose();

    internal override void Paint(SKSurface surface, Viewport viewport) => renderer.Paint(List, surface.Canvas, viewport);
}

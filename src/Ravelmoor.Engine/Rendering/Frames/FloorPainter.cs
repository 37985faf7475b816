/*
 * Repaints the whole window on every call, whatever the age, so nothing from earlier frames needs
 * to be kept or compared. Both images are made once with the painter and held until Dispose;
 * between calls only the frame count moves on.
 */
using SkiaSharp;

namespace Ravelmoor.Engine.Rendering;

/// <summary>The yardstick for the cost of a frame: one backdrop and a hundred turning sprites, straight on the canvas.</summary>
public sealed class FloorPainter : Painter
{
    const int Sprites = 100;
    const int SpriteSide = 64;

    readonly SKImage backdrop = Make(Screen.Width, Screen.Height, canvas => canvas.Clear(SKColors.SlateGray));
    readonly SKImage sprite = Make(SpriteSide, SpriteSide, PaintDisc);
    int frame;

    public override void Dispose()
    {
        backdrop.Dispose();
        sprite.Dispose();
    }

    internal override IReadOnlyList<SKRectI> Paint(SKSurface surface, Viewport viewport, int age)
    {
        var (canvas, sampling) = (surface.Canvas, new SKSamplingOptions(SKFilterMode.Linear));
        canvas.DrawImage(backdrop, new SKRect(0, 0, viewport.Width, viewport.Height), sampling);
        for (int i = 0; i < Sprites; i++)
        {
            // Undoes the move and turn after each sprite; otherwise they would add up from one to
            // the next.
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(Noise.At(i, 0) * viewport.Width, Noise.At(i, 1) * viewport.Height);
            // With frame at 10, sprite 3 is turned 10 + 21 = 31 degrees.
            canvas.RotateDegrees(frame + i * 7);
            // Starting at -32, half the side, puts the sprite's centre on the point it turns
            // about.
            canvas.DrawImage(sprite, -SpriteSide / 2, -SpriteSide / 2, sampling);
        }
        frame++;
        return [SKRectI.Create(viewport.Width, viewport.Height)];
    }

    static void PaintDisc(SKCanvas canvas)
    {
        using var paint = new SKPaint { Color = SKColors.Goldenrod, IsAntialias = true };
        canvas.DrawOval(canvas.DeviceClipBounds, paint);
    }

    static SKImage Make(int width, int height, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        draw(surface.Canvas);
        // The snapshot stays usable after its surface is disposed here; the caller owns it.
        return surface.Snapshot();
    }
}

using SkiaSharp;

namespace Ravelmoor.Engine.Rendering;

/// <summary>Paints one draw list after another in a window, and of each only what differs from the one before.</summary>
public sealed class ScreenPainter : Painter
{
    /// <summary>Beyond this share of the screen, mending a copy of the last frame costs more than painting afresh.</summary>
    const float MostWorthMending = 0.7f;

    readonly Renderer renderer = new(isLive: true);
    DrawList list = new();
    List<Patch> seen = [];
    List<SKRectI> damage = [];

    // A window's own buffer holds nothing certain after it has been shown.
    SKSurface? copy;
    bool isCopyCurrent;

    /// <summary>Takes what the next frame shows. False when that looks like the last one.</summary>
    public bool Take(DrawList next, Viewport viewport)
    {
        bool isAllNew = renderer.Rasters.Sharpen() | viewport != renderer.Viewport;
        if (!isAllNew && next.LooksLike(list))
            return false;
        if (viewport != renderer.Viewport)
            DropCopy();
        var before = seen;
        (list, seen) = (next, renderer.Plan(next, viewport));
        damage = isAllNew ? [viewport.ScreenArea()] : Damage.Between(before, seen);
        return damage.Count > 0;
    }

    public override void Dispose()
    {
        DropCopy();
        renderer.Dispose();
    }

    internal override void Paint(SKSurface surface, Viewport viewport)
    {
        if (viewport != renderer.Viewport)
            Take(list, viewport);
        if (damage.Sum(area => area.PixelCount()) > MostWorthMending * viewport.ScreenArea().PixelCount())
        {
            isCopyCurrent = false;
            renderer.PaintAll(seen, surface.Canvas);
            return;
        }
        copy ??= Blank.Like(surface.Canvas, viewport.Width, viewport.Height);
        if (isCopyCurrent)
            damage.ForEach(area => renderer.Paint(seen, copy.Canvas, area));
        else
            renderer.PaintAll(seen, copy.Canvas);
        isCopyCurrent = true;
        using var replace = new SKPaint { BlendMode = SKBlendMode.Src };
        surface.Canvas.DrawSurface(copy, 0, 0, replace);
    }

    void DropCopy()
    {
        copy?.Dispose();
        (copy, isCopyCurrent) = (null, false);
    }
}

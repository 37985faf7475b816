using SkiaSharp;

namespace Ravelmoor.Engine.Rendering;

/// <summary>
/// Paints one draw list after another in a window. The calm back of a frame is kept as one picture and mended where it
/// changes; only what lies from the first large moving thing forwards, a fade or a growing window, is painted afresh.
/// </summary>
public sealed class ScreenPainter : Painter
{
    const float LargeShare = 0.3f;

    readonly Renderer renderer = new(isLive: true);
    DrawList list = new();
    List<Patch> seen = [];
    List<Patch> back = [];
    List<Patch> front = [];

    SKSurface? kept;

    /// <summary>What <see cref="kept"/> shows; null when that is of no use.</summary>
    List<Patch>? keptPatches;

    /// <summary>Takes what the next frame shows. False when that looks like the last one.</summary>
    public bool Take(DrawList next, Viewport viewport)
    {
        bool isAllNew = renderer.Rasters.Sharpen() | viewport != renderer.Viewport;
        if (isAllNew)
            DropKept();
        else if (next.LooksLike(list))
            return false;
        var before = seen;
        (list, seen) = (next, renderer.Plan(next, viewport));
        (back, front) = Split(seen, before);
        return isAllNew || Damage.Between(before, seen).Count > 0;
    }

    public override void Dispose()
    {
        DropKept();
        renderer.Dispose();
    }

    internal override void Paint(SKSurface surface, Viewport viewport)
    {
        if (viewport != renderer.Viewport)
            Take(list, viewport);
        if (back.Count == 0)
            surface.Canvas.Clear(SKColors.Black);
        else
        {
            using var replace = new SKPaint { BlendMode = SKBlendMode.Src };
            surface.Canvas.DrawSurface(MendKept(surface.Canvas, viewport), 0, 0, replace);
        }
        renderer.PaintOver(front, surface.Canvas);
    }

    SKSurface MendKept(SKCanvas window, Viewport viewport)
    {
        kept ??= Blank.Like(window, viewport.Width, viewport.Height);
        if (keptPatches == null)
        {
            kept.Canvas.Clear(SKColors.Black);
            renderer.PaintOver(back, kept.Canvas);
        }
        else
            Damage.Between(keptPatches, back).ForEach(area => renderer.Repaint(back, kept.Canvas, area));
        keptPatches = back;
        return kept;
    }

    /// <summary>Cuts before the first filter, or the first large patch that the frame before did not have.</summary>
    (List<Patch> Back, List<Patch> Front) Split(List<Patch> patches, List<Patch> before)
    {
        float large = LargeShare * renderer.Viewport.ScreenArea().PixelCount();
        foreach (var (index, patch) in patches.Index())
        {
            if (patch.Area.PixelCount() < large)
                continue;
            var earlier = before.Find(other => other.Drawing == patch.Drawing);
            if (earlier.Drawing is null or FilterDrawing)
                return (patches[..index], patches[index..]);
            // A clip can be cut in two. A layer cannot.
            if (patch.Drawing is ClipScope && Split(patch.Content!, earlier.Content!) is (var under, [_, ..] over))
                return (
                    under.Count == 0 ? patches[..index] : [.. patches[..index], patch with { Content = under }],
                    [patch with { Content = over }, .. patches[(index + 1)..]]
                );
        }
        return (patches, []);
    }

    void DropKept()
    {
        kept?.Dispose();
        (kept, keptPatches) = (null, null);
    }
}

using SkiaSharp;

namespace Ravelmoor.Engine.Rendering;

/// <summary>
/// Paints one draw list after another in a window. Where the window keeps its pixels from one frame to the next, only
/// what changed is painted again. Elsewhere the calm back of a frame is kept as one picture and mended where it
/// changes; only what lies from the first large moving thing forwards, a fade or a growing window, is painted afresh.
/// </summary>
public sealed class ScreenPainter : Painter
{
    const float LargeShare = 0.3f;

    /// <summary>Two seconds: longer than any scene's pictures take, even on a busy machine.</summary>
    const int MostFramesPutOff = 120;

    /// <summary>
    /// A frame that changes only behind a cover is planned all the same now and then, so that the pictures coming up
    /// there, as in a chapter built behind a black screen, are made before the cover lifts.
    /// </summary>
    const int FramesBetweenCoveredPlans = 30;

    /// <summary>
    /// How many screens' worth of pixels go to the card in a frame that is put off for them. A driver that draws on the
    /// processor takes a few milliseconds for each.
    /// </summary>
    const float ScreensSentAtOnce = 2;

    /// <summary>
    /// So many patches that stay as they were, between others that change, are kept apart on a clear picture, laid in
    /// one pass, rather than painted one by one in every frame: the still clinic between the evening light coming up and
    /// the day's card shrinking before it.
    /// </summary>
    const int FewestKeptStill = 8;

    /// <summary>Drivers keep two or three buffers, which they take in turn. An older one is painted whole.</summary>
    const int MostBufferAge = 4;

    readonly Renderer renderer = new(isLive: true);
    DrawList list = new();

    /// <summary>The last whole list taken: <see cref="list"/>, unless that was partial.</summary>
    DrawList lastWhole = new();
    List<Patch> seen = [];
    List<Patch> back = [];
    List<Patch> front = [];

    /// <summary>The front cut around a run of it that stays as it was, painted from a picture; null for none.</summary>
    Still? still;

    /// <summary>The back cut so, where the front has no such run.</summary>
    Still? stillBack;
    int framesPutOff;
    int framesCovered;
    Cover? cover;

    /// <summary>The pictures that have become sharper since the last frame was painted.</summary>
    readonly HashSet<Picture> sharper = [];

    SKSurface? kept;

    /// <summary>The lens of the last frame taken, if it had one.</summary>
    FilterDrawing? lens;

    /// <summary>Whether the last frame offered was held back under a lens.</summary>
    bool isHeldUnderLens;

    /// <summary>The graphics card that the window paints with, if any, as the last frame found it.</summary>
    GRContext? card;

    /// <summary>What <see cref="kept"/> shows; null when that is of no use.</summary>
    List<Patch>? keptPatches;

    /// <summary>The still run of the front or back on a clear picture, and what that shows; null when of no use.</summary>
    SKSurface? keptStill;

    List<Patch>? keptStillPatches;

    /// <summary>What the window showed after the last frame, if it keeps its pixels; null when that is of no use.</summary>
    List<Patch>? shownPatches;

    /// <summary>The areas that the last frames changed, the newest first.</summary>
    readonly List<List<SKRectI>> changes = [];

    /// <summary>
    /// Takes what the next frame shows. False when that looks like the last one, or when its pictures are not ready yet:
    /// the frame is put off rather than wait for them.
    /// </summary>
    public bool Take(DrawList next, Viewport viewport)
    {
        Sharpen();
        return Take(next, viewport, mayPutOff: true);
    }

    /// <summary>
    /// Takes what a world shows next, as <see cref="Take(DrawList, Viewport)"/> does. While something hides the whole
    /// screen, only what lies from it on is listed, but for the frames in which the pictures coming up behind it are
    /// looked for.
    /// </summary>
    public bool Take(World world, Viewport viewport)
    {
        Sharpen();
        world.ListedStep = world.Clock.Frame;
        if (
            cover != null
            && viewport == renderer.Viewport
            && sharper.Count == 0
            && framesPutOff == 0
            && (framesCovered + 1) % FramesBetweenCoveredPlans != 0
            && IsStillCovered(DrawList.From(world, cover.Owner, list.Drawings.Count))
        )
            return false;
        return Take(DrawList.Of(world, lastWhole.Drawings.Count), viewport, mayPutOff: true);
    }

    /// <summary>The pictures that the painter has asked for.</summary>
    internal RasterCache Rasters => renderer.Rasters;

    /// <summary>Whether workers are still making pictures for the frames taken, or for the sheets that those opened.</summary>
    public bool IsMakingPictures => renderer.Rasters.IsMaking;

    /// <summary>The list of the last frame taken, partial if it was taken as hidden behind a cover.</summary>
    public DrawList Taken => list;

    /// <summary>Whether the last frame taken was put off for its pictures.</summary>
    public bool IsPuttingOff => framesPutOff > 0;

    /// <summary>
    /// How much of the window the last frame painted, whether it painted a front afresh there, and whether that went
    /// over a kept copy of the back.
    /// </summary>
    public (float Share, bool HasFront, bool IsOverKeptBack) LastPainted { get; private set; }

    /// <summary>Whether the last frame laid a still run of its front or back from a picture of its own.</summary>
    internal bool KeepsStillRun => keptStill != null;

    public override void Dispose()
    {
        DropKept();
        renderer.Dispose();
    }

    /// <summary>Once for every frame, drawn or not.</summary>
    void Sharpen()
    {
        renderer.Rasters.Sharpen(sharper);
        renderer.Forget(sharper);
    }

    bool Take(DrawList next, Viewport viewport, bool mayPutOff)
    {
        if (viewport != renderer.Viewport)
            DropKept();
        else if (
            sharper.Count == 0
            && framesPutOff == 0
            && (next.LooksLike(list) || IsStillCovered(next) || IsHeldUnderLens(next))
        )
            return false;
        var plan = renderer.Plan(next, viewport);
        (list, lastWhole, cover, lens) = (next, next, null, LensOf(next));
        // Should a picture never come, the frame waits for it after all, and so learns why.
        if (mayPutOff && !IsSent(plan) && framesPutOff++ < MostFramesPutOff)
            return false;
        framesPutOff = 0;
        var before = seen;
        seen = plan;
        cover = Cover.Of(list, seen, HidesScreen);
        (back, front) = Split(seen, before);
        still = StillRun(front, before);
        // Under a lens, which is all of the front, the back has such a run, and is mended wherever the room behind it changes.
        stillBack = still == null ? StillRun(back, before) : null;
        return shownPatches == null || sharper.Count > 0 || !Patch.IsSame(before, seen);
    }

    /// <summary>
    /// Whether all the pictures of a plan are made and, with a graphics card, on it. Those that are made go to the card
    /// a few at a time while the rest are awaited, so that the frame which shows them all, the first of a room or a
    /// close-up, does not have to move them all at once.
    /// </summary>
    bool IsSent(List<Patch> plan)
    {
        bool isReady = renderer.IsReady(plan);
        if (card is not { IsAbandoned: false })
            return isReady;
        long most = (long)(ScreensSentAtOnce * renderer.Viewport.Width * renderer.Viewport.Height);
        return renderer.SendReady(plan, card, most) && isReady;
    }

    /// <summary>Whether the next list differs from the last one only in what lies behind a cover.</summary>
    bool IsStillCovered(DrawList next)
    {
        if (cover?.In(list, next) is not { } same)
            return false;
        // Partial lists since the last look may have hidden a change behind the cover; a whole one shows whether.
        if (++framesCovered % FramesBetweenCoveredPlans == 0 && !next.LooksLike(lastWhole))
            return false;
        (list, cover) = (next, same);
        if (!next.IsPartial)
            lastWhole = next;
        return true;
    }

    /// <summary>
    /// Whether a frame under a lens waits a step. A lens paints every pixel of the window afresh, so while one is on,
    /// a frame is painted only as its look moves on, or else every other step: what changes beneath it, or in a lens
    /// whose look stays, is shown thirty times a second, which through a lens nobody tells from sixty.
    /// </summary>
    bool IsHeldUnderLens(DrawList next)
    {
        isHeldUnderLens = !isHeldUnderLens && lens != null && LensOf(next) is { } coming && coming.Time == lens.Time;
        return isHeldUnderLens;
    }

    static FilterDrawing? LensOf(DrawList list)
    {
        var drawings = list.Drawings;
        for (int i = drawings.Count - 1; i >= 0; i--)
        {
            if (drawings[i] is FilterDrawing { IsLens: true } found)
                return found;
        }
        return null;
    }

    bool HidesScreen(Drawing drawing)
    {
        var screen = renderer.Viewport.ScreenArea();
        return renderer.Viewport.Filled(drawing.Bounds).Contains(screen) && drawing.IsOpaque(renderer);
    }

    internal override IReadOnlyList<SKRectI> Paint(SKSurface surface, Viewport viewport, int age)
    {
        if (viewport != renderer.Viewport || framesPutOff > 0)
            Take(lastWhole, viewport, mayPutOff: false);
        card = surface.Context as GRContext;
        var whole = SKRectI.Create(viewport.Width, viewport.Height);
        bool isMended =
            age > 0
            && age <= Math.Min(changes.Count + 1, MostBufferAge)
            && shownPatches != null
            && !Patch.HasFilter(seen);
        List<SKRectI> areas = isMended
            ? [.. Damage.Between(shownPatches!, seen, viewport), .. Patch.Showing(sharper, seen)]
            : [whole];
        Remember(areas);
        // A buffer shown some frames ago lacks also what the frames in between changed.
        if (isMended && age > 1)
            areas = ChangedSince(age, whole);
        shownPatches = seen;
        var canvas = surface.Canvas;
        float share = Math.Min(1, areas.Sum(area => area.PixelCount()) / (float)whole.PixelCount());
        // Laying a copy of a back that is only fills over the window costs more than filling it again.
        bool isInPlace = age > 0 && (front.Count == 0 || back.TrueForAll(IsFill) && !Patch.HasFilter(front));
        LastPainted = (share, front.Count > 0, front.Count > 0 && back.Count > 0 && !isInPlace);
        if (isInPlace)
        {
            // Painting in place is cheaper than mending a copy and laying all of it over the window.
            if (areas is [var all] && all == whole)
                canvas.Clear(SKColors.Black);
            foreach (var area in areas)
                renderer.Repaint(seen, canvas, area.Within(viewport.ScreenArea()));
            sharper.Clear();
            return areas;
        }
        MendStill(canvas, viewport);
        if (back.Count > 0)
            MendKept(canvas, viewport);
        foreach (var area in areas)
            PaintBackAndFront(canvas, area);
        sharper.Clear();
        return areas;
    }

    void PaintBackAndFront(SKCanvas window, SKRectI area)
    {
        // A filter at the front reads the frame from the kept back rather than from a copy of the window's.
        using var below = back.Count > 0 ? kept?.Snapshot() : null;
        var rest = front;
        // A lens paints every pixel of the screen from that, so laying the back there first would be thrown away.
        bool isLensFirst =
            below != null
            && front is [{ Drawing: FilterDrawing { IsLens: true } }, ..]
            && renderer.Viewport.ScreenArea().Contains(area);
        if (!isLensFirst)
        {
            using var restore = new SKAutoCanvasRestore(window);
            window.ClipRect(area);
            if (kept == null || back.Count == 0)
                window.Clear(SKColors.Black);
            else
            {
                // A fade of one colour over all of it, as the black between scenes is, goes on with the back.
                var fadeFirst = FadeFirst(front, area);
                using var fade = fadeFirst is var (tint, _)
                    ? SKColorFilter.CreateBlendMode(tint.ToSkia(), SKBlendMode.SrcOver)
                    : null;
                using var replace = new SKPaint { BlendMode = SKBlendMode.Src, ColorFilter = fade };
                window.DrawSurface(kept, 0, 0, replace);
                rest = fadeFirst?.Others ?? front;
            }
        }
        if (rest != front || still is not var (head, run, tail))
        {
            // What the fade has changed is no longer what the kept back shows.
            renderer.PaintOver(rest, window, area, rest == front ? below : null);
            return;
        }
        // A front with a still run has no filter, which alone reads what lies below.
        renderer.PaintOver(head, window, area);
        LayStill(window, area, run);
        renderer.PaintOver(tail, window, area);
    }

    /// <summary>
    /// The front cut around its longest run of patches that the frame before painted the same, if that is long enough
    /// to be worth a picture of its own; the run may lie in a clip, which is cut as well. A front with a filter has
    /// none: the filter reads what lies below it as one.
    /// </summary>
    static Still? StillRun(List<Patch> front, List<Patch> before) =>
        Patch.HasFilter(front) ? null : FindStill(front, before);

    static Still? FindStill(List<Patch> patches, List<Patch> before)
    {
        var earlier = new Dictionary<Drawing, Patch>();
        foreach (var patch in before)
            earlier.TryAdd(patch.Drawing, patch);
        var (best, bestLength, length) = (0, 0, 0);
        for (int i = 0; i < patches.Count; i++)
        {
            bool isStill = earlier.TryGetValue(patches[i].Drawing, out var was) && Patch.IsSame(was, patches[i]);
            length = isStill ? length + 1 : 0;
            if (length > bestLength)
                (best, bestLength) = (i + 1 - length, length);
        }
        if (bestLength >= FewestKeptStill)
            return new Still(patches[..best], patches.GetRange(best, bestLength), patches[(best + bestLength)..]);
        foreach (var (index, patch) in patches.Index())
        {
            if (patch is not { Drawing: ClipScope, Content: { } content })
                continue;
            var within = earlier.TryGetValue(patch.Drawing, out var was) ? was.Content ?? [] : [];
            if (FindStill(content, within) is not var (head, run, tail))
                continue;
            List<Patch> under = head.Count == 0 ? [] : [patch with { Content = head, Area = Reach(head) }];
            List<Patch> after = tail.Count == 0 ? [] : [patch with { Content = tail, Area = Reach(tail) }];
            return new Still(
                [.. patches[..index], .. under],
                [patch with { Content = run, Area = Reach(run) }],
                [.. after, .. patches[(index + 1)..]]
            );
        }
        return null;
    }

    static SKRectI Reach(List<Patch> patches) =>
        patches.Aggregate(SKRectI.Empty, (all, patch) => all.Joined(patch.Area));

    /// <summary>Brings the clear picture of the still run up to date, or lets it go when there is no run.</summary>
    void MendStill(SKCanvas window, Viewport viewport)
    {
        if ((still ?? stillBack) is not { Run: var run })
        {
            DropStill();
            return;
        }
        // Kept for as long as the run lasts, it would push the frame's layers out of the card's budget.
        keptStill ??= Blank.Like(window, viewport.Width, viewport.Height, isBudgeted: false);
        var canvas = keptStill.Canvas;
        IEnumerable<SKRectI> changed =
            keptStillPatches == null
                ? [SKRectI.Create(viewport.Width, viewport.Height)]
                : [.. Damage.Between(keptStillPatches, run, viewport), .. Patch.Showing(sharper, run)];
        foreach (var area in changed)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.ClipRect(area);
            canvas.Clear(SKColors.Transparent);
            renderer.PaintOver(run, canvas, area);
        }
        keptStillPatches = run;
    }

    void DropStill()
    {
        keptStill?.Dispose();
        (keptStill, keptStillPatches) = (null, null);
    }

    /// <summary>
    /// Where the first of these patches is a plain rectangle of one colour over all of an area, in upright clips or none,
    /// its colour, and the patches without it.
    /// </summary>
    (Color Tint, List<Patch> Others)? FadeFirst(List<Patch> patches, SKRectI area) =>
        patches switch
        {
            [{ Drawing: PictureDrawing { Picture: null, Shading: null, IsPlainRectangle: true } fill }, ..]
                when renderer.Viewport.Filled(fill.Bounds).Contains(area) => (fill.Tint, patches[1..]),
            [{ Drawing: ClipScope { Transform: { M12: 0, M21: 0 } } clip, Content: { } content } first, ..]
                when renderer.Viewport.Filled(clip.Bounds).Contains(area)
                    && FadeFirst(content, area) is var (tint, inner) => (
                tint,
                [first with { Content = inner }, .. patches[1..]]
            ),
            _ => null,
        };

    void MendKept(SKCanvas window, Viewport viewport)
    {
        kept ??= Blank.Like(window, viewport.Width, viewport.Height);
        if (keptPatches == null)
        {
            kept.Canvas.Clear(SKColors.Black);
            PaintBack(kept.Canvas, SKRectI.Create(viewport.Width, viewport.Height));
        }
        else
        {
            foreach (var area in Damage.Between(keptPatches, back, viewport).Concat(Patch.Showing(sharper, back)))
                PaintBack(kept.Canvas, area);
        }
        keptPatches = back;
    }

    /// <summary>Makes an area of the kept back show the back, on black; its still run, if it has one, laid whole.</summary>
    void PaintBack(SKCanvas canvas, SKRectI area)
    {
        if (stillBack is not var (head, run, tail))
        {
            renderer.Repaint(back, canvas, area);
            return;
        }
        renderer.Repaint(head, canvas, area);
        LayStill(canvas, area, run);
        renderer.PaintOver(tail, canvas, area);
    }

    void LayStill(SKCanvas canvas, SKRectI area, List<Patch> run)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(area);
        canvas.ClipRect(Reach(run));
        canvas.DrawSurface(keptStill, 0, 0);
    }

    /// <summary>
    /// Cuts before the first filter, or the first large patch that the frame before did not have. Where a filter comes
    /// later, the cut is before it, so that the filter finds all that it reads in the kept back.
    /// </summary>
    (List<Patch> Back, List<Patch> Front) Split(List<Patch> patches, List<Patch> before)
    {
        float large = LargeShare * renderer.Viewport.ScreenArea().PixelCount();
        bool isFilterLater = Patch.HasFilter(patches);
        foreach (var (index, patch) in patches.Index())
        {
            if (patch.Drawing is FilterDrawing)
                return (patches[..index], patches[index..]);
            bool isWorthCutting = isFilterLater
                ? patch.Content != null && Patch.HasFilter(patch.Content)
                : patch.Area.PixelCount() >= large;
            if (!isWorthCutting)
                continue;
            var earlier = before.Find(other => other.Drawing == patch.Drawing);
            if (earlier.Drawing is null && !isFilterLater)
                return (patches[..index], patches[index..]);
            // A clip can be cut in two. A layer cannot.
            if (patch.Drawing is ClipScope && Split(patch.Content!, earlier.Content ?? []) is (var under, [_, ..] over))
                return (
                    under.Count == 0 ? patches[..index] : [.. patches[..index], patch with { Content = under }],
                    [patch with { Content = over }, .. patches[(index + 1)..]]
                );
        }
        return (patches, []);
    }

    /// <summary>A front or back cut in three, the run in the middle still since the frame before.</summary>
    sealed record Still(List<Patch> Head, List<Patch> Run, List<Patch> Tail);

    /// <summary>Whether a patch is a rectangle of one colour, or a clip of nothing else.</summary>
    static bool IsFill(Patch patch) =>
        patch switch
        {
            { Drawing: PictureDrawing { Picture: null, Shading: null } } => true,
            { Drawing: ClipScope, Content: { } content } => content.TrueForAll(IsFill),
            _ => false,
        };

    /// <summary>What the last so many frames changed, or the whole screen where one of them changed all of it.</summary>
    List<SKRectI> ChangedSince(int age, SKRectI whole)
    {
        List<SKRectI> changed = [.. changes.Take(age).SelectMany(areas => areas)];
        return changed.Contains(whole) ? [whole] : changed;
    }

    /// <summary>Keeps what a frame changed, for a buffer that lacks it.</summary>
    void Remember(List<SKRectI> changed)
    {
        changes.Insert(0, changed);
        if (changes.Count > MostBufferAge)
            changes.RemoveAt(MostBufferAge);
    }

    void DropKept()
    {
        DropStill();
        kept?.Dispose();
        (kept, keptPatches, shownPatches) = (null, null, null);
        changes.Clear();
    }
}

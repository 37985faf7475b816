using SkiaSharp;

namespace Ravelmoor.Engine.Rendering;

/// <summary>Paints draw lists, leaving out what cannot be seen, and keeps the pictures that it has rasterised for them.</summary>
public sealed class Renderer : IDisposable
{
    /// <summary>
    /// How dark, at most, and how opaque, at least, a tint over the whole screen must be for the pictures under it not to
    /// be made sharper as they are enlarged: through half the light, the finer detail is not seen. Behind a close-up
    /// the room is zoomed by half under such a tint, and its sharper backdrop and overlays took three screens' worth of
    /// pixels more each time one opened.
    /// </summary>
    const float VeilDarkness = 0.1f,
        VeilOpacity = 0.5f;

    readonly bool isLive;

    /// <summary>The picture drawings of the last plan that lie under a veil, which are painted at their usual size.</summary>
    readonly HashSet<PictureDrawing> veiled = new(ReferenceEqualityComparer.Instance);

    /// <summary>In a window, where one frame follows another; null elsewhere.</summary>
    readonly KeptLayers? layers;

    public Renderer()
        : this(isLive: false) { }

    /// <param name="isLive">See <see cref="RasterCache"/>.</param>
    internal Renderer(bool isLive)
    {
        (this.isLive, Rasters) = (isLive, new RasterCache(1, isLive));
        layers = isLive ? new KeptLayers(this) : null;
    }

    internal SKCanvas Canvas { get; private set; } = null!;
    internal Viewport Viewport { get; private set; }
    internal RasterCache Rasters { get; private set; }

    /// <summary>What the canvas shows, as an image, until something is painted over it; null when there is none.</summary>
    internal SKImage? Below { get; private set; }

    /// <summary>What the world shows now, with no window.</summary>
    public Snapshot Capture(World world, float scale = 1)
    {
        var viewport = new Viewport((int)(Screen.Width * scale), (int)(Screen.Height * scale));
        var patches = Plan(DrawList.Of(world), viewport);
        return Snapshot.Draw(
            viewport.Width,
            viewport.Height,
            canvas => Repaint(patches, canvas, viewport.ScreenArea())
        );
    }

    public void Dispose()
    {
        layers?.Dispose();
        Rasters.Dispose();
    }

    /// <summary>The part of a list that can be seen. Work starts on its pictures, and on those hidden behind them.</summary>
    internal List<Patch> Plan(DrawList list, Viewport viewport)
    {
        Viewport = viewport;
        if (viewport.Scale != Rasters.Density)
        {
            Rasters.Dispose();
            Rasters = new RasterCache(viewport.Scale, isLive);
        }
        var patches = Patch.AllOf(list, viewport);
        veiled.Clear();
        Rasters.Prepare(AddNeeds([], patches));
        var seen = SeenIn(viewport.ScreenArea(), patches, out _);
        layers?.Plan(seen);
        return seen;
    }

    /// <summary>Lets go of what was painted with these pictures, which have become sharper.</summary>
    internal void Forget(HashSet<Picture> sharper) => layers?.Forget(sharper);

    /// <summary>Paints patches of the last plan on a canvas of their own, which shows nothing yet.</summary>
    internal void PaintApart(SKCanvas canvas, SKRectI area, List<Patch> patches)
    {
        var (window, below) = (Canvas, Below);
        (Canvas, Below) = (canvas, null);
        PaintWithin(area, null, patches);
        (Canvas, Below) = (window, below);
    }

    /// <summary>Whether all the pictures of a plan can be painted without waiting for them.</summary>
    internal bool IsReady(List<Patch> plan) =>
        plan.TrueForAll(patch =>
            (patch.Drawing is MaskScope mask ? mask.Shape : patch.Drawing)
                is not PictureDrawing { Picture: { } picture } shown
                ? patch.Content == null || IsReady(patch.Content)
                : Rasters.IsReady(picture, EnlargementOf(shown)) && (patch.Content == null || IsReady(patch.Content))
        );

    /// <summary>
    /// Moves those pictures of a plan that are made to a graphics card, before the frame that shows them, until so many
    /// pixels have moved. Whether all that are made are there.
    /// </summary>
    internal bool SendReady(List<Patch> plan, GRContext card, long mostPixels = long.MaxValue)
    {
        foreach (var (picture, enlargement) in AddNeeds([], plan))
        {
            if (
                !Rasters.IsReady(picture, enlargement)
                || Rasters.Get(picture, enlargement) is not { IsOnCard: false } raster
            )
                continue;
            if (mostPixels <= 0)
                return false;
            raster.MoveTo(card);
            mostPixels -= raster.PixelCount;
        }
        return true;
    }

    /// <summary>Paints patches of the last plan over what the canvas shows, within an area if one is given.</summary>
    /// <param name="below">What the canvas shows now, if the caller has it as an image.</param>
    internal void PaintOver(List<Patch> plan, SKCanvas canvas, SKRectI? area = null, SKImage? below = null)
    {
        (Canvas, Below) = (canvas, below);
        var within = area?.Within(Viewport.ScreenArea()) ?? Viewport.ScreenArea();
        PaintWithin(within, null, area == null ? plan : SeenIn(within, plan, out _));
        Below = null;
    }

    /// <summary>Makes one area of the canvas show these patches of the last plan, on black.</summary>
    internal void Repaint(List<Patch> plan, SKCanvas canvas, SKRectI area)
    {
        Canvas = canvas;
        var seen = SeenIn(area, plan, out bool isCovered);
        if (!isCovered)
            seen.Insert(0, new Patch(new PictureDrawing(Matrix3x2.Identity, Screen.Bounds, null, Color.Black), area));
        PaintWithin(area, null, seen);
    }

    /// <summary>
    /// Puts the canvas in a node's space, but with y down as pictures and glyphs have it, and gives the rectangle there.
    /// </summary>
    internal SKRect Enter(Matrix3x2 transform, Rect rect = default)
    {
        var m = Matrix3x2.CreateScale(1, -1) * transform * Viewport.WorldToPixels;
        Canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        return new SKRect(rect.Min.X, -rect.Max.Y, rect.Max.X, -rect.Min.Y);
    }

    /// <summary>How many times finer than usual a drawing of the last plan is painted.</summary>
    internal float EnlargementOf(PictureDrawing drawing) => veiled.Contains(drawing) ? 1 : drawing.Enlargement;

    /// <summary>The pictures that patches show, and how fine; drawings that a veil painted later covers are noted.</summary>
    HashSet<(Picture, float)> AddNeeds(HashSet<(Picture, float)> needs, List<Patch> patches, bool isVeiled = false)
    {
        int veil = patches.FindLastIndex(patch => IsVeil(patch.Drawing));
        for (int i = 0; i < patches.Count; i++)
        {
            var (drawing, _, content) = patches[i];
            bool isUnder = isVeiled || i < veil;
            if ((drawing is MaskScope mask ? mask.Shape : drawing) is PictureDrawing { Picture: { } picture } shown)
            {
                if (isUnder)
                    veiled.Add(shown);
                needs.Add((picture, EnlargementOf(shown)));
            }
            if (content != null)
                AddNeeds(needs, content, isUnder);
        }
        return needs;
    }

    /// <summary>A plain dark tint over the whole screen, such as the one behind a close-up.</summary>
    bool IsVeil(Drawing drawing) =>
        drawing is PictureDrawing { Picture: null, Shading: null, IsPlainRectangle: true, Tint: var tint } veil
        && tint.A >= VeilOpacity
        && Math.Max(tint.R, Math.Max(tint.G, tint.B)) <= VeilDarkness
        && Viewport.Filled(veil.Bounds) is var area
        && area.Contains(Viewport.ScreenArea());

    /// <summary>
    /// Whether a drawing that lies, within the area painted, wholly under the opaque pixels of one painted later in the
    /// same scope is left out. A comparison painting may paint everything instead.
    /// </summary>
    internal bool LeavesOutHidden { get; init; } = true;

    /// <summary>
    /// The patches that reach into an area, from the last one that covers all of it, without those that lie there
    /// wholly under the opaque middle of a picture painted later beside them.
    /// </summary>
    List<Patch> SeenIn(SKRectI area, List<Patch> patches, out bool isCovered)
    {
        List<Patch> seen = [];
        List<SKRectI> solids = [];
        isCovered = false;
        for (int i = patches.Count - 1; i >= 0 && !isCovered; i--)
        {
            var patch = patches[i];
            if (!patch.Area.IntersectsWith(area))
                continue;
            if (IsUnderSolid(SKRectI.Intersect(patch.Area, area), solids))
                continue;
            NoteSolid(patch, solids);
            bool isFull = true;
            if (patch.Content != null)
                patch = patch with { Content = SeenIn(area, patch.Content, out isFull) };
            seen.Add(patch);
            isCovered = isFull && Viewport.Filled(patch.Drawing.Bounds).Contains(area) && patch.Drawing.IsOpaque(this);
        }
        seen.Reverse();
        return seen;
    }

    static bool IsUnderSolid(SKRectI area, List<SKRectI> solids)
    {
        foreach (var solid in solids)
        {
            if (solid.Contains(area))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Adds where a patch paints fully opaque. A filter reads the pixels around those it paints, so nothing behind it
    /// is taken as hidden by what lies in front of it.
    /// </summary>
    void NoteSolid(Patch patch, List<SKRectI> solids)
    {
        if (!LeavesOutHidden)
            return;
        if (patch.Drawing is FilterDrawing || patch.Content != null && Patch.HasFilter(patch.Content))
            solids.Clear();
        else if (patch.Content == null && patch.Drawing is PictureDrawing picture)
        {
            var solid = picture.SolidArea(this);
            if (solid.Width > 0 && solid.Height > 0)
                solids.Add(solid);
        }
    }

    void PaintWithin(SKRectI area, ScopeStart? scope, List<Patch> patches)
    {
        using var restore = new SKAutoCanvasRestore(Canvas);
        Canvas.ResetMatrix();
        Canvas.ClipRect(area);
        if (scope is FadeScope fade && fade.TryPaintThrough(this, patches))
        {
            Below = null;
            return;
        }
        if (scope != null && layers?.Get(scope, Canvas) is { } kept)
        {
            if (scope.LayKept(this, kept))
                return;
            scope.Paint(this);
            KeptLayers.Lay(kept, Canvas);
            scope.End(this);
            return;
        }
        scope?.Paint(this);
        foreach (var patch in patches)
        {
            if (patch.Content == null)
            {
                patch.Drawing.Paint(this);
                Below = null;
            }
            else
                PaintWithin(patch.Area, (ScopeStart)patch.Drawing, patch.Content);
        }
        scope?.End(this);
    }
}

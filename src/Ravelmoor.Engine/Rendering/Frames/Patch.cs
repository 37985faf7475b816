using SkiaSharp;

namespace Ravelmoor.Engine.Rendering;

/// <summary>A drawing with the pixels that it may change and, for a scope, with the patches in it.</summary>
readonly record struct Patch(Drawing Drawing, SKRectI Area, List<Patch>? Content = null)
{
    /// <summary>The drawings of a list as a tree, without those that are off the screen or clipped away.</summary>
    public static List<Patch> AllOf(DrawList list, Viewport viewport)
    {
        using var drawings = list.Drawings.GetEnumerator();
        return ReadScope(drawings, viewport, viewport.ScreenArea());
    }

    /// <summary>Where these patches show any of the pictures.</summary>
    public static IEnumerable<SKRectI> Showing(HashSet<Picture> pictures, List<Patch> patches) =>
        pictures.Count == 0
            ? []
            : patches.SelectMany(patch =>
                (patch.Drawing is MaskScope mask ? mask.Shape : patch.Drawing)
                    is PictureDrawing { Picture: { } picture }
                && pictures.Contains(picture)
                    ? [patch.Area]
                : patch.Content == null ? []
                : Showing(pictures, patch.Content)
            );

    /// <summary>Whether any of these patches is a screen filter, or holds one.</summary>
    public static bool HasFilter(List<Patch> patches) =>
        patches.Exists(patch => patch.Drawing is FilterDrawing || patch.Content != null && HasFilter(patch.Content));

    /// <summary>
    /// Whether two plans paint the same pixels: the same drawings in the same places. Cheaper to learn than where they
    /// differ.
    /// </summary>
    public static bool IsSame(List<Patch> patches, List<Patch> others)
    {
        if (patches.Count != others.Count)
            return false;
        for (int i = 0; i < patches.Count; i++)
        {
            if (!IsSame(patches[i], others[i]))
                return false;
        }
        return true;
    }

    /// <summary>Whether two patches paint the same, in the same place.</summary>
    public static bool IsSame(Patch patch, Patch other) =>
        patch.Area == other.Area
        && patch.Drawing.Equals(other.Drawing)
        && (patch.Content, other.Content) switch
        {
            (null, null) => true,
            ({ } content, { } otherContent) => IsSame(content, otherContent),
            _ => false,
        };

    static List<Patch> ReadScope(IEnumerator<Drawing> drawings, Viewport viewport, SKRectI limit)
    {
        List<Patch> patches = [];
        while (drawings.MoveNext() && drawings.Current is not ScopeEnd and var drawing)
        {
            var area = viewport.Touched(drawing.Bounds).Within(limit);
            var content = drawing is ScopeStart ? ReadScope(drawings, viewport, area) : null;
            if (content != null)
                area = content.Aggregate(SKRectI.Empty, (all, patch) => all.Joined(patch.Area));
            if (!area.IsEmpty)
                patches.Add(new Patch(drawing, area, content));
        }
        return patches;
    }
}

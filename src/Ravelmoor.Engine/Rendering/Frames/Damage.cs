using SkiaSharp;

namespace Ravelmoor.Engine.Rendering;

/// <summary>The few rectangles outside which two lists of patches, with no filter in them, paint the same.</summary>
sealed class Damage(Viewport viewport)
{
    /// <summary>Painting one more rectangle costs about as much as so many more pixels.</summary>
    const int PixelsPerArea = 1_000;

    readonly List<SKRectI> areas = [];

    public static List<SKRectI> Between(List<Patch> before, List<Patch> after, Viewport viewport)
    {
        var damage = new Damage(viewport);
        damage.Compare(before, after);
        return damage.areas;
    }

    /// <summary>Pairs off the drawings that are in both frames in the same order. All others are damage.</summary>
    void Compare(List<Patch> before, List<Patch> after)
    {
        var (old, fresh) = (TakeShared(before, after), TakeShared(after, before));
        for (int i = 0; i < Math.Max(old.Count, fresh.Count); i++)
        {
            var (was, now) = (old.ElementAtOrDefault(i), fresh.ElementAtOrDefault(i));
            if (was.Drawing == now.Drawing)
            {
                if (was.Content != null)
                    Compare(was.Content, now.Content!);
            }
            // A shine moving over still contents changes only where its band was and is.
            else if (
                (was.Drawing, now.Drawing) is (ScopeStart wasScope, ScopeStart nowScope)
                && (was.Content, now.Content) is ({ } wasContent, { } nowContent)
                && nowScope.ChangedFrom(wasScope) is { } changed
            )
            {
                var reach = was.Area.Joined(now.Area);
                foreach (var area in changed)
                    Add(viewport.Touched(area).Within(reach));
                Compare(wasContent, nowContent);
            }
            else
            {
                Add(was.Area);
                Add(now.Area);
            }
        }
    }

    List<Patch> TakeShared(List<Patch> patches, List<Patch> others)
    {
        var known = others.Select(patch => patch.Drawing).ToHashSet();
        List<Patch> shared = [];
        foreach (var patch in patches)
        {
            if (known.Contains(patch.Drawing) || IsMovedOn(patch, others))
                shared.Add(patch);
            else
                Add(patch.Area);
        }
        return shared;
    }

    /// <summary>Whether a scope is one of the others that has moved on over its contents, as a shine does.</summary>
    static bool IsMovedOn(Patch patch, List<Patch> others) =>
        patch is { Drawing: ScopeStart scope, Content: not null }
        && others.Exists(other =>
            other is { Drawing: ScopeStart otherScope, Content: not null } && scope.ChangedFrom(otherScope) != null
        );

    void Add(SKRectI area) => Gather(areas, area, PixelsPerArea);

    /// <summary>
    /// Adds a rectangle to a few, joined with any that it lies so near that painting or showing the two as one costs
    /// less than as two.
    /// </summary>
    /// <param name="pixelsPerArea">What one more rectangle costs, in pixels.</param>
    internal static void Gather(List<SKRectI> areas, SKRectI area, long pixelsPerArea)
    {
        if (area.IsEmpty)
            return;
        // Once two are joined, the rest are looked at again from the first, which the joined one may now lie near.
        for (int i = 0; i < areas.Count; i++)
        {
            var other = areas[i];
            var joined = SKRectI.Union(area, other);
            if (joined.PixelCount() > area.PixelCount() + other.PixelCount() + pixelsPerArea)
                continue;
            area = joined;
            areas.RemoveAt(i);
            i = -1;
        }
        areas.Add(area);
    }
}

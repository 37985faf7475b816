namespace Ravelmoor.Engine.Rendering;

/// <summary>
/// A drawing that hides the whole screen, such as a window over a scene, with all that a draw list has from it on:
/// whatever comes before it in the list cannot be seen, however it changes.
/// </summary>
/// <param name="From">Where the drawing is in its list.</param>
/// <param name="Scopes">The scopes that it lies in, outermost first.</param>
/// <param name="Owner">The node that it was drawn for, from whose drawings on the list need to be made.</param>
sealed record Cover(int From, ScopeStart[] Scopes, Node Owner)
{
    /// <summary>The cover of a list, planned so, if its first seen patch is one.</summary>
    public static Cover? Of(DrawList list, List<Patch> seen, Func<Drawing, bool> hidesAll)
    {
        Drawing? front = null;
        for (var patches = seen; patches is [var first, ..] && hidesAll(first.Drawing); patches = first.Content)
        {
            front = first.Drawing;
            if (first.Content == null)
                break;
        }
        if (front is null or ScopeStart)
            return null;
        var drawings = list.Drawings;
        int from = 0;
        while (!ReferenceEquals(drawings[from], front))
            from++;
        return new Cover(from, ScopesAt(drawings, from), list.OwnerAt(from));
    }

    /// <summary>
    /// The same cover in another list, whole or partial, if that differs from this one's only in what the cover hides.
    /// </summary>
    public Cover? In(DrawList list, DrawList next)
    {
        var (drawings, others) = (list.Drawings, next.Drawings);
        int from = others.Count - (drawings.Count - From);
        if (from < 0)
            return null;
        for (int i = From; i < drawings.Count; i++)
        {
            if (!drawings[i].Equals(others[i - From + from]))
                return null;
        }
        var scopes = ScopesAt(others, from);
        return scopes.SequenceEqual(Scopes) ? this with { From = from, Owner = next.OwnerAt(from) } : null;
    }

    static ScopeStart[] ScopesAt(IReadOnlyList<Drawing> drawings, int index)
    {
        List<ScopeStart> open = [];
        for (int i = 0; i < index; i++)
        {
            if (drawings[i] is ScopeStart scope)
                open.Add(scope);
            else if (drawings[i] is ScopeEnd)
                open.RemoveAt(open.Count - 1);
        }
        return [.. open];
    }
}

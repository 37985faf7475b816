namespace Ravelmoor.Game.UI;

/// <summary>
/// Keeps something that floats over the game, such as the notice or the tutorial's break button, off what the player
/// reads and taps. Of its places it takes the first where it covers nothing of that, or else the one that covers least.
/// A place is a node of the template, inactive, whose anchors, pivot and position it borrows, and its width if it has one.
/// </summary>
public sealed class ClearPlace : Component
{
    // Larger things are pages and masks that take a tap anywhere, so covering a corner of them hides nothing.
    const float LargestKept = 0.25f;

    public Node[] m_Places = [];

    float ownWidth = float.NaN;

    /// <summary>Shown while active and, for one that switches its picture off to hide, while that is on.</summary>
    public bool IsShown => Node.IsActive && Node.Find<Graphic>() is not { Enabled: false };

    /// <summary>The texts and controls beneath that it covers where it stands.</summary>
    public List<Node> Covered()
    {
        var bounds = Node.WorldBounds;
        return [.. Beneath().Where(kept => Hides(bounds, kept)).Select(kept => kept.Node)];
    }

    // It takes its place as soon as it is shown, before it is first drawn or judged.
    protected override void OnEnabled() => TakePlace();

    // What lies beneath changes as windows and close-ups come and go, so it looks again in every step that it is shown.
    protected override void OnLateUpdate() => TakePlace();

    void TakePlace()
    {
        if (!IsShown)
            return;
        var kept = Beneath();
        var best = m_Places.MinBy(place =>
        {
            MoveTo(place);
            var bounds = Node.WorldBounds;
            return kept.Count(other => Hides(bounds, other));
        });
        if (best != null)
            MoveTo(best);
    }

    /// <summary>
    /// Hidden where its middle is covered, or a tenth of a text or a quarter of a control. A label's rectangle is often
    /// larger than its letters, so its edge may be touched.
    /// </summary>
    static bool Hides(Rect bounds, Mark kept)
    {
        if (Shared(bounds, kept.InSight) is not { } shared)
            return false;
        var whole = kept.InSight;
        float share = shared.Width * shared.Height / (whole.Width * whole.Height);
        return bounds.Contains(whole.Center) || share > (kept.IsText ? 0.1f : 0.25f);
    }

    /// <summary>The texts and controls in sight that are drawn before it, but for its own layer.</summary>
    List<Mark> Beneath()
    {
        var layer = Node.Parent!;
        float largest = Screen.Width * Screen.Height * LargestKept;
        List<Mark> kept = [];
        foreach (var node in layer.ActiveNodes())
        {
            if (node == Node)
                break;
            // Whatever takes taps over the whole screen puts all before it out of reach.
            if (
                node != layer
                && node.Find<Graphic>() is { IsRunning: true, TakesHits: true }
                && Covers(node, Screen.Bounds)
            )
                kept.Clear();
            bool isText = IsText(node);
            if (node == layer || !(isText || IsControl(node)) || InSight(node) is not { } seen)
                continue;
            if (!isText && !InReach(node, seen))
                continue;
            if (seen.Width * seen.Height <= largest)
                kept.Add(new Mark(node, seen, isText));
        }
        return kept;
    }

    /// <summary>
    /// Whether a tap on its middle would reach it but for this. A blocker or a dialog's shade may be drawn after this,
    /// and what lies under them needs no room; the tutorial's overlay hands taps on, so it blocks nothing here.
    /// </summary>
    bool InReach(Node control, Rect seen) =>
        World
            .Pointer.HitsAt(Screen.FromWorld(seen.Center))
            .FirstOrDefault(hit => !hit.IsWithin(Node) && hit.FindAbove<Guide>() == null)
            is { } hit
        && hit.IsWithin(control);

    void MoveTo(Node place)
    {
        if (float.IsNaN(ownWidth))
            ownWidth = Node.Size.X;
        Node.Size = Node.Size with { X = place.Size.X > 0 ? place.Size.X : ownWidth };
        Node.SetAnchors(place.AnchorMin, place.AnchorMax);
        Node.Pivot = place.Pivot;
        Node.AnchoredPosition = place.AnchoredPosition;
    }

    static bool IsText(Node node) => node.Find<Label>() is { IsRunning: true, Text.Length: > 0, Alpha: > 0.5f };

    public static bool IsControl(Node node) =>
        node.Find<Button>() is { IsRunning: true, Interactable: true }
        && node.Find<Graphic>() is { IsRunning: true, TakesHits: true };

    /// <summary>The part of it that is on the screen and inside every mask that clips it; null for none, or faded out.</summary>
    public static Rect? InSight(Node node)
    {
        Rect? seen = Shared(node.WorldBounds, Screen.Bounds);
        foreach (var each in node.SelfAndAncestors())
        {
            if (seen == null || each.Find<FadeGroup>() is { Alpha: < 0.5f })
                return null;
            if (each.Find<RectMask>() is { IsRunning: true })
                seen = Shared(seen.Value, each.WorldBounds);
        }
        return seen;
    }

    public static bool Covers(Node node, Rect area)
    {
        var bounds = node.WorldBounds;
        return bounds.Min.X <= area.Min.X
            && bounds.Min.Y <= area.Min.Y
            && bounds.Max.X >= area.Max.X
            && bounds.Max.Y >= area.Max.Y;
    }

    static Rect? Shared(Rect a, Rect b)
    {
        var (min, max) = (Vector2.Max(a.Min, b.Min), Vector2.Min(a.Max, b.Max));
        return min.X < max.X && min.Y < max.Y ? Rect.Between(min, max) : null;
    }

    /// <summary>A text or a control that it keeps clear of, and the part of that in sight.</summary>
    readonly record struct Mark(Node Node, Rect InSight, bool IsText);
}

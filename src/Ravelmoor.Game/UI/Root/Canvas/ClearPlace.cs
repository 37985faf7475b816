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

    /// <summary>
    /// Pictures that it does not so much as touch where one of its places leaves them clear, such as a close-up's close
    /// button and its frame: unlike a text, a rim that is partly covered looks like a slip. Where every place touches
    /// one, the earlier in this list counts for more, so that a notice too tall to clear a frame keeps off its button.
    /// </summary>
    public Node[] m_KeepClear = [];

    float ownWidth = float.NaN;

    // What lies beneath, and whether a tap reaches each control there: made once and filled anew at each look.
    readonly List<Mark> kept = [];
    Reach[] reached = [];

    /// <summary>Shown while active and, for one that switches its picture off to hide, while that is on.</summary>
    public bool IsShown => Node.IsActive && Node.Find<Graphic>() is not { Enabled: false };

    /// <summary>Whether the place it took when it last looked covers nothing.</summary>
    public bool HasRoom { get; private set; } = true;

    /// <summary>The texts and controls beneath that it covers where it stands.</summary>
    public List<Node> Covered()
    {
        var bounds = Node.WorldBounds;
        return [.. Beneath().Where(kept => Hides(bounds, kept)).Select(kept => kept.Node)];
    }

    /// <summary>
    /// Takes the best of its places, shown or not, and tells whether that one covers nothing: what waits to be shown
    /// asks this until the screen leaves it room.
    /// </summary>
    public bool FindsRoom()
    {
        Weigh();
        return HasRoom;
    }

    // It takes its place as soon as it is shown, before it is first drawn or judged.
    protected override void OnEnabled() => TakePlace();

    // What lies beneath changes as windows and close-ups come and go, so it looks again in every step that it is shown.
    protected override void OnLateUpdate() => TakePlace();

    void TakePlace()
    {
        if (IsShown)
            Weigh();
    }

    // The places are weighed where they would put it, without moving it there, so that its texts are laid out again
    // only when it does move; and in plain loops, which cost a tenth of what the same in queries does.
    void Weigh()
    {
        if (float.IsNaN(ownWidth))
            ownWidth = Node.Size.X;
        Beneath();
        if (reached.Length < kept.Count)
            reached = new Reach[kept.Count * 2];
        Array.Clear(reached, 0, kept.Count);
        var (best, fewest) = ((Node?)null, int.MaxValue);
        // No later place can do better than one that hides nothing.
        for (int i = 0; i < m_Places.Length && fewest > 0; i++)
        {
            int hidden = HiddenBy(PlacedAt(m_Places[i]), fewest);
            if (hidden < fewest)
                (best, fewest) = (m_Places[i], hidden);
        }
        HasRoom = fewest == 0 || m_Places.Length == 0;
        if (best != null)
            MoveTo(best);
    }

    Rect PlacedAt(Node place)
    {
        float width = WidthAt(place);
        var bounds = Node.WorldBoundsPlaced(
            place.AnchorMin,
            place.AnchorMax,
            place.Pivot,
            place.AnchoredPosition,
            width
        );
        // A notice is weighed at the height that it would have in each place, the one it stands in too: weighed at the
        // height that a narrow place gave it, it would find no room in a wide one, and stay tall where it is.
        if (Node.Find<FitNotice>()?.HeightAt(width) is not { } height)
            return bounds;
        // Grown or shrunk about its pivot, as fitting it to its text would.
        float bottom = bounds.Min.Y + place.Pivot.Y * (bounds.Height - height);
        return new Rect(new Vector2(bounds.Min.X, bottom), new Vector2(bounds.Width, height));
    }

    /// <summary>
    /// How many of the kept it hides, and of those kept clear it touches, counted no further than a count that could
    /// not be the fewest.
    /// </summary>
    int HiddenBy(Rect bounds, int enough)
    {
        int hidden = Touched(bounds);
        for (int i = 0; i < kept.Count && hidden < enough; i++)
        {
            var mark = kept[i];
            if (Overlaps(bounds, mark) && (mark.IsSeenOnly || IsInReach(i, mark)))
                hidden++;
        }
        return hidden;
    }

    int Touched(Rect bounds)
    {
        int touched = 0;
        for (int i = 0; i < m_KeepClear.Length; i++)
        {
            var clear = m_KeepClear[i];
            if (clear.Find<Graphic>() is { IsRunning: true } && Shared(bounds, clear.WorldBounds) != null)
                touched += m_KeepClear.Length - i;
        }
        return touched;
    }

    // Places overlap, so one control is often weighed for several of them, and where a tap lands is the same for each.
    bool IsInReach(int index, Mark control)
    {
        if (reached[index] == Reach.Unknown)
            reached[index] = InReach(control) ? Reach.Reached : Reach.Covered;
        return reached[index] == Reach.Reached;
    }

    /// <summary>
    /// Hidden where its middle is covered, or a tenth of a text, or a quarter of a picture kept in sight or of a control
    /// that a tap would reach. A label's rectangle is often larger than its letters, so its edge may be touched.
    /// </summary>
    bool Hides(Rect bounds, Mark kept) => Overlaps(bounds, kept) && (kept.IsSeenOnly || InReach(kept));

    bool Overlaps(Rect bounds, Mark kept)
    {
        if (Shared(bounds, kept.InSight) is not { } shared)
            return false;
        var whole = kept.InSight;
        float share = shared.Width * shared.Height / (whole.Width * whole.Height);
        return bounds.Contains(whole.Center) || share > (kept.IsText ? 0.1f : 0.25f);
    }

    /// <summary>
    /// Whether a tap on the control's middle would reach it but for this. A blocker or a dialog's shade may be drawn
    /// after this, and what lies under them needs no room; the tutorial's overlay hands taps on, so it blocks nothing
    /// here. Asked only of what a place would hide, as a hit test costs more than all the rest.
    /// </summary>
    bool InReach(Mark control)
    {
        foreach (var hit in World.Pointer.HitsAt(Screen.FromWorld(control.InSight.Center)))
        {
            if (!hit.IsWithin(Node) && hit.FindAbove<Guide>() == null)
                return hit.IsWithin(control.Node);
        }
        return false;
    }

    /// <summary>The texts and controls in sight that are drawn before it, but for its own layer.</summary>
    List<Mark> Beneath()
    {
        var layer = Node.Parent!;
        kept.Clear();
        var (transform, clip) = (layer.WorldTransform, Clip(layer));
        var rect = layer.Rect;
        for (int i = Node.SiblingIndex - 1; i >= 0; i--)
        {
            if (!Gather(layer.Children[i], transform, rect, clip, kept))
                break;
        }
        kept.Reverse();
        KeptInSight(layer);
        return kept;
    }

    /// <summary>
    /// The pictures kept in sight that are drawn before it, found by their own list, as the walk stops at whatever takes
    /// taps over the whole screen; one that the walk found as a control is kept whether a tap reaches it or not.
    /// </summary>
    void KeptInSight(Node layer)
    {
        foreach (var picture in KeepInSight.Shown(World))
        {
            var node = picture.Node;
            if (!IsDrawnBefore(node, layer))
                continue;
            int found = kept.FindIndex(mark => mark.Node == node);
            if (found >= 0)
                kept[found] = kept[found] with { IsKept = true };
            else if (Clip(node) is { } open && Shared(node.WorldBounds, open) is { } seen)
                kept.Add(new Mark(node, seen, IsText: false, IsKept: true));
        }
    }

    /// <summary>Under one of the layer's children that come before it.</summary>
    bool IsDrawnBefore(Node node, Node layer)
    {
        for (var at = node; at.Parent != null; at = at.Parent)
        {
            if (at.Parent == layer)
                return at.SiblingIndex < Node.SiblingIndex;
        }
        return false;
    }

    /// <summary>
    /// Walks a node and all below it, the last drawn first, each placed within what is above it as the walk comes
    /// down rather than worked out again from the top for each: this runs in every step that it is shown.
    /// </summary>
    /// <param name="clip">What the masks above it leave in sight; null for nothing, or faded out.</param>
    /// <returns>
    /// False on coming to something that takes taps over the whole screen, which puts all drawn before it out of reach.
    /// </returns>
    bool Gather(Node node, Matrix3x2 outer, Rect outerRect, Rect? clip, List<Mark> kept)
    {
        if (!node.IsActive)
            return true;
        var parts = new Parts(node);
        bool mayBlock = parts.Graphic is { IsRunning: true, TakesHits: true };
        bool isText = parts.IsText;
        bool isMark = isText || parts.IsControl;
        if (!(mayBlock || isMark || node.Children.Count > 0))
            return true;
        var (rect, local) = node.PlacedIn(outerRect);
        var transform = local * outer;
        var bounds = rect.Transformed(transform);
        var inner = parts.Within(bounds, clip);
        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            if (!Gather(node.Children[i], transform, rect, inner, kept))
                return false;
        }
        if (isMark && inner is { } open && Shared(bounds, open) is { } seen)
        {
            if (seen.Width * seen.Height <= Screen.Width * Screen.Height * LargestKept)
                kept.Add(new Mark(node, seen, isText));
        }
        return !(mayBlock && Covers(bounds, Screen.Bounds));
    }

    /// <summary>What the node's masks, and those above it, leave in sight of the screen.</summary>
    static Rect? Clip(Node node)
    {
        var seen = node.Parent == null ? Screen.Bounds : Clip(node.Parent);
        return new Parts(node).Within(node.WorldBounds, seen);
    }

    void MoveTo(Node place)
    {
        Node.Size = Node.Size with { X = WidthAt(place) };
        Node.SetAnchors(place.AnchorMin, place.AnchorMax);
        Node.Pivot = place.Pivot;
        Node.AnchoredPosition = place.AnchoredPosition;
    }

    float WidthAt(Node place) => place.Size.X > 0 ? place.Size.X : ownWidth;

    static bool Covers(Rect bounds, Rect area) =>
        bounds.Min.X <= area.Min.X
        && bounds.Min.Y <= area.Min.Y
        && bounds.Max.X >= area.Max.X
        && bounds.Max.Y >= area.Max.Y;

    static Rect? Shared(Rect a, Rect b)
    {
        var (min, max) = (Vector2.Max(a.Min, b.Min), Vector2.Min(a.Max, b.Max));
        return min.X < max.X && min.Y < max.Y ? Rect.Between(min, max) : null;
    }

    enum Reach : byte
    {
        Unknown,
        Reached,
        Covered,
    }

    /// <summary>A text, a control or a picture that it keeps clear of, and the part of that in sight.</summary>
    readonly record struct Mark(Node Node, Rect InSight, bool IsText, bool IsKept = false)
    {
        /// <summary>Read or looked at, so kept clear of whether a tap would reach it or not.</summary>
        public bool IsSeenOnly => IsText || IsKept;
    }

    /// <summary>The first component of each kind that it looks at on a node, found in one pass.</summary>
    readonly struct Parts
    {
        public readonly Graphic? Graphic;
        readonly Label? label;
        readonly Button? button;
        readonly FadeGroup? fade;
        readonly RectMask? mask;

        public Parts(Node node)
        {
            var components = node.Components;
            for (int i = 0; i < components.Count; i++)
            {
                switch (components[i])
                {
                    case Graphic graphic:
                        Graphic ??= graphic;
                        if (graphic is Label text)
                            label ??= text;
                        break;
                    case Button each:
                        button ??= each;
                        break;
                    case FadeGroup each:
                        fade ??= each;
                        break;
                    case RectMask each:
                        mask ??= each;
                        break;
                }
            }
        }

        public bool IsText => label is { IsRunning: true, Text.Length: > 0, Alpha: > 0.5f };

        public bool IsControl =>
            button is { IsRunning: true, Interactable: true } && Graphic is { IsRunning: true, TakesHits: true };

        /// <summary>What the node leaves in sight, for itself and below it, of what is in sight above it.</summary>
        public Rect? Within(Rect bounds, Rect? seen)
        {
            if (seen == null || fade is { Alpha: < 0.5f })
                return null;
            return mask is { IsRunning: true } ? Shared(seen.Value, bounds) : seen;
        }
    }
}

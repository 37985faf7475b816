namespace Ravelmoor.Engine.Widgets;

/// <summary>
/// Places its node's active children at the end of each step. A child is moved only when its place changes, so it can
/// be tweened or dragged in between.
/// </summary>
public abstract class Layout : Component
{
    Dictionary<Node, Vector2> placed = [];
    Dictionary<Node, Vector2> placedBefore = [];
    readonly List<Node> members = [];

    /// <summary>Left, top, right and bottom.</summary>
    public Vector4 Padding { get; set; }

    public Alignment Align { get; set; } = Alignment.Center;

    /// <summary>Make the node as long as its children need: a row as wide, a column or a grid as high.</summary>
    public bool Fit { get; set; }

    /// <summary>The axis that <see cref="Fit"/> works on.</summary>
    private protected abstract Vector2 Axis { get; }

    /// <summary>Puts every child in its place now.</summary>
    public void Arrange()
    {
        placed.Clear();
        Settle();
    }

    internal void Settle()
    {
        GatherMembers();
        var padding = new Vector2(Padding.X + Padding.Z, Padding.Y + Padding.W);
        var (block, centers) = Measure(members, Node.Size - padding);
        if (Fit)
            Node.Size = Node.Size * (Vector2.One - Axis) + (block + padding) * Axis;
        // Worked out once: a stretched node's rectangle is worked out from every stretched node above it.
        var rect = Node.Rect;
        var corner = new Vector2(Padding.X, Padding.Y) + (rect.Size - padding - block) * Align.Shares();
        (placed, placedBefore) = (placedBefore, placed);
        placed.Clear();
        var topLeft = rect.At(Vector2.UnitY);
        for (int i = 0; i < members.Count; i++)
            Place(members[i], rect, topLeft + (corner + centers[i]) * new Vector2(1, -1));
    }

    protected override void OnLateUpdate() => Settle();

    /// <summary>The size that the children take together, and their centres from its top left with y down.</summary>
    private protected abstract (Vector2 Block, Vector2[] Centers) Measure(List<Node> children, Vector2 room);

    void GatherMembers()
    {
        members.Clear();
        foreach (var child in Node.ChildList)
        {
            if (child.ActiveSelf && child.Find<LayoutItem>()?.Ignore != true)
                members.Add(child);
        }
        foreach (var child in members)
        {
            if (child.Find<FitToText>() is { Enabled: true } fit)
                fit.Apply();
            if (child.Find<Layout>() is { Enabled: true, Fit: true } inner)
                inner.Settle();
        }
    }

    void Place(Node child, Rect rect, Vector2 center)
    {
        var (childRect, transform) = child.PlacedIn(rect);
        var anchored = center - childRect.Center - transform.Translation + child.AnchoredPosition;
        placed[child] = anchored;
        if (!placedBefore.TryGetValue(child, out var before) || Vector2.Distance(before, anchored) > 0.01f)
            child.AnchoredPosition = anchored;
    }
}

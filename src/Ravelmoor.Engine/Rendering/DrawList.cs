namespace Ravelmoor.Engine.Rendering;

/// <summary>
/// All that one frame shows, back to front, as plain values. Two frames whose lists are equal look the same, so
/// nothing in the tree has to report that it changed.
/// </summary>
public sealed class DrawList
{
    /// <summary>An alpha below this rounds to nothing on the screen.</summary>
    public const float Invisible = 0.002f;

    readonly List<Drawing> drawings;

    /// <summary>The node that each drawing was added for.</summary>
    readonly List<Node> owners;

    /// <summary>The nodes from the root down to the one that a partial list starts with; empty for a whole list.</summary>
    Node[] route = [];

    Node visited = null!;

    public IReadOnlyList<Drawing> Drawings => drawings;

    /// <summary>
    /// Whether the list leaves out all that comes before one node's drawings, but for the scopes that those lie in.
    /// </summary>
    public bool IsPartial => route.Length > 0;

    /// <summary>From the space of the node being visited to the world.</summary>
    public Matrix3x2 Transform { get; private set; } = Matrix3x2.Identity;

    /// <summary>The rectangle of the node being visited, in its own space, as handed down the walk.</summary>
    public Rect Rect { get; private set; }

    /// <summary>The fade that the node being visited inherits. A scope may lower it for its subtree.</summary>
    public float Alpha { get; set; } = 1;

    public DrawList()
        : this(0) { }

    /// <param name="room">How many drawings to make room for: as many as the last frame had, say.</param>
    DrawList(int room) => (drawings, owners) = (new(room), new(room));

    /// <param name="room">See <see cref="DrawList(int)"/>.</param>
    public static DrawList Of(World world, int room = 0)
    {
        var list = new DrawList(room);
        list.Visit(world.Root, default, -1);
        return list;
    }

    /// <summary>
    /// The drawings of a node and of all that is drawn after it, in the scopes that they lie in: the end of the whole
    /// list, for a frame in which whatever comes before the node is hidden. Empty when the node is not drawn at all.
    /// </summary>
    /// <param name="room">See <see cref="DrawList(int)"/>.</param>
    public static DrawList From(World world, Node first, int room = 0)
    {
        int depth = 0;
        for (var node = first; node != null; node = node.Parent)
            depth++;
        var route = new Node[depth];
        for (var node = first; node != null; node = node.Parent)
            route[--depth] = node;
        var list = new DrawList(room) { route = route };
        if (first.IsActive && list.route[0] == world.Root)
            list.Visit(world.Root, default, 0);
        return list;
    }

    /// <summary>The node that the drawing at an index of the list was added for.</summary>
    public Node OwnerAt(int index) => owners[index];

    /// <summary>
    /// Adds a drawing, unless it lies wholly off the screen, as a room waiting beside it does: what moves there would
    /// only make two frames that look the same seem to differ.
    /// </summary>
    public void Add(Drawing drawing)
    {
        if (drawing is ScopeStart or ScopeEnd || IsOnScreen(drawing.Bounds))
        {
            drawings.Add(drawing);
            owners.Add(visited);
        }
    }

    public bool LooksLike(DrawList? other) => other != null && drawings.SequenceEqual(other.drawings);

    /// <summary>With a margin for the smoothed edges and the rounding to whole pixels at any scale.</summary>
    static bool IsOnScreen(Rect bounds)
    {
        const float Margin = 4;
        var screen = Screen.Bounds.Grown(Margin);
        return bounds.Max.X >= screen.Min.X
            && bounds.Min.X <= screen.Max.X
            && bounds.Max.Y >= screen.Min.Y
            && bounds.Min.Y <= screen.Max.Y;
    }

    /// <param name="depth">Where the node is on the route of a partial list; -1 off it, where all is drawn.</param>
    void Visit(Node node, Rect parentRect, int depth)
    {
        if (!node.IsActive)
            return;
        var (outerTransform, outerAlpha, outerRect, outer) = (Transform, Alpha, Rect, visited);
        visited = node;
        var drawers = node.Drawers ??= DrawersOf(node);
        foreach (var drawer in drawers)
            (drawer as Figure)?.ShowListed();
        // Handed down the walk, a node's rectangle is not worked out again from all the stretched nodes above it.
        var (rect, transform) = node.Parent == null ? (node.Rect, node.LocalTransform) : node.PlacedIn(parentRect);
        (Transform, Rect) = (transform * outerTransform, rect);
        int layers = 0;
        foreach (var drawer in drawers)
        {
            if (drawer is IDrawScope scope && drawer.IsRunning && scope.Open(this))
                layers++;
        }
        if (Alpha >= Invisible && Transform.GetDeterminant() != 0)
        {
            // On the route of a partial list, a node's own drawings come before the part listed.
            if (depth < 0 || depth == route.Length - 1)
            {
                foreach (var drawer in drawers)
                {
                    if (drawer is Graphic { IsRunning: true } graphic && graphic.Alpha * Alpha >= Invisible)
                        graphic.Draw(this, graphic.Color.WithAlpha(graphic.Alpha * Alpha));
                }
            }
            VisitChildren(node, rect, depth);
        }
        for (; layers > 0; layers--)
            Add(new ScopeEnd());
        foreach (var drawer in drawers)
        {
            if (drawer is IDrawScope scope && drawer.IsRunning)
                scope.Close(this);
        }
        (Transform, Alpha, Rect, visited) = (outerTransform, outerAlpha, outerRect, outer);
    }

    /// <summary>On the route of a partial list, only the children from the route's next node on are visited.</summary>
    void VisitChildren(Node node, Rect rect, int depth)
    {
        var children = node.ChildList;
        bool isOnRoute = depth >= 0 && depth < route.Length - 1;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!isOnRoute)
                Visit(child, rect, -1);
            else if (child == route[depth + 1])
            {
                Visit(child, rect, depth + 1);
                isOnRoute = false;
            }
        }
    }

    /// <summary>The components that add to a list, in their order: scopes and graphics.</summary>
    static Component[] DrawersOf(Node node) =>
        [.. node.Components.Where(component => component is IDrawScope or Graphic)];
}

namespace Ravelmoor.Engine.Rendering;

/// <summary>
/// All that one frame shows, back to front, as plain values. Two frames whose lists are equal look the same, so
/// nothing in the tree has to report that it changed.
/// </summary>
public sealed class DrawList
{
    /// <summary>An alpha below this rounds to nothing on the screen.</summary>
    public const float Invisible = 0.002f;

    readonly List<Drawing> drawings = [];

    public IReadOnlyList<Drawing> Drawings => drawings;

    /// <summary>From the space of the node being visited to the world.</summary>
    public Matrix3x2 Transform { get; private set; } = Matrix3x2.Identity;

    /// <summary>The fade that the node being visited inherits. A scope may lower it for its subtree.</summary>
    public float Alpha { get; set; } = 1;

    public static DrawList Of(World world)
    {
        var list = new DrawList();
        list.Visit(world.Root);
        return list;
    }

    /// <summary>
    /// Adds a drawing, unless it lies wholly off the screen, as a room waiting beside it does: what moves there would
    /// only make two frames that look the same seem to differ.
    /// </summary>
    public void Add(Drawing drawing)
    {
        if (drawing is ScopeStart or ScopeEnd || IsOnScreen(drawing.Bounds))
            drawings.Add(drawing);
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

    void Visit(Node node)
    {
        if (!node.IsActive)
            return;
        var (outerTransform, outerAlpha) = (Transform, Alpha);
        Transform = node.LocalTransform * outerTransform;
        var components = node.Components;
        int layers = 0;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is IDrawScope scope && components[i].IsRunning && scope.Open(this))
                layers++;
        }
        if (Alpha >= Invisible && Transform.GetDeterminant() != 0)
            VisitContent(node);
        for (; layers > 0; layers--)
            Add(new ScopeEnd());
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is IDrawScope scope && components[i].IsRunning)
                scope.Close(this);
        }
        (Transform, Alpha) = (outerTransform, outerAlpha);
    }

    void VisitContent(Node node)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { IsRunning: true } graphic && graphic.Alpha * Alpha >= Invisible)
                graphic.Draw(this, graphic.Color.WithAlpha(graphic.Alpha * Alpha));
        }
        for (int i = 0; i < node.Children.Count; i++)
            Visit(node.Children[i]);
    }
}

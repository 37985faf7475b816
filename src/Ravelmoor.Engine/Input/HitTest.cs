namespace Ravelmoor.Engine.Input;

/// <summary>Finds the graphics under a point.</summary>
static class HitTest
{
    /// <summary>Topmost first, which is the reverse of the drawing order.</summary>
    public static List<Node> At(Node root, Vector2 screenPoint) => Find(root, screenPoint, all: true);

    /// <summary>The topmost alone: the walk ends there, which under a blocker is near its start.</summary>
    public static Node? TopAt(Node root, Vector2 screenPoint) =>
        Find(root, screenPoint, all: false) is [var top, ..] ? top : null;

    static List<Node> Find(Node root, Vector2 screenPoint, bool all)
    {
        List<Node> hits = [];
        var point = Screen.ToWorld(screenPoint);
        if (root.Rect.Contains(point))
            Visit(root, point, root.Parent?.Rect ?? default, hits, all);
        return hits;
    }

    // Each node is placed in the rectangle handed down from its parent: worked out from the top for each node, the
    // sizes of stretched nodes would be worked out again at every level, and this runs for every tap and reach.
    /// <returns>False once the walk is to end.</returns>
    static bool Visit(Node node, Vector2 pointInParent, Rect parentRect, List<Node> hits, bool all)
    {
        if (!node.IsActive)
            return true;
        for (int i = 0; i < node.Components.Count; i++)
            (node.Components[i] as Figure)?.ShowDue();
        var (rect, transform) = node.PlacedIn(parentRect);
        if (!Matrix3x2.Invert(transform, out var inverse))
            return true;
        var point = Vector2.Transform(pointInParent, inverse);
        bool isHit = false;
        for (int i = 0; i < node.Components.Count; i++)
        {
            var component = node.Components[i];
            if (component is IHitFilter filter && component.IsRunning && !filter.Admits(point))
                return true;
            isHit |=
                component is Graphic { IsRunning: true, TakesHits: true } graphic
                && rect.Contains(point)
                && graphic.Covers(point);
        }
        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            if (!Visit(node.Children[i], point, rect, hits, all))
                return false;
        }
        if (isHit)
            hits.Add(node);
        return all || !isHit;
    }
}

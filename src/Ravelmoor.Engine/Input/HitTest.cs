namespace Ravelmoor.Engine.Input;

/// <summary>Finds the graphics under a point.</summary>
static class HitTest
{
    /// <summary>Topmost first, which is the reverse of the drawing order.</summary>
    public static List<Node> At(Node root, Vector2 screenPoint)
    {
        List<Node> hits = [];
        var point = Screen.ToWorld(screenPoint);
        if (root.Rect.Contains(point))
            Visit(root, point, root.Parent?.Rect ?? default, hits);
        return hits;
    }

    // Each node is placed in the rectangle handed down from its parent: worked out from the top for each node, the
    // sizes of stretched nodes would be worked out again at every level, and this runs for every tap and reach.
    static void Visit(Node node, Vector2 pointInParent, Rect parentRect, List<Node> hits)
    {
        if (!node.IsActive)
            return;
        var (rect, transform) = node.PlacedIn(parentRect);
        if (!Matrix3x2.Invert(transform, out var inverse))
            return;
        var point = Vector2.Transform(pointInParent, inverse);
        bool isHit = false;
        for (int i = 0; i < node.Components.Count; i++)
        {
            var component = node.Components[i];
            if (component is IHitFilter filter && component.IsRunning && !filter.Admits(point))
                return;
            isHit |=
                component is Graphic { IsRunning: true, TakesHits: true } graphic
                && rect.Contains(point)
                && graphic.Covers(point);
        }
        for (int i = node.Children.Count - 1; i >= 0; i--)
            Visit(node.Children[i], point, rect, hits);
        if (isHit)
            hits.Add(node);
    }
}

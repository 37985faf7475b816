namespace Ravelmoor.Walkthrough;

/// <summary>Finds where a finger must go to land on a node.</summary>
static class Aim
{
    /// <summary>A screen point, as near the middle as can be; null when the node is hidden, covered or off screen.</summary>
    public static Vector2? At(Node node)
    {
        if (!node.IsActive)
            return null;
        foreach (
            var part in node.SelfAndDescendants()
                .Where(part => part.IsActive && part.Find<Graphic>() is { TakesHits: true })
        )
        {
            foreach (var share in Shares)
            {
                var point = Screen.FromWorld(part.ToWorld(part.Rect.At(share)));
                if (Lands(node, point))
                    return point;
            }
        }
        return null;
    }

    /// <summary>The last drawn of the nodes that can be reached.</summary>
    public static (Node Node, Vector2 Point)? AtAny(List<Node> nodes)
    {
        for (int i = nodes.Count - 1; i >= 0; i--)
        {
            if (At(nodes[i]) is { } point)
                return (nodes[i], point);
        }
        return null;
    }

    public static string Obstacle(List<Node> nodes)
    {
        if (nodes.FindLast(node => node.IsActive) is not { } node)
            return "no such node is active";
        var hits = node.World!.Pointer.HitsAt(Screen.FromWorld(node.WorldBounds.Center));
        return hits.Exists(hit => hit.IsWithin(node))
            ? $"{hits[0].Path} covers it"
            : $"{node.Path} at {node.WorldBounds.Center} takes no presses, or is masked or off the screen";
    }

    /// <summary>A press on a child counts, unless the child keeps it from the node's own handler.</summary>
    static bool Lands(Node node, Vector2 point) =>
        Receiver(node.World!, point) is { } hit
        && hit.IsWithin(node)
        && (node.Find<IClickHandler>() == null || Pointer.HandlerOf<IClickHandler>(hit) == node || hit == node);

    /// <summary>A tutorial's overlay hands a tap in its circle on to the control that it points at.</summary>
    /// <remarks>All that lies beneath is looked for only then: a reach tries many points in every step.</remarks>
    static Node? Receiver(World world, Vector2 point)
    {
        var top = world.Pointer.HitAt(point);
        return top?.Find<Guide>() is { } guide && guide.ChargeEventIn(point)
            ? world.Pointer.HitsAt(point).Find(guide.IsTarget) ?? top
            : top;
    }

    /// <summary>Where a finger tries on a node, from the middle outwards.</summary>
    static readonly Vector2[] Shares =
    [
        .. from y in (float[])[0.5f, 0.3f, 0.7f, 0.1f, 0.9f]
        from x in (float[])[0.5f, 0.3f, 0.7f, 0.1f, 0.9f]
        select new Vector2(x, y),
    ];
}

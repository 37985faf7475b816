namespace Ravelmoor.Walkthrough;

/// <summary>
/// Finds two controls in reach that lie over each other, so that a finger meant for one lands on the other. Some are
/// meant: one that holds the other whole is its surround, such as a backdrop that closes a close-up when tapped beside
/// it, and a tap beside the inner one still reaches it. A control that no tap reaches, under a mask or a window,
/// clashes with nothing.
/// </summary>
static class Crowding
{
    // A seam narrower than a fingertip, where neighbours in a row or a grid touch, is no place that a tap aims at.
    const float Fingertip = 16;

    public static IEnumerable<(Node Under, Node Over, Rect Shared)> Clashes(World world)
    {
        List<(Node Node, Rect Seen)> inReach = [];
        foreach (var node in world.Root.ActiveNodes())
        {
            if (!IsJudged(node) || InSight(node) is not { } seen || Aim.At(node) == null)
                continue;
            foreach (var (under, underSeen) in inReach)
            {
                if (
                    Shared(underSeen, seen) is { } shared
                    && !IsMeant(under, underSeen, node, seen)
                    && BothTake(world, shared, under, node)
                )
                    yield return (under, node, shared);
            }
            inReach.Add((node, seen));
        }
    }

    /// <summary>
    /// What floats over the game moves out of the way by itself, and the critic judges where it stands; the tour's own
    /// door to a window is no part of the game.
    /// </summary>
    static bool IsJudged(Node node) =>
        node.Find<Button>() is { IsRunning: true, Interactable: true }
        && node.Find<Graphic>() is { IsRunning: true, TakesHits: true }
        && node.Find<StageDoor>() == null
        && !node.SelfAndAncestors().Any(each => each.Find<ClearPlace>() != null);

    /// <summary>The part of it that is on the screen and inside every mask that clips it; null for none, or faded out.</summary>
    static Rect? InSight(Node node)
    {
        Rect? seen = Overlap(node.WorldBounds, Screen.Bounds);
        foreach (var each in node.SelfAndAncestors())
        {
            if (seen == null || each.Find<FadeGroup>() is { Alpha: < 0.5f })
                return null;
            if (each.Find<RectMask>() is { IsRunning: true })
                seen = Overlap(seen.Value, each.WorldBounds);
        }
        return seen;
    }

    static Rect? Overlap(Rect a, Rect b)
    {
        var (min, max) = (Vector2.Max(a.Min, b.Min), Vector2.Min(a.Max, b.Max));
        return min.X < max.X && min.Y < max.Y ? Rect.Between(min, max) : null;
    }

    static Rect? Shared(Rect a, Rect b)
    {
        var (min, max) = (Vector2.Max(a.Min, b.Min), Vector2.Min(a.Max, b.Max));
        return max.X - min.X >= Fingertip && max.Y - min.Y >= Fingertip ? Rect.Between(min, max) : null;
    }

    /// <summary>
    /// One that holds the other whole is its surround, and a button laid on a card is the card's own; a list that
    /// scrolls carries its rows out from under what stands over it; and in a pile of things that do the same, such as
    /// a stack to take the next one from, it matters not which one a finger lands on.
    /// </summary>
    static bool IsMeant(Node under, Rect underSeen, Node over, Rect overSeen) =>
        Holds(underSeen, overSeen)
        || over.IsWithin(under)
        || under.FindAbove<ScrollView>() is { IsRunning: true } list && !over.IsWithin(list.Node)
        || DoTheSame(under.Get<Button>().OnClick.Calls, over.Get<Button>().OnClick.Calls);

    static bool DoTheSame(IReadOnlyList<BoundCall> some, IReadOnlyList<BoundCall> others) =>
        some.Count > 0
        && some.Count == others.Count
        && some.Zip(others)
            .All(pair =>
                pair.First.Target == pair.Second.Target
                && pair.First.Method == pair.Second.Method
                && pair.First.Arguments.SequenceEqual(pair.Second.Arguments)
            );

    static bool Holds(Rect outer, Rect inner) =>
        outer.Min.X <= inner.Min.X
        && outer.Min.Y <= inner.Min.Y
        && outer.Max.X >= inner.Max.X
        && outer.Max.Y >= inner.Max.Y;

    /// <summary>Whether somewhere in the shared part both take the press, as a picture's clear pixels may not.</summary>
    static bool BothTake(World world, Rect shared, Node under, Node over) =>
        Points(shared)
            .Select(point => world.Pointer.HitsAt(Screen.FromWorld(point)))
            .Any(hits =>
                hits.Exists(hit => hit.IsWithin(over)) && hits.Exists(hit => hit.IsWithin(under) && !hit.IsWithin(over))
            );

    static IEnumerable<Vector2> Points(Rect area) =>
        from y in (float[])[0.2f, 0.5f, 0.8f]
        from x in (float[])[0.2f, 0.5f, 0.8f]
        select area.Min + area.Size * new Vector2(x, y);
}

namespace Ravelmoor.Chapters.Chapter7;

/// <summary>Moves the things that swim, sink and fall across the fair's real-time games.</summary>
public static class Drift
{
    /// <summary>
    /// Moves a node along a direction of the world, at so many world units a second. A close-up begins its opening
    /// scaled to nothing, where a point of the world can't be placed in it: a node moved then would land on its
    /// parent's middle, so it waits for the first step that shows it.
    /// </summary>
    public static void Along(Node node, Vector2 direction, float unitsPerSecond)
    {
        var here = node.WorldPosition;
        if (node.Parent is { } parent && !parent.TryToLocal(here, out _))
            return;
        node.WorldPosition = here + direction * unitsPerSecond * Screen.WorldUnit * World.Current.Clock.DeltaTime;
    }
}

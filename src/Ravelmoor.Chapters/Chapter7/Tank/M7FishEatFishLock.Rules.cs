namespace Ravelmoor.Chapters.Chapter7;

/// <summary>The tank's rules, apart from its actors: which fish comes next, how rubbish falls, what a template needs.</summary>
public sealed partial class M7FishEatFishLock
{
    /// <summary>
    /// The size of the next fish from the size drawn, one of the player's level less one (the one it can eat), its
    /// level and the next. Every fourth fish is one to eat; between those, a fish to eat that is drawn stays one only
    /// when none came since the last fourth, and is otherwise made the player's own size.
    /// </summary>
    /// <returns>The size, and the flag and the count to draw the next one with.</returns>
    public static (int Size, bool IsSmall, int Count) NextSize(int draw, int level, bool isSmall, int count)
    {
        int edible = level - 1;
        if (++count >= 4)
            return (edible, draw != edible && !isSmall, 0);
        if (draw != edible)
            return (draw, isSmall, count);
        return (!isSmall && count == 1 ? edible : level, true, count);
    }

    /// <summary>How fast rubbish sinks at a level, and whether it starts over the player rather than anywhere.</summary>
    /// <param name="side">A draw of 0 or 1: in the middle levels, 0 aims it at the player.</param>
    public static (float Least, float Most, bool FollowsPlayer) RubbishPace(int level, int side) =>
        level <= 3 ? (0.1f, 0.3f, false)
        : level <= 6 ? (0.2f, 0.5f, side == 0)
        : (0.4f, 0.8f, true);

    protected override IEnumerable<string?> Check()
    {
        yield return Expect.Count(fishPrefabs, 10);
        yield return Expect.That(
            fishPrefabs.Index().All(each => each.Item.m_Level == each.Index),
            "the fish to copy at each index is of that level, so that the one drawn to be eaten can be"
        );
        yield return Expect.Count(spawnRateRange, TopLevel + 1);
        yield return Expect.That(m_MaxFish.m_Level == TopLevel - 1, "only the top level eats the big fish");
        yield return Expect.That(m_RubbishImage.Length > 0, "there is rubbish to sink");
        yield return Expect.That(
            fishPrefabs.Append(m_MaxFish).All(fish => fish.Node.Find<Collider>() != null)
                && m_RubbishImage.All(rubbish => rubbish.Node.Find<Collider>() != null),
            "the player's fish meets only what has a collider"
        );
        yield return Expect.That(
            m_Fish.Node.Find<Collider>() is { IsTrigger: true } && m_Fish.Node.Find<Body>() != null,
            "the player's fish is a body with a trigger, and feels its own contacts"
        );
    }
}

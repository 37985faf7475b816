namespace Ravelmoor.Chapters.Chapter7;

/// <summary>The rules of the differences: which stages draw which, and which circles lie on one.</summary>
public static class Differences
{
    /// <summary>
    /// The three stages' differences: five of the first eight, then six of the next six and the three left over,
    /// then seven of the last eight and two left over from the second.
    /// </summary>
    public static int[][] Draw(Func<int[], int[]> shuffle)
    {
        int[] first = shuffle([.. Enumerable.Range(0, 8)]);
        int[] second = shuffle([.. Enumerable.Range(8, 6), .. first[5..8]]);
        int[] third = shuffle([.. Enumerable.Range(14, 8), .. second[6..8]]);
        return [first[..5], second[..6], third[..7]];
    }

    /// <summary>
    /// How many differences have a circle on them, within <paramref name="reach"/> either way. A difference counts
    /// once however many circles lie on it, so that one spot circled again and again finds no more.
    /// </summary>
    public static int Found(IEnumerable<Vector2> circles, IEnumerable<Vector2> differences, float reach) =>
        differences.Count(spot => circles.Any(circle => WithinReach(circle, spot, reach)));

    /// <summary>Whether two places are less than <paramref name="reach"/> apart each way.</summary>
    public static bool WithinReach(Vector2 one, Vector2 other, float reach) =>
        MathF.Abs(one.X - other.X) < reach && MathF.Abs(one.Y - other.Y) < reach;
}

/*
 * Builds functions that turn a share of the way into a point, in the form that NodeVector.Along
 * plays. Arc is a plain formula, while Spline and Shake lay out points once and hand them to
 * Through, which walks the straight legs between them.
 */
namespace Ravelmoor.Engine.Tweening;

/// <summary>Ways that are not straight. Each gives the point at a share of the way.</summary>
static class Routes
{
    const int PointsPerBend = 10;

    /// <summary>
    /// The added height is 0 at both ends and full halfway, where 4 * 0.5 * 0.5 is 1.
    /// </summary>
    public static Func<float, Vector2> Arc(Vector2 from, Vector2 to, float height) =>
        share => Vector2.Lerp(from, to, share) + new Vector2(0, 4 * height * share * (1 - share));

    /// <summary>A Catmull-Rom curve through the points, travelled at an even speed.</summary>
    public static Func<float, Vector2> Spline(Vector2[] through)
    {
        // Clamping repeats the end points, standing in for the neighbours that the first and last
        // bends lack.
        Vector2 At(int i) => through[Math.Clamp(i, 0, through.Length - 1)];
        Vector2[] points =
        [
            .. from i in Enumerable.Range(0, through.Length - 1)
            from step in Enumerable.Range(0, PointsPerBend)
            select Bend(At(i - 1), At(i), At(i + 1), At(i + 2), (float)step / PointsPerBend),
            through[^1],
        ];
        return Through(points, Vector2.Distance);
    }

    public static Func<float, Vector2> Shake(
        Vector2 rest,
        Vector2 strength,
        int jolts,
        float spread,
        bool fadeOut,
        Random random
    )
    {
        List<Vector2> points = [rest];
        float heading = random.NextSingle() * 360;
        for (int i = 0; i < jolts - 1; i++)
        {
            // With a spread of 30 the heading turns by 150 to 210 degrees, so each jolt lands
            // roughly opposite the last.
            heading += 180 + spread * (2 * random.NextSingle() - 1);
            // When fading, 4 jolts give three points at 1, 0.75 and 0.5 of the strength, then the
            // return to rest.
            points.Add(rest + Angles.Direction(heading) * strength * (fadeOut ? 1 - (float)i / jolts : 1));
        }
        return Through([.. points, rest], (_, _) => 1);
    }

    static Vector2 Bend(Vector2 before, Vector2 from, Vector2 to, Vector2 after, float t) =>
        from
        + t / 2 * (to - before + t * (2 * before - 5 * from + 4 * to - after + t * (3 * (from - to) + after - before)));

    /// <summary>Straight legs, each taking a share of the time that goes with its weight.</summary>
    static Func<float, Vector2> Through(Vector2[] points, Func<Vector2, Vector2, float> weigh)
    {
        float[] weights = [.. points.Zip(points.Skip(1), weigh)];
        float total = weights.Sum();
        return share =>
        {
            float left = Math.Max(share, 0) * total;
            // Weights 1 and 3 at share 0.5 leave 2 of 4: the first leg uses 1, and the point lies
            // a third along the second. The strict comparison below skips legs of weight 0, which
            // would divide by 0.
            for (int i = 0; i < weights.Length && share < 1; left -= weights[i++])
            {
                if (left < weights[i])
                    return Vector2.Lerp(points[i], points[i + 1], left / weights[i]);
            }
            return points[^1];
        };
    }
}

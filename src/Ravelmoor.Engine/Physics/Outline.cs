namespace Ravelmoor.Engine.Physics;

/// <summary>
/// Where a collider lies on the screen, in canvas units: a convex polygon, or a circle when it has no corners. Two
/// outlines overlap when no axis separates them; outlines that only touch do not.
/// </summary>
readonly struct Outline
{
    readonly Vector2[] corners;

    Outline(Vector2[] corners, Vector2 center, float radius, Rect bounds, bool isEmpty) =>
        (this.corners, Center, Radius, Bounds, IsEmpty) = (corners, center, radius, bounds, isEmpty);

    /// <summary>The polygon's corners; none for a circle.</summary>
    public IReadOnlyList<Vector2> Corners => corners;

    public Vector2 Center { get; }
    public float Radius { get; }
    public Rect Bounds { get; }

    /// <summary>An outline with no area, as a collider scaled to nothing has: it overlaps nothing.</summary>
    public bool IsEmpty { get; }

    public static Outline Polygon(Vector2[] corners)
    {
        var (min, max) = (corners[0], corners[0]);
        foreach (var corner in corners)
            (min, max) = (Vector2.Min(min, corner), Vector2.Max(max, corner));
        float area = 0;
        for (int i = 0; i < corners.Length; i++)
            area += Cross(corners[i], corners[(i + 1) % corners.Length]);
        return new(corners, (min + max) / 2, 0, new Rect(min, max - min), Math.Abs(area) < 1e-6f);
    }

    public static Outline Circle(Vector2 center, float radius) =>
        new([], center, radius, Rect.Around(center, new Vector2(radius * 2)), radius <= 0);

    public bool Overlaps(Outline other)
    {
        if (IsEmpty || other.IsEmpty || !BoundsOverlap(other))
            return false;
        if (corners.Length == 0 && other.corners.Length == 0)
            return Vector2.DistanceSquared(Center, other.Center) < (Radius + other.Radius) * (Radius + other.Radius);
        return !SeparatedAlongEdgesOf(this, other)
            && !SeparatedAlongEdgesOf(other, this)
            && !SeparatedTowardsCircle(other);
    }

    bool BoundsOverlap(Outline other) =>
        Bounds.Min.X < other.Bounds.Max.X
        && other.Bounds.Min.X < Bounds.Max.X
        && Bounds.Min.Y < other.Bounds.Max.Y
        && other.Bounds.Min.Y < Bounds.Max.Y;

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    static bool SeparatedAlongEdgesOf(Outline polygon, Outline other)
    {
        var points = polygon.corners;
        for (int i = 0; i < points.Length; i++)
        {
            var edge = points[(i + 1) % points.Length] - points[i];
            if (Separates(new Vector2(-edge.Y, edge.X), polygon, other))
                return true;
        }
        return false;
    }

    /// <summary>A circle beside a corner is parted from the polygon along the line from the corner to its centre.</summary>
    bool SeparatedTowardsCircle(Outline other)
    {
        var (polygon, circle) = corners.Length == 0 ? (other, this) : (this, other);
        if (circle.corners.Length > 0)
            return false;
        var nearest = polygon.corners.MinBy(corner => Vector2.DistanceSquared(corner, circle.Center));
        return Separates(circle.Center - nearest, polygon, circle);
    }

    static bool Separates(Vector2 axis, Outline a, Outline b)
    {
        if (axis == Vector2.Zero)
            return false;
        var (aMin, aMax) = a.Project(axis);
        var (bMin, bMax) = b.Project(axis);
        return aMax <= bMin || bMax <= aMin;
    }

    (float Min, float Max) Project(Vector2 axis)
    {
        axis = Vector2.Normalize(axis);
        if (corners.Length == 0)
        {
            float middle = Vector2.Dot(Center, axis);
            return (middle - Radius, middle + Radius);
        }
        var (min, max) = (float.MaxValue, float.MinValue);
        foreach (var corner in corners)
        {
            float at = Vector2.Dot(corner, axis);
            (min, max) = (Math.Min(min, at), Math.Max(max, at));
        }
        return (min, max);
    }
}

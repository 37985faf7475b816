namespace Ravelmoor.Engine.Scene;

/// <summary>An upright rectangle, given by its bottom left corner and its size.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Rect(float x, float y, float width, float height)
        : this(new Vector2(x, y), new Vector2(width, height)) { }

    public Vector2 Max => Min + Size;
    public Vector2 Center => Min + Size / 2;
    public float Width => Size.X;
    public float Height => Size.Y;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(a - b));

    /// <summary>The point at these shares of the width and the height.</summary>
    public Vector2 At(Vector2 share) => Min + Size * share;

    public Rect Grown(float margin) => new(Min - new Vector2(margin), Size + new Vector2(2 * margin));

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>The smallest upright rectangle that holds this one after a transform.</summary>
    public Rect Transformed(Matrix3x2 transform)
    {
        var extent =
            Vector2.Abs(Vector2.TransformNormal(new Vector2(Width, 0), transform))
            + Vector2.Abs(Vector2.TransformNormal(new Vector2(0, Height), transform));
        return Around(Vector2.Transform(Center, transform), extent);
    }
}

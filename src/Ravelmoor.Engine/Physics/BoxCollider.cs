namespace Ravelmoor.Engine.Physics;

/// <summary>A box about its node's pivot, in the node's own units.</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set; }

    internal override Outline OutlineIn(Matrix3x2 transform)
    {
        var half = Size / 2;
        Vector2[] corners = [new(-half.X, -half.Y), new(half.X, -half.Y), half, new(-half.X, half.Y)];
        for (int i = 0; i < corners.Length; i++)
            corners[i] = Vector2.Transform(Offset + corners[i], transform);
        return Outline.Polygon(corners);
    }
}

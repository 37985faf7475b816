namespace Ravelmoor.Engine.Physics;

/// <summary>
/// A circle about its node's pivot, in the node's own units. It stays round: a node stretched one way gives it the
/// larger of its two scales.
/// </summary>
public sealed class CircleCollider : Collider
{
    public float Radius { get; set; }

    internal override Outline OutlineIn(Matrix3x2 transform)
    {
        float scale = Math.Max(
            Vector2.TransformNormal(Vector2.UnitX, transform).Length(),
            Vector2.TransformNormal(Vector2.UnitY, transform).Length()
        );
        return Outline.Circle(Vector2.Transform(Offset, transform), Radius * scale);
    }
}

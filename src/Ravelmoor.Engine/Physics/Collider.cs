namespace Ravelmoor.Engine.Physics;

/// <summary>
/// The solid part of a node, which moves, turns and scales with it. A trigger only reports what it overlaps, to the
/// <see cref="IContactHandler"/>s on both nodes; a solid one also stops bodies. On a node with a <see cref="Body"/> it
/// is part of that body; elsewhere it follows its node, however tweens, drags or parents place it.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>The centre's offset from the pivot, in the node's own units.</summary>
    public Vector2 Offset { get; set; }

    public bool IsTrigger { get; set; }

    internal int Serial { get; set; }

    internal bool InPhysics { get; set; }

    /// <summary>Where the collider lies on the screen.</summary>
    internal abstract Outline WorldOutline();

    /// <summary>Its shape about its node's pivot, turned back by the node's angle: as the body that carries it sees it.</summary>
    internal Outline BodyOutline()
    {
        var turnBack = Matrix3x2.CreateRotation(-float.DegreesToRadians(Node.WorldAngle));
        var transform = Node.WorldTransform;
        transform.Translation = Vector2.Zero;
        return OutlineIn(transform * turnBack);
    }

    private protected abstract Outline OutlineIn(Matrix3x2 transform);

    protected override void OnEnabled() => World.Physics.Enlist(this);
}

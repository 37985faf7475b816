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
    internal Outline WorldOutline() => OutlineIn(Node.WorldTransform);

    /// <summary>The collider in the space that a transform takes its node's own space to.</summary>
    internal abstract Outline OutlineIn(Matrix3x2 transform);

    protected override void OnEnabled() => World.Physics.Enlist(this);
}

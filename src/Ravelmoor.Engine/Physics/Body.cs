namespace Ravelmoor.Engine.Physics;

/// <summary>
/// Makes its node a rigid body: gravity, forces and collisions move and turn it, through the colliders on the same
/// node. A kinematic body moves only by its velocity and pushes what it meets. Code and tweens may still place the
/// node; the body then carries on from there. Speeds and forces count in world units of 100 canvas units.
/// </summary>
public sealed class Body : Component
{
    public float Mass
    {
        get;
        set => field = Math.Max(value, 0.0001f);
    } = 1;

    /// <summary>
    /// A share of the world's gravity. A body that loses all of it stops where it is: it would otherwise drift on
    /// through walls that, as a trigger, it may no longer meet.
    /// </summary>
    public float GravityScale
    {
        get;
        set
        {
            if (value == 0 && field != 0)
                (Velocity, AngularVelocity) = (Vector2.Zero, 0);
            field = value;
        }
    } = 1;

    /// <summary>How fast the body loses its speed, as a share a second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    public bool IsKinematic { get; set; }

    public bool FreezeRotation { get; set; }

    /// <summary>World units a second.</summary>
    [NotAuthored]
    public Vector2 Velocity { get; set; }

    /// <summary>Degrees a second, anticlockwise.</summary>
    [NotAuthored]
    public float AngularVelocity { get; set; }

    internal Vector2 PendingForce { get; private set; }

    internal bool InPhysics { get; set; }

    /// <summary>Pushes the body in the next physics step, in world units.</summary>
    public void AddForce(Vector2 force) => PendingForce += force;

    internal void ClearForce() => PendingForce = Vector2.Zero;

    protected override void OnEnabled() => World.Physics.Enlist(this);
}

namespace Ravelmoor.Engine.Physics;

/// <summary>
/// A world's bodies and contacts, moved once a step after the tweens, so that a collider is where its node was last
/// placed. It counts only game time, so the same seed and inputs give the same contacts with or without a window.
/// </summary>
public sealed class PhysicsPhase
{
    /// <summary>Canvas units to one world unit, whatever the window's size.</summary>
    public const float CanvasUnitsPerWorldUnit = 100;

    readonly World world;
    readonly List<Collider> colliders = [];
    readonly List<Body> bodies = [];
    readonly Contacts contacts = new();
    Solids? solids;
    int serials;

    internal PhysicsPhase(World world) => this.world = world;

    /// <summary>World units a second a second.</summary>
    public Vector2 Gravity { get; set; } = new(0, -9.81f);

    /// <summary>The colliders that one overlaps now, as far as the last physics step saw.</summary>
    public IReadOnlyList<Collider> TouchingOf(Collider collider) => contacts.Of(collider);

    internal void Enlist(Collider collider)
    {
        if (collider.InPhysics)
            return;
        collider.InPhysics = true;
        if (collider.Serial == 0)
            collider.Serial = ++serials;
        colliders.Add(collider);
    }

    internal void Enlist(Body body)
    {
        if (body.InPhysics)
            return;
        body.InPhysics = true;
        bodies.Add(body);
    }

    internal void Step()
    {
        if (colliders.Count == 0 && bodies.Count == 0)
            return;
        // Until a body comes, solid colliders have nothing to stop.
        if (bodies.Count > 0 || solids != null)
            (solids ??= new Solids()).Step(bodies, colliders, Gravity, world.Clock.DeltaTime);
        contacts.Update(colliders, world);
        colliders.RemoveAll(collider => !(collider.InPhysics = collider.IsRunning || contacts.Of(collider).Count > 0));
        bodies.RemoveAll(body => !(body.InPhysics = body.IsRunning));
    }
}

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
    readonly List<Solids> frames = [];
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

    /// <summary>
    /// Each parent of bodies is a frame of its own; solid colliders elsewhere are walls in all of them. Bodies under
    /// different parents do not meet.
    /// </summary>
    void Simulate()
    {
        var byFrame = bodies
            .Where(body => body.IsRunning && body.Node.Parent != null)
            .ToLookup(body => body.Node.Parent!);
        frames.RemoveAll(solids => !byFrame.Contains(solids.Frame));
        if (frames.Count == 0 && !byFrame.Any())
            return;
        var moving = byFrame.SelectMany(group => group).Select(body => body.Node).ToList();
        // A body's own colliders, and solid ones below it that move with it, are no walls to it.
        var walls = colliders.Where(c => c.IsRunning && !c.IsTrigger && !moving.Exists(c.Node.IsWithin)).ToList();
        foreach (var group in byFrame)
        {
            var solids = frames.Find(frame => frame.Frame == group.Key);
            if (solids == null)
                frames.Add(solids = new Solids(group.Key));
            solids.Step([.. group], walls, Gravity, world.Clock.DeltaTime);
        }
    }

    internal void Step()
    {
        if (colliders.Count == 0 && bodies.Count == 0)
            return;
        Simulate();
        contacts.Update(colliders, world);
        colliders.RemoveAll(collider => !(collider.InPhysics = collider.IsRunning || contacts.Of(collider).Count > 0));
        bodies.RemoveAll(body => !(body.InPhysics = body.IsRunning));
    }
}

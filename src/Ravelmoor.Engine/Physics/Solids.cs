using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using AetherBody = nkast.Aether.Physics2D.Dynamics.Body;
using AetherVector = nkast.Aether.Physics2D.Common.Vector2;
using AetherWorld = nkast.Aether.Physics2D.Dynamics.World;
using Vector2 = System.Numerics.Vector2;

namespace Ravelmoor.Engine.Physics;

/// <summary>
/// The solver's side of the bodies and of the solid colliders that they meet. A collider on a node without a body
/// becomes a kinematic body that goes where its node went in the step, at the speed that takes, so that a turning wall
/// carries what lies on it rather than jumping through it.
/// </summary>
sealed class Solids
{
    const float Unit = PhysicsPhase.CanvasUnitsPerWorldUnit;
    const float Friction = 0.4f;

    readonly AetherWorld solver = new(new AetherVector(0, 0));
    readonly Dictionary<Body, Carried> carried = [];
    readonly Dictionary<Collider, Follower> followers = [];

    public void Step(List<Body> bodies, List<Collider> colliders, Vector2 gravity, float seconds)
    {
        Forget(carried, body => body.IsRunning, entry => entry.Solid);
        Forget(followers, collider => collider.IsRunning && !collider.IsTrigger && !IsCarried(collider), f => f.Solid);
        foreach (var body in bodies.Where(body => body.IsRunning))
            Prepare(body, gravity, seconds);
        foreach (var collider in colliders.Where(c => c.IsRunning && !c.IsTrigger && !IsCarried(c)))
            Follow(collider, seconds);
        if (seconds > 0)
            solver.Step(seconds);
        foreach (var (body, entry) in carried)
            Finish(body, entry);
        foreach (var (collider, follower) in followers)
            follower.Solid.SetTransform(follower.Position, follower.Angle);
    }

    static bool IsCarried(Collider collider) => collider.Node.Find<Body>() is { IsRunning: true };

    void Forget<TKey, TValue>(Dictionary<TKey, TValue> entries, Func<TKey, bool> keep, Func<TValue, AetherBody> solid)
        where TKey : notnull
    {
        foreach (var (key, value) in entries.Where(entry => !keep(entry.Key)).ToList())
        {
            solver.Remove(solid(value));
            entries.Remove(key);
        }
    }

    void Prepare(Body body, Vector2 gravity, float seconds)
    {
        var node = body.Node;
        if (!carried.TryGetValue(body, out var entry))
            carried[body] = entry = new Carried(
                solver.CreateBody(ToSolver(node.WorldPosition), Radians(node), BodyType.Dynamic)
            );
        var solid = entry.Solid;
        // Placed by code, a tween or its parent since the last step: the body goes there and carries on.
        if (node.WorldPosition != entry.PlacedAt || node.WorldAngle != entry.PlacedAngle)
            solid.SetTransform(ToSolver(node.WorldPosition), Radians(node));
        Reshape(body, entry);
        solid.BodyType = body.IsKinematic ? BodyType.Kinematic : BodyType.Dynamic;
        (solid.IgnoreGravity, solid.FixedRotation) = (true, body.FreezeRotation);
        (solid.LinearDamping, solid.AngularDamping) = (body.Drag, body.AngularDrag);
        solid.LinearVelocity = Solver(body.Velocity);
        solid.AngularVelocity = float.DegreesToRadians(body.AngularVelocity);
        solid.Awake = true;
        if (!body.IsKinematic && seconds > 0)
            solid.ApplyForce(Solver(gravity * body.GravityScale * body.Mass + body.PendingForce));
        body.ClearForce();
    }

    /// <summary>Builds the body's fixtures again when its colliders changed, with a density that gives it its mass.</summary>
    static void Reshape(Body body, Carried entry)
    {
        var shapes = body
            .Node.Components.OfType<Collider>()
            .Where(collider => collider.IsRunning)
            .Select(collider => (collider.IsTrigger, Outline: collider.BodyOutline()))
            .ToList();
        if (entry.Mass == body.Mass && Same(entry.Shapes, shapes))
            return;
        (entry.Shapes, entry.Mass) = (shapes, body.Mass);
        var solid = entry.Solid;
        foreach (var fixture in solid.FixtureList.ToList())
            solid.Remove(fixture);
        float area = shapes.Sum(shape => Area(shape.Outline)) / (Unit * Unit);
        float density = area > 0 ? body.Mass / area : 0;
        foreach (var (isTrigger, outline) in shapes.Where(shape => !shape.Outline.IsEmpty))
        {
            var fixture = solid.CreateFixture(ShapeOf(outline, density));
            (fixture.IsSensor, fixture.Friction) = (isTrigger, Friction);
        }
        if (area <= 0)
            solid.Mass = body.Mass;
    }

    void Follow(Collider collider, float seconds)
    {
        var node = collider.Node;
        var (position, angle) = (ToSolver(node.WorldPosition), Radians(node));
        if (!followers.TryGetValue(collider, out var follower))
        {
            var solid = solver.CreateBody(position, angle, BodyType.Kinematic);
            followers[collider] = follower = new Follower(solid);
        }
        var outline = collider.BodyOutline();
        if (!Same(follower.Shape, outline))
        {
            foreach (var fixture in follower.Solid.FixtureList.ToList())
                follower.Solid.Remove(fixture);
            if (!outline.IsEmpty)
                follower.Solid.CreateFixture(ShapeOf(outline, 1)).Friction = Friction;
            follower.Shape = outline;
        }
        var from = follower.Solid;
        float turn = Angles.Delta(float.RadiansToDegrees(from.Rotation), float.RadiansToDegrees(angle));
        from.LinearVelocity = seconds > 0 ? (position - from.Position) * (1 / seconds) : AetherVector.Zero;
        from.AngularVelocity = seconds > 0 ? float.DegreesToRadians(turn) / seconds : 0;
        (follower.Position, follower.Angle) = (position, angle);
    }

    static void Finish(Body body, Carried entry)
    {
        var (solid, node) = (entry.Solid, body.Node);
        node.WorldPosition = FromSolver(solid.Position);
        node.WorldAngle = float.RadiansToDegrees(solid.Rotation);
        (entry.PlacedAt, entry.PlacedAngle) = (node.WorldPosition, node.WorldAngle);
        body.Velocity = new(solid.LinearVelocity.X, solid.LinearVelocity.Y);
        body.AngularVelocity = float.RadiansToDegrees(solid.AngularVelocity);
    }

    static Shape ShapeOf(Outline outline, float density)
    {
        if (outline.Corners.Count == 0)
            return new CircleShape(outline.Radius / Unit, density) { Position = ToSolver(outline.Center) };
        var corners = outline.Corners.Select(ToSolver).ToList();
        // A mirrored node lists its corners clockwise; the solver wants them the other way.
        if (SignedArea(outline) < 0)
            corners.Reverse();
        return new PolygonShape(new Vertices(corners), density);
    }

    static float Area(Outline outline) =>
        outline.Corners.Count == 0 ? MathF.PI * outline.Radius * outline.Radius : Math.Abs(SignedArea(outline));

    static float SignedArea(Outline outline)
    {
        var corners = outline.Corners;
        float twice = 0;
        for (int i = 0; i < corners.Count; i++)
        {
            var (a, b) = (corners[i], corners[(i + 1) % corners.Count]);
            twice += a.X * b.Y - a.Y * b.X;
        }
        return twice / 2;
    }

    static bool Same(List<(bool, Outline)>? was, List<(bool IsTrigger, Outline Outline)> now) =>
        was != null
        && was.Count == now.Count
        && was.Zip(now)
            .All(pair => pair.First.Item1 == pair.Second.IsTrigger && Same(pair.First.Item2, pair.Second.Outline));

    /// <summary>Within a hundredth of a canvas unit: turning a body back and forth must not make it anew.</summary>
    static bool Same(Outline? was, Outline now) =>
        was is { } old
        && old.Corners.Count == now.Corners.Count
        && Math.Abs(old.Radius - now.Radius) < 0.01f
        && Vector2.Distance(old.Center, now.Center) < 0.01f
        && old.Corners.Zip(now.Corners).All(pair => Vector2.Distance(pair.First, pair.Second) < 0.01f);

    static float Radians(Node node) => float.DegreesToRadians(node.WorldAngle);

    /// <summary>A speed or a force, which count in world units already.</summary>
    static AetherVector Solver(Vector2 value) => new(value.X, value.Y);

    static AetherVector ToSolver(Vector2 canvas) => new(canvas.X / Unit, canvas.Y / Unit);

    static Vector2 FromSolver(AetherVector world) => new(world.X * Unit, world.Y * Unit);

    sealed class Carried(AetherBody solid)
    {
        public AetherBody Solid { get; } = solid;
        public List<(bool, Outline)>? Shapes { get; set; }
        public float Mass { get; set; }
        public Vector2 PlacedAt { get; set; } = new(float.NaN);
        public float PlacedAngle { get; set; } = float.NaN;
    }

    sealed class Follower(AetherBody solid)
    {
        public AetherBody Solid { get; } = solid;
        public Outline? Shape { get; set; }
        public AetherVector Position { get; set; }
        public float Angle { get; set; }
    }
}

/*
 * Runs the physics solver for one parent node and copies the results back to the nodes. Step drops
 * entries for bodies and walls that are gone, loads the remaining bodies with Prepare and the
 * walls with Follow, advances the solver, then writes positions and speeds back with Finish. The
 * carried and followers tables keep the solver's bodies from step to step, so they are built once
 * and then only adjusted. Lengths are divided by Unit on the way in and multiplied by it on the
 * way out, while speeds and forces pass unscaled.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using AetherBody = nkast.Aether.Physics2D.Dynamics.Body;
using AetherVector = nkast.Aether.Physics2D.Common.Vector2;
using AetherWorld = nkast.Aether.Physics2D.Dynamics.World;
using Vector2 = System.Numerics.Vector2;

namespace Ravelmoor.Engine.Physics;

/// <summary>
/// The solver for the bodies under one parent, in that parent's own space: a close-up that zooms open or slides away
/// carries its bodies and walls along as one, rather than flinging them. Solid colliders elsewhere become kinematic
/// bodies that go where their nodes went in the step, at the speed that takes, so that a turning wall carries what lies
/// on it rather than jumping through it.
/// </summary>
sealed class Solids(Node frame)
{
    const float Unit = PhysicsPhase.CanvasUnitsPerWorldUnit;
    const float Friction = 0.4f;

    /// <summary>
    /// Made without gravity, because Prepare adds it to each body as a force, with that body's own
    /// scale.
    /// </summary>
    readonly AetherWorld solver = new(new AetherVector(0, 0));
    readonly Dictionary<Body, Carried> carried = [];
    readonly Dictionary<Collider, Follower> followers = [];

    public Node Frame => frame;

    public void Step(List<Body> bodies, List<Collider> walls, Vector2 gravity, float seconds)
    {
        Forget(carried, body => bodies.Contains(body), entry => entry.Solid);
        Forget(followers, walls.Contains, follower => follower.Solid);
        // A frame scaled to nothing, as a close-up is when it starts to open, holds still.
        if (!Matrix3x2.Invert(frame.WorldTransform, out var toFrame))
            return;
        var down = Vector2.TransformNormal(gravity, toFrame);
        // Only the direction of gravity is taken into the frame; its strength stays. In a frame
        // scaled by 2, (0, -9.81) becomes (0, -4.905), then (0, -1), then (0, -9.81) again. Zero
        // is kept apart because normalizing it would give NaN.
        var gravityHere = down == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(down) * gravity.Length();
        foreach (var body in bodies)
            Prepare(body, gravityHere, seconds);
        foreach (var wall in walls)
            Follow(wall, toFrame, seconds);
        if (seconds > 0)
            solver.Step(seconds);
        foreach (var (body, entry) in carried)
            Finish(body, entry);
        // Sets the walls exactly where their nodes are, so rounding in the solver does not build
        // up. With a step of zero seconds this is the only thing that moves them.
        foreach (var follower in followers.Values)
            follower.Solid.SetTransform(follower.Position, follower.Angle);
    }

    /// <summary>
    /// Takes an entry out of the solver as well as the table; left in the solver, its body would go
    /// on colliding unseen.
    /// </summary>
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
            carried[body] = entry = new Carried(solver.CreateBody(bodyType: BodyType.Dynamic));
        var solid = entry.Solid;
        // Placed by code or a tween since the last step: the body goes there and carries on.
        if (node.LocalPosition != entry.PlacedAt || node.Angle != entry.PlacedAngle)
            solid.SetTransform(ToSolver(node.LocalPosition), float.DegreesToRadians(node.Angle));
        // Comes before the force is applied, since the fixtures decide the mass that the force
        // acts on.
        Reshape(body, entry);
        solid.BodyType = body.IsKinematic ? BodyType.Kinematic : BodyType.Dynamic;
        (solid.IgnoreGravity, solid.FixedRotation) = (true, body.FreezeRotation);
        (solid.LinearDamping, solid.AngularDamping) = (body.Drag, body.AngularDrag);
        solid.LinearVelocity = Solver(body.Velocity);
        solid.AngularVelocity = float.DegreesToRadians(body.AngularVelocity);
        // The solver skips bodies that it has put to sleep, so the body is woken to take part in
        // this step.
        solid.Awake = true;
        // Gravity is multiplied by mass so that heavy and light bodies fall alike: mass 2 at scale
        // 0.5 gets a force of -9.81 and accelerates at -4.905. Without a solver step to use it up,
        // a force would add to the next one.
        if (!body.IsKinematic && seconds > 0)
            solid.ApplyForce(Solver(gravity * body.GravityScale * body.Mass + body.PendingForce));
        // A push counts once; kept, it would act again in the next step.
        body.ClearForce();
    }

    /// <summary>Builds the body's fixtures again when its colliders changed, with a density that gives it its mass.</summary>
    static void Reshape(Body body, Carried entry)
    {
        var node = body.Node;
        // The node's own transform with its turn and position taken out, leaving its scale. The
        // solver's body holds the turn and position, so leaving them in would apply them twice.
        var own = node.LocalTransform * Matrix3x2.CreateRotation(-float.DegreesToRadians(node.Angle));
        own.Translation = Vector2.Zero;
        var shapes = node
            .Components.OfType<Collider>()
            .Where(collider => collider.IsRunning)
            .Select(collider => (collider.IsTrigger, Outline: collider.OutlineIn(own)))
            .ToList();
        // The comparison is with the shapes last built, not last seen, so slow growth is not
        // missed: at 0.004 units a step, the third step is 0.012 away and rebuilds.
        if (entry.Mass == body.Mass && Same(entry.Shapes, shapes))
            return;
        (entry.Shapes, entry.Mass) = (shapes, body.Mass);
        var solid = entry.Solid;
        foreach (var fixture in solid.FixtureList.ToList())
            solid.Remove(fixture);
        // Triggers count towards the area too. A box of 200 by 100 canvas units has an area of 2,
        // so a mass of 3 gives a density of 1.5.
        float area = shapes.Sum(shape => Area(shape.Outline)) / (Unit * Unit);
        float density = area > 0 ? body.Mass / area : 0;
        foreach (var (isTrigger, outline) in shapes.Where(shape => !shape.Outline.IsEmpty))
        {
            var fixture = solid.CreateFixture(ShapeOf(outline, density));
            (fixture.IsSensor, fixture.Friction) = (isTrigger, Friction);
        }
        // With no area there is no density to give the mass, so it is set directly.
        if (area <= 0)
            solid.Mass = body.Mass;
    }

    void Follow(Collider wall, Matrix3x2 toFrame, float seconds)
    {
        // Measured from the frame, so a wall that moves along with the frame stays still here and
        // gets no speed.
        var inFrame = wall.Node.WorldTransform * toFrame;
        var axis = Vector2.TransformNormal(Vector2.UnitX, inFrame);
        float angle = MathF.Atan2(axis.Y, axis.X);
        var position = ToSolver(inFrame.Translation);
        if (!followers.TryGetValue(wall, out var follower))
        {
            // Created at its target, so a new wall has no speed in its first step instead of
            // sweeping in from the origin.
            var solid = solver.CreateBody(position, angle, BodyType.Kinematic);
            followers[wall] = follower = new Follower(solid);
        }
        var shape = inFrame * Matrix3x2.CreateRotation(-angle);
        shape.Translation = Vector2.Zero;
        var outline = wall.OutlineIn(shape);
        if (!Same(follower.Shape, outline))
        {
            foreach (var fixture in follower.Solid.FixtureList.ToList())
                follower.Solid.Remove(fixture);
            if (!outline.IsEmpty)
                follower.Solid.CreateFixture(ShapeOf(outline, 1)).Friction = Friction;
            follower.Shape = outline;
        }
        var from = follower.Solid;
        // Atan2 jumps between 180 and -180 degrees as a wall turns past that line. The target is
        // therefore the solver's own rotation plus a difference, not the raw angle.
        float turn = Angles.Delta(float.RadiansToDegrees(from.Rotation), float.RadiansToDegrees(angle));
        // The speed that covers the distance in this step: 10 canvas units in 0.02 seconds is 0.1
        // / 0.02 = 5 world units a second.
        from.LinearVelocity = seconds > 0 ? (position - from.Position) * (1 / seconds) : AetherVector.Zero;
        from.AngularVelocity = seconds > 0 ? float.DegreesToRadians(turn) / seconds : 0;
        (follower.Position, follower.Angle) = (position, from.Rotation + float.DegreesToRadians(turn));
    }

    /// <summary>
    /// Records the position and angle as read back from the node, not as the solver gave them, so
    /// that Prepare sees a difference only when something else has placed the node since.
    /// </summary>
    static void Finish(Body body, Carried entry)
    {
        var (solid, node) = (entry.Solid, body.Node);
        node.LocalPosition = FromSolver(solid.Position);
        node.Angle = float.RadiansToDegrees(solid.Rotation);
        (entry.PlacedAt, entry.PlacedAngle) = (node.LocalPosition, node.Angle);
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

    /// <summary>
    /// The shoelace sum, positive when the corners run anticlockwise with y up. A box from (-50,
    /// -50) to (50, 50) gives 4 × 5000 / 2 = 10000, and -10000 when mirrored.
    /// </summary>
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

    /// <summary>
    /// Null means that nothing has been built yet, so the first call leads to a build. Shapes are
    /// compared in component order.
    /// </summary>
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

    /// <summary>A speed or a force, which count in world units already.</summary>
    static AetherVector Solver(Vector2 value) => new(value.X, value.Y);

    /// <summary>
    /// For positions and lengths only: 250 canvas units become 2.5. Speeds go through Solver, which
    /// does not divide.
    /// </summary>
    static AetherVector ToSolver(Vector2 canvas) => new(canvas.X / Unit, canvas.Y / Unit);

    static Vector2 FromSolver(AetherVector world) => new(world.X * Unit, world.Y * Unit);

    sealed class Carried(AetherBody solid)
    {
        public AetherBody Solid { get; } = solid;
        public List<(bool, Outline)>? Shapes { get; set; }
        public float Mass { get; set; }
        /// <summary>
        /// NaN differs from any value, itself included, so Prepare places a new body at its node in
        /// the first step.
        /// </summary>
        public Vector2 PlacedAt { get; set; } = new(float.NaN);
        public float PlacedAngle { get; set; } = float.NaN;
    }

    sealed class Follower(AetherBody solid)
    {
        public AetherBody Solid { get; } = solid;
        public Outline? Shape { get; set; }
        /// <summary>
        /// Where Follow wants the wall at the end of the step; Step applies it with Angle once the
        /// solver has run.
        /// </summary>
        public AetherVector Position { get; set; }
        public float Angle { get; set; }
    }
}

namespace Ravelmoor.Game.Scene;

/// <summary>Spins its node about the upright axis, like a coin on a table.</summary>
public class Rotate : Component
{
    const float DegreesPerSecond = 100;

    public Vector3 angle { get; private set; }

    protected override void OnStarted() => angle = Node.Rotation;

    protected override void OnUpdate() =>
        Node.Rotation = angle += Vector3.UnitY * DegreesPerSecond * World.Clock.DeltaTime;
}

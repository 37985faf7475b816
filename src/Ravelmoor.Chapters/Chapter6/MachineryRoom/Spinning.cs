namespace Ravelmoor.Chapters.Chapter6;

/// <summary>
/// Goes round for as long as it is shown: the dynamo's rotor once its wires are in, so that the room shows it running.
/// </summary>
public sealed class Spinning : Component
{
    /// <summary>Clockwise, in degrees a second.</summary>
    public float m_Speed = 90;

    protected override void OnUpdate() => Node.Angle = (Node.Angle - m_Speed * World.Clock.DeltaTime) % 360;
}

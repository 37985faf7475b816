namespace Ravelmoor.Game.UI;

/// <summary>
/// How the interface is looked at. The screen is drawn flat whatever this says: perspective is asked for only by the
/// negotiation, whose stage is laid out to read the same either way.
/// </summary>
public sealed class UICamera
{
    /// <summary>Far enough that nothing of the interface lies behind it.</summary>
    static readonly Vector3 FlatPosition = new(0, 0, -5000);

    /// <summary>Where a 60° field of view just takes in the 640 units of the screen's height.</summary>
    static readonly Vector3 PerspectivePosition = new(0, 0, -554.3f);

    public bool IsOrthographic { get; private set; } = true;
    public Vector3 LocalPosition { get; private set; } = FlatPosition;

    public void Project(bool isPerspective) =>
        (IsOrthographic, LocalPosition) = (!isPerspective, isPerspective ? PerspectivePosition : FlatPosition);
}

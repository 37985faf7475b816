namespace Ravelmoor.Engine.Tweening;

/// <summary>The turning of a node in each <see cref="RotationMode"/>.</summary>
static class Turn
{
    /// <summary>Parts of a degree. A power of two: such parts add up exactly, so four quarter turns end on 0.</summary>
    const float Grain = 1024;

    /// <summary>Reads the start and returns what shows a share of the turn. <paramref name="axes"/> is 1 for each that turns.</summary>
    public static Action<float> Begin(Node node, Vector3 degrees, Vector3 axes, RotationMode mode)
    {
        var from = node.Rotation;
        return mode switch
        {
            RotationMode.Shortest => To(node, axes, degrees - Angles.Delta(from, degrees), degrees),
            RotationMode.Beyond360 => To(node, axes, from, degrees),
            RotationMode.AddWorld when IsFaceDown(from) => By(node, degrees with { Z = -degrees.Z }),
            _ => By(node, degrees),
        };
    }

    static Action<float> To(Node node, Vector3 axes, Vector3 from, Vector3 to) =>
        share => node.Rotation = Vector3.Lerp(from, to, share) * axes + node.Rotation * (Vector3.One - axes);

    /// <summary>Adds only what is new in each step, so that overlapping turns sum.</summary>
    static Action<float> By(Node node, Vector3 degrees)
    {
        var (start, added) = (node.Rotation, Vector3.Zero);
        return share =>
        {
            var due = Vector3.Round(degrees * share * Grain) / Grain;
            node.Rotation = share == 0 ? start : node.Rotation + (due - added);
            added = due;
        };
    }

    static bool IsFaceDown(Vector3 rotation) => Angles.Direction(rotation.X).X * Angles.Direction(rotation.Y).X < 0;
}

namespace Ravelmoor.Engine.Scene;

// The ways a node faces on the screen. They follow its own and its ancestors' turns, about y and x too, but no scale:
// a mirrored picture still faces the way it did, while a half turn about y faces it back.
public sealed partial class Node
{
    /// <summary>Where the node's x axis points, seen straight on.</summary>
    public Vector2 Right => Along(Vector3.UnitX);

    /// <summary>Where the node's y axis points, seen straight on.</summary>
    public Vector2 Up => Along(Vector3.UnitY);

    /// <summary>
    /// Swings the node about a point of the world, anticlockwise in the screen's plane: it moves round the point, and
    /// its <see cref="Right"/> and <see cref="Up"/> turn with it, as a hook swings under its rod's tip.
    /// </summary>
    public void RotateAround(Vector2 worldPoint, float degrees)
    {
        WorldPosition = Vector2.Transform(
            WorldPosition,
            Matrix3x2.CreateRotation(float.DegreesToRadians(degrees), worldPoint)
        );
        // A parent turned over about x or y faces away, and a turn of its own then shows the other way round.
        var facing = Vector3.Transform(Vector3.UnitZ, Parent?.WorldTurn ?? Quaternion.Identity);
        Angle += facing.Z < 0 ? -degrees : degrees;
    }

    Vector2 Along(Vector3 axis)
    {
        var direction = Vector3.Transform(axis, WorldTurn);
        return new Vector2(direction.X, direction.Y);
    }

    Quaternion WorldTurn => Parent == null ? LocalTurn : Quaternion.Concatenate(LocalTurn, Parent.WorldTurn);

    /// <summary>About z, then x, then y, as the node is drawn.</summary>
    Quaternion LocalTurn
    {
        get
        {
            var radians = Rotation * (MathF.PI / 180);
            var z = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, radians.Z);
            var x = Quaternion.CreateFromAxisAngle(Vector3.UnitX, radians.X);
            var y = Quaternion.CreateFromAxisAngle(Vector3.UnitY, radians.Y);
            return Quaternion.Concatenate(Quaternion.Concatenate(z, x), y);
        }
    }
}

namespace Ravelmoor.Engine.Scene;

// The ways a node faces on the screen. They follow its own and its ancestors' turns, about y and x too, but no scale:
// a mirrored picture still faces the way it did, while a half turn about y faces it back.
public sealed partial class Node
{
    /// <summary>Where the node's x axis points, seen straight on.</summary>
    public Vector2 Right => Along(Vector3.UnitX);

    /// <summary>Where the node's y axis points, seen straight on.</summary>
    public Vector2 Up => Along(Vector3.UnitY);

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

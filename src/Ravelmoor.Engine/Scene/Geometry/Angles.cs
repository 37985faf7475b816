namespace Ravelmoor.Engine.Scene;

/// <summary>Arithmetic on angles in degrees.</summary>
public static class Angles
{
    /// <summary>The same direction in [0, 360).</summary>
    public static float Normalize(float degrees)
    {
        float wrapped = degrees % 360;
        // Adding 360 to a tiny negative angle rounds to 360 itself.
        return wrapped < 0 ? (wrapped + 360) % 360 : wrapped + 0f;
    }

    /// <summary>The shortest turn from one direction to another, in (-180, 180].</summary>
    public static float Delta(float from, float to)
    {
        float turn = Normalize(to - from);
        return turn > 180 ? turn - 360 : turn;
    }

    public static Vector3 Delta(Vector3 from, Vector3 to) =>
        new(Delta(from.X, to.X), Delta(from.Y, to.Y), Delta(from.Z, to.Z));

    /// <summary>The direction of a vector, anticlockwise from the x axis.</summary>
    public static float Of(Vector2 direction) =>
        Normalize(float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X)));

    public static Vector2 Direction(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));
}

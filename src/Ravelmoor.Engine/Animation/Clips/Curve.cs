namespace Ravelmoor.Engine.Animation;

/// <summary>How one property changes over a clip. It never changes itself, so all copies of a template share it.</summary>
/// <param name="Keys">In order of time; at least one.</param>
public readonly record struct Curve(string Name, NodeProperty Property, Keyframe[] Keys)
{
    public object? ValueAt(double time)
    {
        int next = Array.FindIndex(Keys, key => key.Time > time + Clock.Tolerance);
        if (next <= 0)
            return Keys[next == 0 ? 0 : ^1].Value;
        var (from, to) = (Keys[next - 1], Keys[next]);
        return Blend(from.Value, to.Value, to.Ease?.At((float)(time - from.Time) / (to.Time - from.Time)) ?? 0)
            ?? from.Value;
    }

    /// <summary>Null for values that have nothing between them, such as switches and pictures.</summary>
    internal static object? Blend(object? from, object? to, float share) =>
        (from, to) switch
        {
            _ when Equals(from, to) => to,
            (float a, float b) => float.Lerp(a, b, share),
            (Vector2 a, Vector2 b) => Vector2.Lerp(a, b, share),
            (Vector3 a, Vector3 b) => Vector3.Lerp(a, b, share),
            (Color a, Color b) => Color.Lerp(a, b, share),
            _ => null,
        };
}

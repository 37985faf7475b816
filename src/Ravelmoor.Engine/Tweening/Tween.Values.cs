namespace Ravelmoor.Engine.Tweening;

// Tweens of any value that can be read and written. They have no target unless one is given with For.
public abstract partial class Tween
{
    public static Tween Float(Func<float> get, Action<float> set, float to, float seconds) =>
        Between(get, set, to, seconds, float.Lerp);

    public static Tween Int(Func<int> get, Action<int> set, int to, float seconds) =>
        Between(get, set, to, seconds, (from, end, share) => (int)Math.Round(double.Lerp(from, end, share)));

    public static Tween Vector(Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        Between(get, set, to, seconds, Vector2.Lerp);

    /// <summary>
    /// Types a text over the old one, a character at a time, keeping rich-text tags whole. With
    /// <paramref name="scramble"/>, the part not yet typed flickers through random characters.
    /// </summary>
    public static Tween Text(Func<string> get, Action<string> set, string to, float seconds, bool scramble = false)
    {
        var random = scramble ? World.Current.Random : null;
        return Between(get, set, to, seconds, (from, end, share) => Typing.Between(from, end, share, random));
    }

    internal static Tween Between<T>(Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> blend) =>
        new ValueTween(
            seconds,
            () =>
            {
                var from = get();
                return share => set(blend(from, to, share));
            }
        );
}

/*
 * Makes tweens that read and write one property of a graphic, fade group, image, material or
 * label, and makes that object the target by which TweenTargets finds them. Numbers and colours go
 * through the factories in Tween; TweenText builds a ValueTween itself, because how it shows the
 * text depends on what the label holds at the first move.
 */
namespace Ravelmoor.Engine.Tweening;

/// <summary>Tweens of how things look. Their target is what they are called on, not its node.</summary>
public static class WidgetTweens
{
    public static Tween TweenAlpha(this Graphic graphic, float to, float seconds) =>
        Tween.Float(() => graphic.Alpha, alpha => graphic.Alpha = alpha, to, seconds).For(graphic);

    public static Tween TweenAlpha(this FadeGroup group, float to, float seconds) =>
        Tween.Float(() => group.Alpha, alpha => group.Alpha = alpha, to, seconds).For(group);

    public static Tween TweenColor(this Graphic graphic, Color to, float seconds) =>
        Tween.Between(() => graphic.Color, color => graphic.Color = color, to, seconds, Color.Lerp).For(graphic);

    public static Tween TweenFill(this Image image, float to, float seconds) =>
        Tween.Float(() => image.FillAmount, amount => image.FillAmount = amount, to, seconds).For(image);

    public static Tween TweenFloat(this Material material, string name, float to, float seconds) =>
        Tween.Float(() => material.GetFloat(name), value => material.SetFloat(name, value), to, seconds).For(material);

    /// <summary>Types a text as <see cref="Tween.Text"/> does. Typed into an empty label, no word jumps to the next line.</summary>
    public static Tween TweenText(this Label label, string to, float seconds, bool scramble = false)
    {
        var scrambler = scramble ? World.Current.Random : null;
        return new ValueTween(
            seconds,
            () =>
            {
                string from = label.Text;
                // Chosen once, when the tween first moves, and kept for later rounds and restarts.
                // Scrambling needs Typing even from an empty label, since Reveal only uncovers the
                // final text.
                return from == "" && !scramble
                    ? share => Reveal(label, to, share)
                    : share => label.Text = Typing.Between(from, to, share, scrambler);
            }
        ).For(label);
    }

    static void Reveal(Label label, string text, float share)
    {
        // The text goes in before its characters are counted below. At share 0 the label is empty
        // again, as it was at the start; a 40-character text at share 0.25 shows 10.
        label.Text = share > 0 ? text : "";
        if (share is > 0 and < 1)
            label.Revealed = (int)MathF.Round(label.CharacterCount * share);
    }
}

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
}

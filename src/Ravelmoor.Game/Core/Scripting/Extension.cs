namespace Ravelmoor.Game.Core;

/// <summary>
/// How the game shows, hides and fades things. An image whose node has a fade group is faded through the group, and a
/// fade first finishes those still running on its target, so that quick repeated calls do not fight.
/// </summary>
public static class Extension
{
    public static void SetText(this Label text, string id) => text.Text = id.ToLanguage();

    public static string ToLanguage(this string id) => LanguageManager.GetText(id);

    /// <summary>The text with its "[num]" filled in.</summary>
    public static string ToLanguage(this string id, int number) => id.ToLanguage().Replace("[num]", $"{number}");

    public static Tween Show(this Image image, float time = 1) => image.ShowAlpha(time, 1);

    public static Tween Hide(this Image image, float time = 1) => image.ShowAlpha(time, 0);

    public static Tween Show(this Image image, bool RaycastTarget) => image.Hit(RaycastTarget).Show();

    public static Tween Hide(this Image image, bool RaycastTarget) => image.Hit(RaycastTarget).Hide();

    public static Tween ShowAlpha(this Image image, float time, float alpha) =>
        image.Node.Find<FadeGroup>() is { } group
            ? group.Settled().TweenAlpha(alpha, time)
            : image.Settled().TweenAlpha(alpha, time);

    /// <summary>Sets the image's own alpha, even when it has a fade group.</summary>
    public static void SetAlpha(this Image image, float alpha) => image.Settled().Alpha = alpha;

    public static void Shadow(this Image image, float shadow) => image.SetAlpha(shadow);

    public static void InVisiable(this Image image) => image.SetOpacity(0);

    public static void Visiable(this Image image) => image.SetOpacity(1);

    public static void InVisiable(this Image image, bool RaycastTarget) => image.Hit(RaycastTarget).InVisiable();

    public static void Visiable(this Image image, bool RaycastTarget) => image.Hit(RaycastTarget).Visiable();

    public static Tween Show(this Label text) => text.Settled().TweenAlpha(1, 1);

    public static Tween Hide(this Label text) => text.Settled().TweenAlpha(0, 1);

    public static Tween Show(this Label text, bool RaycastTarget) => text.Settled().Hit(RaycastTarget).Show();

    public static Tween Hide(this Label text, bool RaycastTarget) => text.Settled().Hit(RaycastTarget).Hide();

    public static void InVisiable(this Label text) => text.Settled().Alpha = 0;

    public static void Visiable(this Label text) => text.Settled().Alpha = 1;

    /// <summary>Scrambles a code into a tick.</summary>
    public static Tween PasswordRight(this Label text) => text.Settled().TweenText("✓", 0.5f, scramble: true);

    /// <summary>Shows a picture of the common bundle, if it has one of that name.</summary>
    public static void SetSprite(this Image image, string name) =>
        image.Picture = AssetBundleManager.GetSprite(name) ?? image.Picture;

    public static Blink RunBlink(this Image image, float duration, int blinks, Action? onEndAction = null)
    {
        var blink = image.Node.GetOrAdd<Blink>();
        blink.StartBlink(duration, blinks, onEndAction);
        return blink;
    }

    public static void RemoveAllChild(this Node node)
    {
        foreach (var child in node.Children.Reverse())
            child.Destroy();
    }

    public static void SetX(this Node? node, float x) => node?.AnchoredPosition = node.AnchoredPosition with { X = x };

    public static void SetY(this Node? node, float y) => node?.AnchoredPosition = node.AnchoredPosition with { Y = y };

    static void SetOpacity(this Image image, float alpha)
    {
        if (image.Node.Find<FadeGroup>() is { } group)
            group.Settled().Alpha = alpha;
        else
            image.SetAlpha(alpha);
    }

    static T Settled<T>(this T target)
        where T : Component
    {
        target.CompleteTweens();
        return target;
    }

    static T Hit<T>(this T graphic, bool takesHits)
        where T : Graphic
    {
        graphic.TakesHits = takesHits;
        return graphic;
    }
}

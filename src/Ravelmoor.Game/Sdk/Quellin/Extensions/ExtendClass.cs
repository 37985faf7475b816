using System.Diagnostics.CodeAnalysis;

namespace Quellin.Extensions;

/// <summary>The emptiness test of a text, colours in 0-255 units, and the anchored position of elements.</summary>
public static class ExtendClass
{
    /// <summary>A text of blanks is not empty.</summary>
    public static bool IsNull([NotNullWhen(false)] this string? text) => string.IsNullOrEmpty(text);

    /// <summary>Each channel from 0 to 255, not clamped.</summary>
    public static void SetColor(this Label label, int r, int g, int b, int a = 255) =>
        label.Color = SDK.Tools.GetColor(r, g, b, a);

    /// <summary>From 0 to 255, not clamped.</summary>
    public static void SetAlpha(this Image image, int value) => image.Alpha = value / 255f;

    public static void SetUIPositionAn(this Component element, Vector2 position) =>
        element.Node.AnchoredPosition = position;

    public static Vector2 GetUIPositionAn(this Component element) => element.Node.AnchoredPosition;

    public static void SwapUIPositionAn(this Component a, Component b) =>
        (a.Node.AnchoredPosition, b.Node.AnchoredPosition) = (b.Node.AnchoredPosition, a.Node.AnchoredPosition);

    public static T? GetComponent<T>(this Node node, string path)
        where T : class => node.FindChild(path)?.Find<T>();
}

/*
 * Tints the graphics on and below its node grey on a press, and on release gives back the colours
 * recorded at the start.
 */
namespace Ravelmoor.Game.Scene;

/// <summary>A button that turns grey, with everything on it, while it is pressed.</summary>
public sealed class ColorButton : Button
{
    const float Grey = 0.6f;

    public Color[] m_initColor { get; private set; } = [];

    IEnumerable<Graphic?> Graphics => Node.SelfAndDescendants().Select(node => node.Find<Graphic>());

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        SclectColor(new Color(Grey, Grey, Grey));
    }

    public override void OnPointerUp(PointerEventData eventData)
    {
        base.OnPointerUp(eventData);
        CancelColor();
    }

    public void SclectColor(Color color)
    {
        foreach (var graphic in Graphics)
            Tint(graphic, color);
    }

    public void CancelColor()
    {
        // Paired by position, so nodes added, removed or reordered since the start would get one
        // another's colours.
        foreach (var (graphic, color) in Graphics.Zip(m_initColor))
            Tint(graphic, color);
    }

    /// <summary>
    /// A node without a graphic still takes a place, to keep the pairing in step.
    /// </summary>
    protected override void OnStarted() => m_initColor = [.. Graphics.Select(graphic => graphic?.Color ?? default)];

    static void Tint(Graphic? graphic, Color color) => graphic?.Color = color.WithAlpha(graphic.Alpha);
}

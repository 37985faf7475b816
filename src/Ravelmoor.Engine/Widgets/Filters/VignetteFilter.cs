namespace Ravelmoor.Engine.Widgets;

/// <summary>A colour that closes in from the corners.</summary>
public sealed class VignetteFilter : ScreenFilter
{
    public Color Color { get; set; } = Color.Black;

    internal override FilterScope AddTo(FilterScope scope) =>
        Color.A > 0 ? scope with { Vignette = Color.WithAlpha(Color.A * Strength) } : scope;
}

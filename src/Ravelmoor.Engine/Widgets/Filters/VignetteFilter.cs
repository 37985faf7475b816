namespace Ravelmoor.Engine.Widgets;

/// <summary>A colour that closes in from the corners.</summary>
public sealed class VignetteFilter : ScreenFilter
{
    public Color Color { get; set; } = Color.Black;

    internal override FilterDrawing AddTo(FilterDrawing filters) =>
        Color.A > 0 ? filters with { Vignette = Color.WithAlpha(Color.A * Strength) } : filters;
}

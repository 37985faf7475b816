namespace Ravelmoor.Engine.Widgets;

/// <summary>Light bleeds from whatever is bright.</summary>
public sealed class GlowFilter : ScreenFilter
{
    internal override FilterDrawing AddTo(FilterDrawing filters) => filters with { Glow = Strength };
}

namespace Ravelmoor.Engine.Widgets;

/// <summary>Light bleeds from whatever is bright.</summary>
public sealed class GlowFilter : ScreenFilter
{
    internal override FilterScope AddTo(FilterScope scope) => scope with { Glow = Strength };
}

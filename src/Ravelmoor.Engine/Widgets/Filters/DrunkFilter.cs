namespace Ravelmoor.Engine.Widgets;

/// <summary>The stage sways and is seen double.</summary>
public sealed class DrunkFilter : ScreenFilter
{
    internal override FilterScope AddTo(FilterScope scope) => scope with { Drunk = Strength };
}

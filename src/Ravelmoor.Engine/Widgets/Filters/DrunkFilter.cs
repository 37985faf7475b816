namespace Ravelmoor.Engine.Widgets;

/// <summary>The stage sways and is seen double.</summary>
public sealed class DrunkFilter : ScreenFilter
{
    internal override FilterDrawing AddTo(FilterDrawing filters) => filters with { Drunk = Strength };
}

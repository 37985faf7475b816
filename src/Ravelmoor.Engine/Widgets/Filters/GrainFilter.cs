namespace Ravelmoor.Engine.Widgets;

/// <summary>The grain of old film. Its strength counts in levels out of 255.</summary>
public sealed class GrainFilter : ScreenFilter
{
    public GrainFilter() => Strength = 32;

    internal override FilterDrawing AddTo(FilterDrawing filters) => filters with { Grain = Strength / 255 };
}

namespace Ravelmoor.Engine.Widgets;

/// <summary>Red and blue drift apart towards the edges, as through a cheap lens.</summary>
public sealed class ChromaticFilter : ScreenFilter
{
    internal override FilterDrawing AddTo(FilterDrawing filters) => filters with { Chromatic = Strength };
}

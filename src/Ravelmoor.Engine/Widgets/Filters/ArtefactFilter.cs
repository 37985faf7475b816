namespace Ravelmoor.Engine.Widgets;

/// <summary>The torn bands and scan lines of a badly tuned television.</summary>
public sealed class ArtefactFilter : ScreenFilter
{
    internal override FilterDrawing AddTo(FilterDrawing filters) => filters with { Artefacts = Strength };
}

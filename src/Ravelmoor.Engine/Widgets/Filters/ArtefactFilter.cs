namespace Ravelmoor.Engine.Widgets;

/// <summary>The torn bands and scan lines of a badly tuned television.</summary>
public sealed class ArtefactFilter : ScreenFilter
{
    internal override FilterScope AddTo(FilterScope scope) => scope with { Artefacts = Strength };
}

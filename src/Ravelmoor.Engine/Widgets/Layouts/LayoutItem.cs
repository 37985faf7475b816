namespace Ravelmoor.Engine.Widgets;

/// <summary>Lets a child step out of its parent's layout.</summary>
public sealed class LayoutItem : Component
{
    public bool Ignore { get; set; }
}

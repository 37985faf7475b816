namespace Ravelmoor.Engine.Widgets;

/// <summary>Changes the look of the whole stage, or other top layer that it is in, while it runs.</summary>
public abstract class ScreenFilter : Component
{
    FilterPass? pass;

    /// <summary>0 does nothing and costs nothing.</summary>
    public float Strength { get; set; } = 1;

    internal abstract FilterDrawing AddTo(FilterDrawing filters);

    protected override void OnEnabled()
    {
        pass = Node.SelfAndAncestors().First(node => node.Parent?.Parent == null).GetOrAdd<FilterPass>();
        pass.Running.Add(this);
    }

    protected override void OnDisabled() => pass?.Running.Remove(this);
}

namespace Ravelmoor.Engine.Widgets;

/// <summary>Changes the look of the whole stage while it runs, whichever node it is on.</summary>
public abstract class ScreenFilter : Component
{
    /// <summary>0 does nothing and costs nothing.</summary>
    public float Strength { get; set; } = 1;

    internal abstract FilterScope AddTo(FilterScope scope);

    protected override void OnEnabled() => World.Stage.GetOrAdd<FilterPass>().Running.Add(this);

    protected override void OnDisabled() => World.Stage.Get<FilterPass>().Running.Remove(this);
}

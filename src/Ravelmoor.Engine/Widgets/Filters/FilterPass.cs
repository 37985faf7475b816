namespace Ravelmoor.Engine.Widgets;

/// <summary>Gathers the running screen filters, so that they are painted together.</summary>
sealed class FilterPass : Component, IDrawScope
{
    public HashSet<ScreenFilter> Running { get; } = [];

    bool IDrawScope.Open(DrawList list) => false;

    void IDrawScope.Close(DrawList list)
    {
        var filters = Running.Aggregate(
            new FilterDrawing(),
            (sum, filter) => filter.Strength > 0 ? filter.AddTo(sum) : sum
        );
        if (filters != new FilterDrawing())
            list.Add(filters.At(World.Clock.Time));
    }
}

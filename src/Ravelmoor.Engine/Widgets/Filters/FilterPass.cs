namespace Ravelmoor.Engine.Widgets;

/// <summary>Gathers the running screen filters, so that they are painted together.</summary>
sealed class FilterPass : Component, IDrawScope
{
    public HashSet<ScreenFilter> Running { get; } = [];

    bool IDrawScope.Open(DrawList list)
    {
        var scope = Running.Aggregate(
            new FilterScope(),
            (sum, filter) => filter.Strength > 0 ? filter.AddTo(sum) : sum
        );
        if (scope == new FilterScope())
            return false;
        list.Add(scope.At(World.Clock.Time));
        return true;
    }
}

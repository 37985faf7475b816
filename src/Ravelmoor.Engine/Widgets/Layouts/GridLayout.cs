namespace Ravelmoor.Engine.Widgets;

/// <summary>Children in the middles of equal cells, row by row from the top left.</summary>
public sealed class GridLayout : Layout
{
    public GridLayout() => Align = Alignment.Top;

    public Vector2 CellSize { get; set; } = new(100);
    public Vector2 Spacing { get; set; }

    /// <summary>0 for as many as the width has room for.</summary>
    public int Columns { get; set; }

    private protected override Vector2 Axis => Vector2.UnitY;

    private protected override (Vector2 Block, Vector2[] Centers) Measure(List<Node> children, Vector2 room)
    {
        var step = CellSize + Spacing;
        int columns = Columns > 0 ? Columns : Math.Max(1, (int)((room.X + Spacing.X + 0.01f) / step.X));
        var cells = new Vector2(Math.Min(columns, children.Count), (children.Count + columns - 1) / columns);
        return (
            Vector2.Max(cells * step - Spacing, Vector2.Zero),
            [.. children.Select((_, i) => new Vector2(i % columns, i / columns) * step + CellSize / 2)]
        );
    }
}

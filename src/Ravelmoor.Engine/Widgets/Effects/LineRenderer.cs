namespace Ravelmoor.Engine.Widgets;

/// <summary>
/// A line through points given in the world, whatever its own node's placement, as wide as its start width in world
/// units. It suits a line whose ends belong to different nodes, such as a cord between a rod and what hangs from it.
/// </summary>
public sealed class LineRenderer : Graphic
{
    Vector2[] positions = [Vector2.Zero, Vector2.Zero];

    public float StartWidth { get; set; } = 0.1f;

    public int PositionCount
    {
        get => positions.Length;
        set => positions = [.. positions.Concat(Enumerable.Repeat(Vector2.Zero, value)).Take(value)];
    }

    public Vector2 GetPosition(int index) => positions[index];

    public void SetPosition(int index, Vector2 worldPoint)
    {
        if (positions[index] == worldPoint)
            return;
        // The array stands for its points when frames are compared, so it is replaced and never changed.
        positions = [.. positions];
        positions[index] = worldPoint;
    }

    protected internal override void Draw(DrawList list, Color tint)
    {
        if (positions.Length > 1 && StartWidth > 0)
            list.Add(new LineDrawing(Matrix3x2.Identity, positions, StartWidth * Screen.WorldUnit, tint));
    }
}

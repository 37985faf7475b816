namespace Ravelmoor.Engine.Widgets;

/// <summary>A line through points in its node's space, with round ends and bends.</summary>
public sealed class Polyline : Graphic
{
    Vector2[] drawn = [];

    public List<Vector2> Points { get; set; } = [];
    public float Width { get; set; } = 4;

    protected internal override void Draw(DrawList list, Color tint)
    {
        // The array stands for its points when frames are compared, so it is replaced and never changed.
        if (!Points.SequenceEqual(drawn))
            drawn = [.. Points];
        if (drawn.Length > 1 && Width > 0)
            list.Add(new LineDrawing(list.Transform, drawn, Width, tint));
    }
}

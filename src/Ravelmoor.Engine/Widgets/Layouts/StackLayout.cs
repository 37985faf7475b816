/*
 * Places children along Axis by a running length, and across it by sharing out the spare room
 * through Align.
 */
namespace Ravelmoor.Engine.Widgets;

/// <summary>Children one after another, each at its own size.</summary>
public abstract class StackLayout : Layout
{
    public float Spacing { get; set; }

    private protected sealed override (Vector2 Block, Vector2[] Centers) Measure(List<Node> children, Vector2 room)
    {
        var across = Vector2.One - Axis;
        var centers = new Vector2[children.Count];
        float length = 0;
        for (int i = 0; i < children.Count; i++)
        {
            var size = children[i].Size;
            length += i > 0 ? Spacing : 0;
            // With Axis (1, 0), Spacing 5 and widths 10 and 20, the centres lie at 5 and 25 and
            // the length ends at 35.
            centers[i] = Axis * length + across * (room - size) * Align.Shares() + size / 2;
            length += Vector2.Dot(size, Axis);
        }
        return (Axis * length + across * room, centers);
    }
}

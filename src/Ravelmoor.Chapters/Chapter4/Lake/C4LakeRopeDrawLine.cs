/*
 * Lays Line as a thin bar between two points: OnStarted fixes its pivot, scale and parent once,
 * and OnUpdate relies on them when it sets position, length and angle.
 */
namespace Ravelmoor.Chapters.Chapter4;

/// <summary>Stretches a rope's picture from one knot to the other, every frame.</summary>
public sealed class C4LakeRopeDrawLine : Component
{
    public float lineWidth = 15;
    public Node Point1 = null!;
    public Node Point2 = null!;
    public Node Line = null!;

    protected override void OnStarted()
    {
        // The pivot sits mid-left, so the bar grows from Point1 and turns about it.
        Line.Pivot = new Vector2(0, 0.5f);
        Line.Scale = Vector2.One;
        if (Line.Find<Image>() is { } image)
            image.TakesHits = false;
        Line.SetParent(Node, keepWorldPlacement: false);
        Line.SizeDelta = Vector2.Zero;
    }

    protected override void OnUpdate()
    {
        var span = Point2.AnchoredPosition - Point1.AnchoredPosition;
        Line.AnchoredPosition = Point1.AnchoredPosition;
        Line.SizeDelta = new Vector2(span.Length(), lineWidth);
        // Atan2 gives radians and 180/π makes them degrees: a span of (0, 10) gives 90.
        Line.Angle = MathF.Atan2(span.Y, span.X) * 57.29578f;
    }
}

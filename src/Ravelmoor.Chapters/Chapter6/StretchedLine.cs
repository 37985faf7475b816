namespace Ravelmoor.Chapters.Chapter6;

/// <summary>A line drawn every frame as a straight strip from one point to another that may be moving.</summary>
public abstract class StretchedLine : Component
{
    public float lineWidth = 15;

    /// <summary>The line's two ends. They share one parent with the line.</summary>
    public Node Point1 = null!;
    public Node Point2 = null!;
    public Node Line = null!;

    [NotAuthored]
    public Node? lineObjRT;

    [NotAuthored]
    public Image? lineObjImg;

    protected override void OnStarted()
    {
        lineObjRT = Line;
        lineObjImg = Line.Find<Image>();
        Line.Pivot = new Vector2(0, 0.5f);
        Line.Scale = Vector2.One;
        lineObjImg?.TakesHits = false;
        Line.SetParent(Node);
        Line.Size = Vector2.Zero;
    }

    protected override void OnUpdate()
    {
        var span = Point2.AnchoredPosition - Point1.AnchoredPosition;
        Line.AnchoredPosition = Point1.AnchoredPosition;
        Line.Size = new Vector2(span.Length(), lineWidth);
        Line.Angle = MathF.Atan2(span.Y, span.X) * 57.29578f;
    }
}

/*
 * Stretches and turns the image on Line at each update so that it spans from Point1 to Point2,
 * lineWidth thick.
 */
namespace Ravelmoor.Game.Scene;

/// <summary>Keeps an image stretched between two nodes, like a thread.</summary>
public class DrawLineUseImage : Component
{
    public float lineWidth = 15;
    public Node Point1 = null!;
    public Node Point2 = null!;
    public Node Line = null!;

    /// <summary>Whether the line is moved under this node.</summary>
    public bool SetParent = true;

    public Node lineObjRT => Line;
    public Image lineObjImg => Line.Get<Image>();

    /// <summary>
    /// The pivot at the middle of the left edge makes the line grow and turn about its start, which
    /// OnUpdate then keeps on Point1.
    /// </summary>
    protected override void OnStarted()
    {
        (lineObjRT.Pivot, lineObjRT.Scale) = (new Vector2(0, 0.5f), Vector2.One);
        lineObjImg.TakesHits = false;
        if (SetParent)
            Line.SetParent(Node);
        lineObjRT.Size = Vector2.Zero;
    }

    protected override void OnUpdate()
    {
        var way = Point2.WorldPosition - Point1.WorldPosition;
        lineObjRT.WorldPosition = Point1.WorldPosition;
        // The length is measured between anchored positions, so the two points need a common
        // parent and anchor.
        lineObjRT.Size = new(Vector2.Distance(Point1.AnchoredPosition, Point2.AnchoredPosition), lineWidth);
        lineObjRT.Angle = float.RadiansToDegrees(MathF.Atan2(way.Y, way.X));
    }
}

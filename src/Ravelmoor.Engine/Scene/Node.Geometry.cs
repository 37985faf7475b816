namespace Ravelmoor.Engine.Scene;

// Placement. Y is up and a positive angle is anticlockwise. Only the anchors, pivot, size delta, anchored position,
// scale and rotation are stored; everything else is worked out from them when asked for.
public sealed partial class Node
{
    static readonly Vector2 Middle = new(0.5f);

    /// <summary>The corners of the anchor box, as shares of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; private set; } = Middle;

    public Vector2 AnchorMax { get; private set; } = Middle;

    /// <summary>The point that the node is placed by, and turns and scales about, as shares of its rectangle.</summary>
    public Vector2 Pivot { get; set; } = Middle;

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Distance from the screen's plane. It is carried along, but the view is flat and does not show it.</summary>
    public float Depth { get; set; }

    /// <summary>How much larger the node is than its anchor box: its size, unless it is stretched.</summary>
    public Vector2 SizeDelta
    {
        get;
        set
        {
            var oldSize = Size;
            field = value;
            NotifyIfResized(oldSize);
        }
    }

    /// <summary>Turns about x, y and z in degrees; each reads back in [0, 360).</summary>
    public Vector3 Rotation
    {
        get;
        set => field = new(Angles.Normalize(value.X), Angles.Normalize(value.Y), Angles.Normalize(value.Z));
    }

    /// <summary>The turn in the screen's plane.</summary>
    public float Angle
    {
        get => Rotation.Z;
        set => Rotation = Rotation with { Z = value };
    }

    public float WorldAngle
    {
        get => Angles.Normalize(Angle * TurnSense + (Parent?.WorldAngle ?? 0));
        set => Angle = (value - (Parent?.WorldAngle ?? 0)) * TurnSense;
    }

    public Vector2 Size
    {
        get => SizeDelta + AnchorSpan;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The node's rectangle in its own space, where the pivot is the origin.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-Pivot * size, size);
        }
    }

    /// <summary>The pivot's offset from the parent's pivot.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    /// <summary>The pivot's offset from the screen's centre.</summary>
    public Vector2 WorldPosition
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The smallest upright rectangle of the world that holds the node.</summary>
    public Rect WorldBounds => Rect.Transformed(WorldTransform);

    public Matrix3x2 LocalTransform => TransformAt(LocalPosition);

    public Matrix3x2 WorldTransform => Parent == null ? LocalTransform : LocalTransform * Parent.WorldTransform;

    Vector2 AnchorSpan => SpanOf(AnchorMin, AnchorMax);

    Vector2 AnchorPoint => PointOf(AnchorMin, AnchorMax, Pivot);

    /// <summary>
    /// The world bounds that it would have if it were placed by these anchors, pivot and position, at the size that
    /// setting its width and then its anchors would leave. Nothing is moved, so nothing is told that it resized.
    /// </summary>
    public Rect WorldBoundsPlaced(Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 position, float width)
    {
        var size = new Vector2(width, Size.Y) - AnchorSpan + SpanOf(anchorMin, anchorMax);
        var local = TransformAt(PointOf(anchorMin, anchorMax, pivot) + position);
        return new Rect(-pivot * size, size).Transformed(Parent == null ? local : local * Parent.WorldTransform);
    }

    /// <summary>
    /// The node's rectangle and its transform into its parent's space, given the parent's rectangle. A walk down the
    /// tree hands each node's rectangle on to its children: asked of each node, a stretched node's size is worked out
    /// again from every stretched node above it.
    /// </summary>
    public (Rect Rect, Matrix3x2 Transform) PlacedIn(Rect parentRect)
    {
        var size = SizeDelta + (AnchorMin == AnchorMax ? default : parentRect.Size * (AnchorMax - AnchorMin));
        var position = parentRect.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot) + AnchoredPosition;
        return (new Rect(-Pivot * size, size), TransformAt(position));
    }

    Matrix3x2 TransformAt(Vector2 localPosition)
    {
        var transform = Matrix3x2.CreateScale(Scale);
        if (Rotation != Vector3.Zero)
            transform *= Turn(Rotation);
        transform.Translation = localPosition;
        return transform;
    }

    Vector2 SpanOf(Vector2 anchorMin, Vector2 anchorMax) =>
        anchorMin == anchorMax || Parent == null ? default : Parent.Size * (anchorMax - anchorMin);

    Vector2 PointOf(Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot) =>
        Parent?.Rect.At(anchorMin + (anchorMax - anchorMin) * pivot) ?? default;

    public void SetAnchors(Vector2 min, Vector2 max)
    {
        var oldSize = Size;
        (AnchorMin, AnchorMax) = (min, max);
        NotifyIfResized(oldSize);
    }

    /// <summary>Makes the node cover its parent, whatever size that takes.</summary>
    public void Stretch()
    {
        SetAnchors(Vector2.Zero, Vector2.One);
        SizeDelta = AnchoredPosition = Vector2.Zero;
    }

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, WorldTransform);

    /// <summary>A world point in the node's space; the pivot when the node is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) => TryToLocal(worldPoint, out var local) ? local : Vector2.Zero;

    public bool TryToLocal(Vector2 worldPoint, out Vector2 localPoint)
    {
        bool hasArea = Matrix3x2.Invert(WorldTransform, out var inverse);
        localPoint = hasArea ? Vector2.Transform(worldPoint, inverse) : default;
        return hasArea;
    }

    /// <summary>A screen point, such as the pointer's, in the node's space.</summary>
    public Vector2 ScreenToLocal(Vector2 screenPoint) => ToLocal(Screen.ToWorld(screenPoint));

    public bool Contains(Vector2 worldPoint) => TryToLocal(worldPoint, out var local) && Rect.Contains(local);

    internal void CopyPlacement(Node from)
    {
        (AnchorMin, AnchorMax, Pivot, SizeDelta) = (from.AnchorMin, from.AnchorMax, from.Pivot, from.SizeDelta);
        (AnchoredPosition, Scale, Rotation, Depth) = (from.AnchoredPosition, from.Scale, from.Rotation, from.Depth);
    }

    /// <summary>The turn about z, then x, then y, as seen straight on with no perspective.</summary>
    static Matrix3x2 Turn(Vector3 degrees)
    {
        var (x, y, z) = (Angles.Direction(degrees.X), Angles.Direction(degrees.Y), Angles.Direction(degrees.Z));
        return new Matrix3x2(z.X, z.Y, -z.Y, z.X, 0, 0) * new Matrix3x2(y.X, 0, x.Y * y.Y, x.X, 0, 0);
    }

    /// <summary>Under a mirrored parent, a turn is seen to go the other way.</summary>
    float TurnSense => Parent?.WorldScale is { } scale && scale.X * scale.Y < 0 ? -1 : 1;

    Vector2 WorldScale => Scale * (Parent?.WorldScale ?? Vector2.One);

    (Vector2 Position, float Angle, Vector2 Scale, Vector2 Size) WorldPlacement() =>
        (WorldPosition, WorldAngle, WorldScale, Size);

    void Restore((Vector2 Position, float Angle, Vector2 Scale, Vector2 Size) placement)
    {
        var inherited = Parent!.WorldScale;
        if (inherited.X != 0 && inherited.Y != 0)
            Scale = placement.Scale / inherited;
        (Size, WorldAngle, WorldPosition) = (placement.Size, placement.Angle, placement.Position);
    }

    void NotifyIfResized(Vector2 oldSize)
    {
        if (IsActive && Size != oldSize)
            NotifyResized();
    }

    void NotifyResized()
    {
        foreach (var component in components.ToArray())
            component.Resized();
        foreach (var child in children.Where(child => child.IsActive && child.AnchorMin != child.AnchorMax).ToArray())
            child.NotifyResized();
    }
}

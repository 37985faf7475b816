namespace Ravelmoor.Engine.Widgets;

/// <summary>
/// Moves its content by drag and wheel, and shows of it only what lies in the content's parent. Content that is smaller
/// than that rests on the side of its pivot.
/// </summary>
public sealed class ScrollView : Component, IDragHandler, IPressHandler, IWheelHandler
{
    const float WheelStep = 64;
    const float SpeedLeftAfterASecond = 0.1f;
    const float RestingSpeed = 8;
    const float SpringRate = 14;
    const float Stretch = 120;

    Vector2? grip;
    Vector2 velocity;
    Vector2? lastPosition;

    public Node Content { get; set; } = null!;
    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;
    public ScrollMovement Movement { get; set; }
    public bool Inertia { get; set; } = true;

    /// <summary>Gives the normalised position at the end of each step in which the content moved, whoever moved it.</summary>
    public Signal<Vector2> OnValueChanged { get; set; } = new();

    public Node Viewport => Content.Parent!;

    /// <summary>(0, 0) shows the content's bottom left and (1, 1) its top right.</summary>
    [NotAuthored]
    public Vector2 NormalizedPosition
    {
        get
        {
            var range = Range;
            var share = (range.Max - Position) / range.Size;
            return new Vector2(range.Width > 0 ? share.X : 0, range.Height > 0 ? share.Y : 0);
        }
        set
        {
            StopMovement();
            Position += (Range.At(Vector2.One - value) - Position) * Axes;
        }
    }

    Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    Vector2 Position
    {
        get => Content.AnchoredPosition;
        set => Content.AnchoredPosition = value;
    }

    /// <summary>The positions at which the content leaves no gap.</summary>
    Rect Range
    {
        get
        {
            var (view, content) = (Viewport.Rect, Content.Rect.Transformed(Content.LocalTransform));
            var spare = Vector2.Max(view.Size - content.Size, Vector2.Zero);
            var highest = Position + view.Min - content.Min + spare * Content.Pivot;
            return Rect.Between(highest - Vector2.Max(content.Size - view.Size, Vector2.Zero), highest);
        }
    }

    public void StopMovement() => velocity = default;

    public void OnPointerDown(PointerEventData eventData) => StopMovement();

    public void OnBeginDrag(PointerEventData eventData) =>
        grip = Position - Viewport.ScreenToLocal(eventData.PressPosition);

    public void OnDrag(PointerEventData eventData)
    {
        if (grip == null)
            return;
        var wanted = Position + (grip.Value + Viewport.ScreenToLocal(eventData.Position) - Position) * Axes;
        var excess = ExcessAt(wanted);
        var give = excess * Stretch / (Vector2.Abs(excess) + new Vector2(2 * Stretch));
        Position = wanted - excess + (Movement == ScrollMovement.Elastic ? give : default);
    }

    public void OnEndDrag(PointerEventData eventData) => grip = null;

    public void OnWheel(Vector2 notches)
    {
        // Most mice have one wheel, which a view that only goes sideways takes as its own.
        var turn = Vertical ? notches : new Vector2(notches.X - notches.Y, 0);
        var wanted = Position - turn * WheelStep * Axes;
        Position = wanted - ExcessAt(wanted);
        StopMovement();
    }

    protected override void OnCreated()
    {
        Viewport.GetOrAdd<RectMask>();
        if (Node.Find<Graphic>() == null)
            Node.Add(new Image { TakesHits = true });
    }

    protected override void OnDisabled() => (grip, velocity) = (null, default);

    protected override void OnLateUpdate()
    {
        Content.Find<Layout>()?.Settle();
        if (grip == null)
            Coast();
        else if (Inertia && lastPosition is { } before)
            velocity = Vector2.Lerp(velocity, (Position - before) / Clock.StepSeconds, 0.25f);
        if (Position == lastPosition)
            return;
        lastPosition = Position;
        OnValueChanged.Invoke(NormalizedPosition);
    }

    Vector2 ExcessAt(Vector2 position)
    {
        var range = Range;
        var excess = (position - Vector2.Clamp(position, range.Min, range.Max)) * Axes;
        // Rounding must not keep a view at its end awake.
        return excess.Length() < 0.01f ? default : excess;
    }

    void Coast()
    {
        var wanted = Position + velocity * Clock.StepSeconds;
        var excess = ExcessAt(wanted);
        bool springs = Movement == ScrollMovement.Elastic && excess.Length() > 0.5f;
        Position = wanted - excess * (springs ? SpringRate * Clock.StepSeconds : 1);
        velocity *= excess == default ? MathF.Pow(SpeedLeftAfterASecond, Clock.StepSeconds) : 0.6f;
        if (velocity.Length() < RestingSpeed)
            StopMovement();
    }
}

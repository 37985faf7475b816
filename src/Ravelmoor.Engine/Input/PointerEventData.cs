namespace Ravelmoor.Engine.Input;

/// <summary>One pointer event. Positions are screen points: from the bottom left corner, y up.</summary>
public sealed record PointerEventData(Vector2 Position)
{
    public Vector2 PressPosition { get; init; } = Position;

    /// <summary>The motion since the last drag event.</summary>
    public Vector2 Delta { get; init; }

    /// <summary>The topmost node under the pointer now.</summary>
    public Node? Hit { get; init; }

    /// <summary>The topmost node under the pointer when it was pressed.</summary>
    public Node? PressHit { get; init; }

    public bool IsDragging { get; init; }

    public Vector2 WorldPosition => Screen.ToWorld(Position);
}

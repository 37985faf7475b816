namespace Ravelmoor.Engine.Input;

/// <summary>
/// The one finger. A host queues what it does; each step turns that into events and polled state. Motion within a
/// step is merged, and a step takes at most one press or release, so that the quickest tap still lasts a step.
/// </summary>
public sealed class Pointer
{
    /// <summary>How far a press must move to become a drag.</summary>
    public const float DragThreshold = 10;

    readonly World world;
    readonly Queue<(Vector2 Position, bool? Down, Vector2 Wheel)> queued = [];
    Gesture? gesture;

    internal Pointer(World world) => this.world = world;

    /// <summary>A screen point: from the bottom left corner, y up.</summary>
    public Vector2 Position { get; private set; }

    public bool IsDown => gesture != null;
    public bool WasPressed { get; private set; }
    public bool WasReleased { get; private set; }

    /// <summary>1 from the step of the press to the step of the release, else 0.</summary>
    public int TouchCount => IsDown || WasReleased ? 1 : 0;

    public void Press(Vector2 screenPoint) => queued.Enqueue((screenPoint, true, default));

    public void Move(Vector2 screenPoint) => queued.Enqueue((screenPoint, null, default));

    public void Release(Vector2 screenPoint) => queued.Enqueue((screenPoint, false, default));

    public void Scroll(Vector2 screenPoint, Vector2 notches) => queued.Enqueue((screenPoint, null, notches));

    /// <summary>Every node with a graphic that takes a press at this point, topmost first.</summary>
    public List<Node> HitsAt(Vector2 screenPoint) => HitTest.At(world.Root, screenPoint);

    public Node? HitAt(Vector2 screenPoint) => HitTest.TopAt(world.Root, screenPoint);

    /// <summary>Gives a click to the handlers on this very node, whatever covers it.</summary>
    public static void SendClick(Node node, PointerEventData eventData) =>
        Send<IClickHandler>(node, handler => handler.OnPointerClick(eventData));

    /// <summary>The node that an event of this kind bubbles to.</summary>
    public static Node? HandlerOf<T>(Node? hit)
        where T : IPointerHandler =>
        hit
            ?.SelfAndAncestors()
            .FirstOrDefault(node =>
                node.Components.Any(component => component is T && component.IsRunning && IsAdmitted(component))
            );

    /// <returns>The handlers that were told.</returns>
    internal static List<T> Send<T>(Node? node, Action<T> call)
        where T : IPointerHandler
    {
        List<T> told = [];
        foreach (var component in node?.Components.ToArray() ?? [])
        {
            if (component is not T handler || !component.IsRunning || !IsAdmitted(component))
                continue;
            told.Add(handler);
            component.World.Guard(call, handler);
        }
        return told;
    }

    internal void Step()
    {
        bool? down = TakeQueued();
        gesture?.MoveTo(Position);
        WasPressed = down == true && !IsDown;
        WasReleased = down == false && IsDown;
        if (WasPressed)
        {
            gesture = new Gesture(this);
            gesture.Begin();
        }
        else if (WasReleased)
        {
            var ended = gesture!;
            gesture = null;
            ended.End();
        }
    }

    static bool IsAdmitted(Component handler) =>
        handler
            .Node.SelfAndAncestors()
            .SelectMany(node => node.Components.OfType<IHandlerFilter>())
            .All(filter => filter.Admits(handler));

    bool? TakeQueued()
    {
        while (queued.TryDequeue(out var input))
        {
            Position = input.Position;
            if (input.Wheel != default)
                Send<IWheelHandler>(HandlerOf<IWheelHandler>(HitAt(Position)), handler => handler.OnWheel(input.Wheel));
            if (input.Down != null)
                return input.Down;
        }
        return null;
    }
}

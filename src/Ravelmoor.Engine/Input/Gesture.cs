/*
 * Turns one press into events for the nodes under it. Pointer calls Begin once, MoveTo in each
 * later step, the releasing one included, and then End. The first hit fixes which nodes may take
 * the press, click and drag, and a drag can take the first two away from other nodes. Handlers
 * told of a start are remembered, so that its end goes to them.
 */
namespace Ravelmoor.Engine.Input;

/// <summary>One press from down to up: who it belongs to, and whether it has become a drag.</summary>
sealed class Gesture
{
    readonly Pointer pointer;
    readonly Node? dragged;
    readonly Node? pressed;
    Node? clicked;
    List<IPressHandler> toldOfPress = [];
    List<IDragHandler> toldOfDrag = [];
    List<Node> entered = [];
    PointerEventData data;

    public Gesture(Pointer pointer)
    {
        this.pointer = pointer;
        var hit = pointer.HitAt(pointer.Position);
        data = new PointerEventData(pointer.Position) { Hit = hit, PressHit = hit };
        pressed = Pointer.HandlerOf<IPressHandler>(hit);
        clicked = Pointer.HandlerOf<IClickHandler>(hit);
        dragged = Pointer.HandlerOf<IDragHandler>(hit);
    }

    public void Begin()
    {
        CrossTo(data.Hit);
        toldOfPress = Pointer.Send<IPressHandler>(pressed, handler => handler.OnPointerDown(data));
    }

    public void MoveTo(Vector2 position)
    {
        // The right side still reads the old data, so Delta runs from the previous position.
        data = data with { Position = position, Delta = position - data.Position, Hit = pointer.HitAt(position) };
        CrossTo(data.Hit);
        if (dragged == null || data.Delta == Vector2.Zero)
            return;
        // Measured from the press: steps of 6 and 5 in one direction make 11, which starts the
        // drag with a Delta of 11.
        if (!data.IsDragging && Vector2.Distance(position, data.PressPosition) >= Pointer.DragThreshold)
            BeginDrag();
        if (data.IsDragging)
            Pointer.Send<IDragHandler>(dragged, Drag);
    }

    public void End()
    {
        Lift();
        // The release may hit another node than the press did, as long as both bubble to the same
        // click handler.
        if (clicked != null && clicked == Pointer.HandlerOf<IClickHandler>(data.Hit))
            Pointer.SendClick(clicked, data);
        Conclude(toldOfDrag, handler => handler.OnEndDrag(data));
        CrossTo(null);
    }

    void BeginDrag()
    {
        // The first drag event carries the way to the threshold too, so that a thing moved by deltas stays in hand.
        data = data with
        {
            IsDragging = true,
            Delta = data.Position - data.PressPosition,
        };
        // Lift empties the list, so End sends no second OnPointerUp.
        if (pressed != dragged)
            Lift();
        if (clicked != dragged)
            clicked = null;
        toldOfDrag = Pointer.Send<IDragHandler>(dragged, handler => handler.OnBeginDrag(data));
    }

    void Drag(IDragHandler handler)
    {
        // A handler that was not told of the beginning, perhaps shut out by a filter, hears no
        // OnDrag.
        if (toldOfDrag.Contains(handler))
            handler.OnDrag(data);
    }

    void Lift() => Conclude(toldOfPress, handler => handler.OnPointerUp(data));

    /// <summary>An end goes once to those that heard the start, even if a filter has shut them out since.</summary>
    static void Conclude<T>(List<T> told, Action<T> call)
    {
        foreach (var handler in told)
        {
            if (handler is Component { IsRunning: true } component)
                component.World.Guard(call, handler);
        }
        told.Clear();
    }

    void CrossTo(Node? hit)
    {
        // Nodes in both chains hear nothing: going from one child to its sibling leaves their
        // parent entered.
        var before = entered;
        entered = [.. hit?.SelfAndAncestors() ?? []];
        foreach (var node in before.Except(entered))
            Pointer.Send<ICrossingHandler>(node, handler => handler.OnPointerExit(data));
        foreach (var node in entered.Except(before))
            Pointer.Send<ICrossingHandler>(node, handler => handler.OnPointerEnter(data));
    }
}

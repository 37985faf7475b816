namespace Ravelmoor.Chapters.Chapter7;

/// <summary>
/// One of the two pulleys at the wheel's foot, dragged onto its axle of the winch. They look alike, so one may well be
/// dropped on the other's axle: a drop that does not count swings it back to where it was taken from, rather than
/// leave it seeming to sit on an axle that it does not turn.
/// </summary>
public sealed class C7PulleyItem : OperationMoveItem
{
    const float SwingBack = 0.25f;

    Vector2 takenFrom;

    public override void OnBeginDrag(PointerEventData eventData)
    {
        m_Trans.KillTweens();
        takenFrom = m_Trans.AnchoredPosition;
        base.OnBeginDrag(eventData);
    }

    public override void OnEndDrag(PointerEventData eventData)
    {
        bool wasHeld = m_IsBeginTouch;
        base.OnEndDrag(eventData);
        if (wasHeld && !IsCompleting && m_Value == 0)
            m_Trans.TweenAnchoredPosition(takenFrom, SwingBack);
    }
}

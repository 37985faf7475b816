namespace Ravelmoor.Chapters.Chapter6;

/// <summary>The joystick's knob. A drag that has gone far enough one way is a push; a finger kept down may push again.</summary>
public sealed class C6PRockerHandler : Component, IPressHandler, IDragHandler
{
    const int Threshold = 20;

    public C6PRockerLock m_rocker = null!;
    public Image m_RockerImage = null!;

    [NotAuthored]
    public bool canMove;

    [NotAuthored]
    public Vector2 m_MoveValue;

    /// <summary>The push that a drag makes, 0 up, 1 down, 2 left, 3 right, or none yet. Level counts as up or down.</summary>
    public static int? PushOf(Vector2 moved)
    {
        int x = (int)MathF.Abs(moved.X);
        int y = (int)MathF.Abs(moved.Y);
        if (x > y)
            return x > Threshold ? (moved.X > 0 ? 3 : 2) : null;
        return y > Threshold ? (moved.Y > 0 ? 0 : 1) : null;
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (eventData.PressHit?.IsWithin(Node) == true)
            canMove = true;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!canMove)
            return;
        m_MoveValue += eventData.Delta;
        if (PushOf(m_MoveValue) is not { } push)
            return;
        m_MoveValue = Vector2.Zero;
        canMove = false;
        if (m_rocker.IsTouch())
            m_rocker.Btn_TriggerClick(push);
        else
            SoundManager.Instance.PlayButtonEffect();
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        m_MoveValue = Vector2.Zero;
        canMove = false;
    }
}

namespace Ravelmoor.Game.Scene;

/// <summary>An operation that completes when a thing is dragged onto a target. Taps do not reach it.</summary>
public class OperationMoveItem : OperationBase, IDragHandler
{
    public Node m_Trans = null!;
    public Node m_MoveTrans = null!;

    /// <summary>A drop counts when it is nearer than this to the target on both axes.</summary>
    public float m_Excursion;
    public int minX;
    public int minY;
    public int maxX;
    public int maxY;

    [SoundId]
    public string m_SoundName = "";
    public EventTrigger m_TouchBeginCall = new();

    public bool m_IsBeginTouch { get; private set; }

    Vector2? dropped;

    public override void Init()
    {
        base.Init();
        var start = m_Trans.AnchoredPosition;
        m_Trans.AnchoredPosition = new Vector2(
            DataMgr.GetFloat(m_OperationName + "X", start.X),
            DataMgr.GetFloat(m_OperationName + "Y", start.Y)
        );
    }

    public virtual void OnBeginDrag(PointerEventData eventData)
    {
        if (m_Value != 0 || IsCompleting)
            return;
        SetAsLastSibling();
        m_IsBeginTouch = true;
        m_TouchBeginCall.Fire();
    }

    public virtual void OnDrag(PointerEventData eventData)
    {
        if (!m_IsBeginTouch)
            return;
        var moved = m_Trans.AnchoredPosition + eventData.Delta / UIRoot.Instance.m_screenMovescale;
        m_Trans.AnchoredPosition = Vector2.Clamp(moved, new Vector2(minX, minY), new Vector2(maxX, maxY));
        PlayEffectNoSuccession(m_SoundName);
    }

    public virtual void OnEndDrag(PointerEventData eventData)
    {
        if (!m_IsBeginTouch)
            return;
        m_IsBeginTouch = false;
        var miss = Vector2.Abs(m_Trans.AnchoredPosition - m_MoveTrans.AnchoredPosition);
        if (miss.X >= m_Excursion || miss.Y >= m_Excursion || !IsItemSelect(true))
            return;
        dropped = m_Trans.AnchoredPosition;
        DoCompleteTween();
    }

    /// <summary>
    /// The place it was dropped is kept with the completion, not before it: a game quit in between finds it back where
    /// it lay, still to be dragged, and not lying on its target undone.
    /// </summary>
    public override void CompleteEnd(Action? callBack)
    {
        if (dropped is { } at)
        {
            DataMgr.SaveFloat(m_OperationName + "X", at.X);
            DataMgr.SaveFloat(m_OperationName + "Y", at.Y);
            dropped = null;
        }
        base.CompleteEnd(callBack);
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (!IsSpent() && Passes(IsItemSelect(true)))
            DoCompleteTween();
    }

    public void OnPointerClick(bool isHaveItem)
    {
        ReportIfDone();
        if (MayStart(isHaveItem))
            DoCompleteTween();
    }

    public void OnPointerClickSave(bool isHaveItem)
    {
        if (!MayStart(isHaveItem))
            return;
        SaveName();
        DoCompleteTween();
    }

    public void SetAsLastSibling() => m_Trans.BringToFront();

    public float GetPointY() => m_Trans.AnchoredPosition.Y;
}

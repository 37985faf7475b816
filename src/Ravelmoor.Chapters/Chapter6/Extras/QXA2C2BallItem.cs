namespace Ravelmoor.Chapters.Chapter6;

/// <summary>The handle on an end ball of a snake-ball chain, by which it is dragged. A second finger puts it aside.</summary>
public sealed class QXA2C2BallItem : Component, IDragHandler
{
    /// <summary>0 for the chain's head end, anything else for its tail.</summary>
    public int m_itemkey;
    public int m_PosX;
    public int m_PosY;

    [NotAuthored]
    public QXA2C2BallLock? m_Lock;

    [NotAuthored]
    public int m_Index;

    [NotAuthored]
    public int m_initPosX;

    [NotAuthored]
    public int m_initPosY;

    [NotAuthored]
    public Vector2 m_initPoint;

    public bool IsHead => m_itemkey == 0;

    public void Init(QXA2C2BallLock Lock, int index)
    {
        (m_Lock, m_Index) = (Lock, index);
        (m_initPosX, m_initPosY) = (m_PosX, m_PosY);
        m_initPoint = Node.AnchoredPosition;
    }

    public void InitPoint()
    {
        (m_PosX, m_PosY) = (m_initPosX, m_initPosY);
        Node.AnchoredPosition = m_initPoint;
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (IsOneFinger)
            m_Lock?.DragBegin(this, m_Index);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (IsOneFinger)
            m_Lock?.DragMove(this, eventData.Delta.X, eventData.Delta.Y, m_Index);
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (IsOneFinger)
            m_Lock?.DragEnd(this, m_Index);
    }

    bool IsOneFinger => World.Pointer.TouchCount <= 1;
}

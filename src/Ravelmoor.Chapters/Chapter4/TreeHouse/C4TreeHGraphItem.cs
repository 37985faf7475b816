namespace Ravelmoor.Chapters.Chapter4;

/// <summary>A tile of the tree-house box. A sideways flick slides it one cell; holding on lets it slide again.</summary>
public sealed class C4TreeHGraphItem : Component, IDragHandler
{
    /// <summary>How far one drag event must move, in pixels, to count as a flick.</summary>
    const float Flick = 5;

    public C4TreeHBoxLock gameLock = null!;

    [NotAuthored]
    public bool m_isBeginTouch;

    [NotAuthored]
    public bool m_IsEndTouch;

    [NotAuthored]
    public Vector2 m_touchPoint;

    [NotAuthored]
    public int m_itemIndex;

    [NotAuthored]
    public int m_index;

    [NotAuthored]
    public int m_Key;

    /// <summary>Where the tile rests on the board; the start and the target share it.</summary>
    public Vector2 m_itemPoint;

    public void OnBeginDrag(PointerEventData eventData)
    {
        m_isBeginTouch = m_IsEndTouch = true;
        World.Log.Info("OnBeginDragy =" + eventData.Position);
        m_touchPoint = eventData.Position;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!m_isBeginTouch)
            return;
        m_touchPoint = eventData.Delta;
        if (MathF.Abs(eventData.Delta.X) <= Flick)
            return;
        m_isBeginTouch = false;
        gameLock.GraphSlide(m_index, m_itemIndex, eventData.Delta.X < 0);
    }

    public void OnEndDrag(PointerEventData eventData) => m_IsEndTouch = false;

    public void SetBeginTouch(Vector2 point)
    {
        if (!m_IsEndTouch)
            return;
        m_isBeginTouch = true;
        m_touchPoint = point;
    }
}

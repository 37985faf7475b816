namespace Ravelmoor.Chapters.Chapter3;

/// <summary>A block of the sliding-block lock. It hands a single finger's drags on to the lock.</summary>
public sealed class M3CSKlotskiItem : Component, IDragHandler
{
    public const int Horizontal = 0;
    public const int Vertical = 1;

    /// <summary>The board cell of the block's first cell; y grows downwards.</summary>
    public int m_PosX;
    public int m_PosY;
    public int m_SizeX = 1;
    public int m_SizeY = 1;

    /// <summary>Horizontal, vertical, or any other value for a block that never moves.</summary>
    public int m_MoveType;
    public M3CSKlotskiLock m_Lock = null!;

    [NotAuthored]
    public int m_initPosX { get; set; }

    [NotAuthored]
    public int m_initPosY { get; set; }

    [NotAuthored]
    public Vector2 m_initPoint { get; set; }

    /// <summary>The block's length along the way it slides.</summary>
    public int Length => m_MoveType == Vertical ? m_SizeY : m_SizeX;

    bool IsOneFinger => World.Pointer.TouchCount <= 1;

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (IsOneFinger)
            m_Lock.DragBegin(this);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (IsOneFinger)
            m_Lock.DragMove(this, m_MoveType == Vertical ? eventData.Delta.Y : eventData.Delta.X);
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (IsOneFinger)
            m_Lock.DragEnd(this);
    }
}

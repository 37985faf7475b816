namespace Ravelmoor.Game.Scene;

/// <summary>A bar of a <see cref="LockKlotskiBase"/>.</summary>
public class LockKlotskiDragItem : Component, IDragHandler
{
    /// <summary>Its top left cell.</summary>
    public int m_PosX;
    public int m_PosY;
    public int m_SizeX;
    public int m_SizeY;

    /// <summary>0 slides along its row, 1 along its column, 2 along both; any other is fixed.</summary>
    public int m_MoveType;

    public LockKlotskiBase? m_Lock { get; private set; }

    public Block Block => new(m_PosX, m_PosY, m_SizeX, m_SizeY, m_MoveType is 0 or 2, m_MoveType is 1 or 2);

    public void Init(LockKlotskiBase owner) => m_Lock = owner;

    public void OnBeginDrag(PointerEventData eventData) => m_Lock?.DragBegin(this);

    public void OnDrag(PointerEventData eventData) => m_Lock?.DragMove(this, eventData.Delta.X, eventData.Delta.Y);

    public void OnEndDrag(PointerEventData eventData) => m_Lock?.DragEnd(this);
}

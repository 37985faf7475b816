/*
 * Hands drag events to the lock, which moves the node and checks the wires; until that lock calls
 * Init, drags do nothing.
 */
namespace Ravelmoor.Chapters.Chapter6;

/// <summary>The loose end of one of the dynamo's wires, dragged within its own bounds.</summary>
public sealed class C6GDynamoItem : Component, IDragHandler
{
    /// <summary>
    /// Limits on the node's local position, not the anchored position that terminals are matched
    /// by.
    /// </summary>
    public Vector2 m_MaxPos = new(240, 200);
    public Vector2 m_MinPos = new(-240, -200);

    /// <summary>
    /// Position in the lock's m_Items, which also picks this end's terminal from m_Key.
    /// </summary>
    [NotAuthored]
    public int m_Index;

    [NotAuthored]
    public C6GDynamoLineLock? m_Lock;

    public void Init(C6GDynamoLineLock dynamo, int index) => (m_Lock, m_Index) = (dynamo, index);

    public int GetIndex() => m_Index;

    public void OnBeginDrag(PointerEventData eventData) => m_Lock?.DragBegin(this);

    public void OnDrag(PointerEventData eventData) => m_Lock?.DragMove(this, eventData.Delta);

    public void OnEndDrag(PointerEventData eventData) => m_Lock?.DragEnd(this);
}

namespace Ravelmoor.Chapters.Chapter2;

/// <summary>The grip of a ring of the magic circle. It hands the drag on to the lock.</summary>
public sealed class M2PVZR2CircleItem : Component, IDragHandler
{
    public int ID;
    public M2PVZR2CircleRotateLock m_Lock = null!;

    public void OnBeginDrag(PointerEventData eventData) => m_Lock.OnBeginDrag(ID);

    public void OnDrag(PointerEventData eventData) => m_Lock.OnDrag(ID, eventData);

    public void OnEndDrag(PointerEventData eventData) => m_Lock.OnEndDrag(ID);
}

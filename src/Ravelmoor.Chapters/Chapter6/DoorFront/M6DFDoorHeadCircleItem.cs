namespace Ravelmoor.Chapters.Chapter6;

/// <summary>The part of the door-head ring that a finger pushes. It hands the drag to the ring's lock.</summary>
public sealed class M6DFDoorHeadCircleItem : Component, IDragHandler
{
    public int ID;
    public M6DFDoorHeadLock m_Lock = null!;

    public void OnBeginDrag(PointerEventData eventData) => m_Lock.OnBeginDrag();

    public void OnDrag(PointerEventData eventData) => m_Lock.OnDrag(ID, eventData);

    public void OnEndDrag(PointerEventData eventData) => m_Lock.OnEndDrag();
}

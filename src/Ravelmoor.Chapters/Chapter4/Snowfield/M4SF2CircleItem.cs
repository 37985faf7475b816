namespace Ravelmoor.Chapters.Chapter4;

/// <summary>A ring of the coupled ring puzzle. It hands its drag, with its number, to the puzzle.</summary>
public sealed class M4SF2CircleItem : Component, IDragHandler
{
    public int ID;
    public M4SF2CircleRotateLock m_Lock = null!;

    public void OnBeginDrag(PointerEventData eventData) => m_Lock.OnBeginDrag(ID);

    public void OnDrag(PointerEventData eventData) => m_Lock.OnDrag(ID, eventData);

    public void OnEndDrag(PointerEventData eventData) => m_Lock.OnEndDrag(ID);
}

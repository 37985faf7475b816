namespace Ravelmoor.Chapters.Chapter4;

/// <summary>A knot of the ropes. It hands its drag to the lock, which keeps it inside its bounds.</summary>
public sealed class C4LakeRopeItem : Component, IDragHandler
{
    public int m_Index;
    public Vector2 m_MaxPos = new(240, 200);
    public Vector2 m_MinPos = new(-240, -200);

    [NotAuthored]
    public C4LakeRopeLock? m_Lock;

    public void Init(C4LakeRopeLock owner, int index) => (m_Lock, m_Index) = (owner, index);

    public int GetIndex() => m_Index;

    public void OnBeginDrag(PointerEventData eventData) => m_Lock?.DragBegin(this);

    public void OnDrag(PointerEventData eventData) => m_Lock?.DragMove(this, eventData.Delta);

    public void OnEndDrag(PointerEventData eventData) => m_Lock?.DragEnd();
}

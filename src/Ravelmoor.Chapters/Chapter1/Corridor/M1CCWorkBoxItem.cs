/*
 * Passes presses and drags to the lock with this reel's index; the lock decides whether the reel
 * moves.
 */
namespace Ravelmoor.Chapters.Chapter1;

/// <summary>A reel of the work box. It hands the finger on to the lock.</summary>
public sealed class M1CCWorkBoxItem : Component, IDragHandler, IPressHandler
{
    public int m_Index;
    public M1CCWorkBoxLock m_Lock = null!;

    /// <summary>
    /// Guards only the start and the moves of a drag, so a release still restores the reel's colour
    /// while a second finger is down.
    /// </summary>
    bool IsOneFinger => World.Pointer.TouchCount <= 1;

    public void OnPointerDown(PointerEventData eventData) => m_Lock.OnBeginDrag(m_Index);

    public void OnPointerUp(PointerEventData eventData) => m_Lock.OnEndDrag(m_Index);

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (IsOneFinger)
            m_Lock.OnBeginDrag(m_Index);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (IsOneFinger)
            m_Lock.OnDrag(m_Index, eventData.Delta);
    }

    public void OnEndDrag(PointerEventData eventData) => m_Lock.OnEndDrag(m_Index);
}

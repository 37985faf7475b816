/*
 * Passes the vertical part of a drag to the lock, which moves the coupled sliders, and has the
 * alignment tested only on release, so sliders that come level mid-drag do not open it.
 */
namespace Ravelmoor.Chapters.Chapter3;

/// <summary>A slider of the pharmacy's lock. It hands its drags on to the lock.</summary>
public sealed class M3PharmacyPosItem : Component, IDragHandler
{
    public Node m_trans = null!;
    public M3PharmacyPosLock m_PosLock = null!;
    /// <summary>
    /// Must equal this slider's index in the lock's m_PosItems, because Drag picks the coupling by
    /// it.
    /// </summary>
    public int ID;

    [NotAuthored]
    public bool m_IsBeginTouch { get; private set; }

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (!m_PosLock.IsSolved)
            m_IsBeginTouch = true;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (m_IsBeginTouch && !m_PosLock.IsSolved)
            m_PosLock.Drag(ID, eventData.Delta.Y / UIRoot.Instance.m_screenMovescale);
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (m_PosLock.IsSolved)
            return;
        m_IsBeginTouch = false;
        m_PosLock.TestAlignment();
    }
}

namespace Ravelmoor.Chapters.Chapter7;

/// <summary>The joystick's knob: it hands its drags to the code lock.</summary>
public sealed class M7KTRockerItem : Component, IDragHandler
{
    public M7KTPasswordLock m_M7KTPasswordLock = null!;

    public void OnDrag(PointerEventData eventData) => m_M7KTPasswordLock.OnRocker(eventData.Delta);
}

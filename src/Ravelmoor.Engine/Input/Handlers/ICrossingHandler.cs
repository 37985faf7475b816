namespace Ravelmoor.Engine.Input;

/// <summary>Told when the pressed pointer comes onto its node or one below it, and when it leaves or lifts.</summary>
public interface ICrossingHandler : IPointerHandler
{
    void OnPointerEnter(PointerEventData eventData) { }

    void OnPointerExit(PointerEventData eventData) { }
}

namespace Ravelmoor.Engine.Input;

/// <summary>Follows a press that began on its node and moved, for as long as the press lasts.</summary>
public interface IDragHandler : IPointerHandler
{
    void OnBeginDrag(PointerEventData eventData) { }

    void OnDrag(PointerEventData eventData) { }

    void OnEndDrag(PointerEventData eventData) { }
}

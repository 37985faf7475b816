namespace Ravelmoor.Engine.Input;

/// <summary>Told of a press on its node, and of the release that ends that press, wherever it happens.</summary>
public interface IPressHandler : IPointerHandler
{
    void OnPointerDown(PointerEventData eventData) { }

    void OnPointerUp(PointerEventData eventData) { }
}

namespace Ravelmoor.Engine.Input;

/// <summary>Told of a press and release on its node, unless another node took the gesture as a drag.</summary>
public interface IClickHandler : IPointerHandler
{
    void OnPointerClick(PointerEventData eventData);
}

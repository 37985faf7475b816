namespace Ravelmoor.Engine.Widgets;

/// <summary>Turns a click on its node, or on one below it, into a signal.</summary>
public class Button : Component, IClickHandler, IPressHandler, ICrossingHandler
{
    public Signal OnClick { get; set; } = new();

    /// <summary>While off, the button still takes presses but does nothing with them.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether a press that began on the button is on it now.</summary>
    public bool IsHeld => isPressed && isInside;

    bool isPressed;
    bool isInside;

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (Interactable)
            OnClick.Invoke();
    }

    public virtual void OnPointerDown(PointerEventData eventData) => isPressed = Interactable;

    public virtual void OnPointerUp(PointerEventData eventData) => isPressed = false;

    public virtual void OnPointerEnter(PointerEventData eventData) => isInside = true;

    public virtual void OnPointerExit(PointerEventData eventData) => isInside = false;

    protected override void OnDisabled() => isPressed = isInside = false;
}

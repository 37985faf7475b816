namespace Ravelmoor.Game.Scene;

/// <summary>One event whose calls are bound in a template.</summary>
[Authored]
public sealed class EventTrigger
{
    public Signal m_CallBackEvent = new();

    public void Fire() => m_CallBackEvent.Invoke();
}

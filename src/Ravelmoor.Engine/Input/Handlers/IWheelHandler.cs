namespace Ravelmoor.Engine.Input;

public interface IWheelHandler : IPointerHandler
{
    /// <summary>Notches turned: y is positive away from the user, x to the right.</summary>
    void OnWheel(Vector2 notches);
}

namespace Ravelmoor.Engine.Input;

/// <summary>
/// A component that can make handlers on its node and below it deaf. One that is shut out in the middle of a gesture
/// is still told of its end.
/// </summary>
public interface IHandlerFilter
{
    bool Admits(Component handler);
}

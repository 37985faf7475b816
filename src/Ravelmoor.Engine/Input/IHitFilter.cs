namespace Ravelmoor.Engine.Input;

/// <summary>A component that can keep presses from its node and all below it.</summary>
public interface IHitFilter
{
    bool Admits(Vector2 localPoint);
}

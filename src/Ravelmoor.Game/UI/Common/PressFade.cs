namespace Ravelmoor.Game.UI;

/// <summary>Shows that the button on its node is being pressed. With no button there it does nothing.</summary>
public sealed class PressFade : Component, IDrawScope
{
    bool IDrawScope.Open(DrawList list)
    {
        if (Node.Find<Button>() is { IsHeld: true })
            list.Alpha *= 0.7f;
        return false;
    }
}

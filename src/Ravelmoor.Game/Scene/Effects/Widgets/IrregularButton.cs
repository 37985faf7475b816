namespace Ravelmoor.Game.Scene;

/// <summary>Lets presses through the clear parts of its node's picture.</summary>
public sealed class IrregularButton : Component
{
    protected override void OnStarted() => Node.Get<Image>().HitThreshold = 0.1f;
}

namespace Ravelmoor.Game.Scene;

/// <summary>Flashes its node's fade group, and so everything below it.</summary>
public sealed class CanvasGroupBlink : AutoBlinker
{
    public FadeGroup image => Node.Get<FadeGroup>();

    protected override float Alpha
    {
        get => image.Alpha;
        set => image.Alpha = value;
    }
}

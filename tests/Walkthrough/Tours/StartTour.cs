namespace Ravelmoor.Walkthrough;

/// <summary>What a first start shows before the player does anything.</summary>
public sealed class StartTour : Tour
{
    public override string Name => "start";

    protected override void Play(Player player)
    {
        player.Wait(1.5f);
        player.Look("logo");
        player.Wait(6);
    }
}

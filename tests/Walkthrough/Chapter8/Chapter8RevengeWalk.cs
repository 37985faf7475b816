namespace Ravelmoor.Walkthrough;

/// <summary>The last word with Silas falling short: she locks him in his bus, the bad film, and back to the clinic.</summary>
public sealed class Chapter8RevengeWalk : Tour
{
    public override string Name => "chapter8-revenge";

    public override GameRun Start(RunOptions options) => StartingPoints.AtSilasWheel.Enter(options);

    protected override void Play(Player player)
    {
        Chapter8Road.Negotiate(player, Chapter8Road.RevengeAnswers);
        Chapter8Story.WatchTheRevenge(player);
    }
}

namespace Ravelmoor.Walkthrough;

/// <summary>The sideshows on their own, from the fair's walk with the gate behind: every puzzle and the yellow paint.</summary>
public sealed class Chapter7SideshowWalk : Tour
{
    public override string Name => "chapter7-sideshows";

    public override GameRun Start(RunOptions options) => StartingPoints.FairMidway.Enter(options);

    protected override void Play(Player player)
    {
        foreach (var goal in Chapter7SideshowRoad.Goals)
            goal.Pursue(player);
    }
}

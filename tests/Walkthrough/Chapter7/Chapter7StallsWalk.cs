namespace Ravelmoor.Walkthrough;

/// <summary>The stalls on their own, from the fair's walk with the gate behind, to the red paint.</summary>
public sealed class Chapter7StallsWalk : Tour
{
    public override string Name => "chapter7-stalls";

    public override GameRun Start(RunOptions options) =>
        (StartingPoints.FairMidway with { Bag = ["RVL_7GF_Knife"] }).Enter(options);

    protected override void Play(Player player)
    {
        foreach (var goal in Chapter7StallsRoad.Goals)
            goal.Pursue(player);
    }
}

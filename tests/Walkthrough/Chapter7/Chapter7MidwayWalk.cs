namespace Ravelmoor.Walkthrough;

/// <summary>
/// The fair's walk and the wheel's foot on their own: Emmet's memory on the walk with the three paints that the fair's
/// other parts give already in the bag.
/// </summary>
public sealed class Chapter7MidwayWalk : Tour
{
    public override string Name => "chapter7-midway";

    protected override IReadOnlyList<string> Fixtures => ["open-chapter7"];

    public override GameRun Start(RunOptions options) =>
        (
            StartingPoints.FairMidway with
            {
                Bag = ["RVL_7GF_RedPaint", "RVL_7GF_BluePaint", "RVL_7GF_YellowPaint"],
            }
        ).Enter(options);

    protected override void Play(Player player)
    {
        foreach (var goal in Chapter7MidwayRoad.Goals)
            goal.Pursue(player);
    }
}

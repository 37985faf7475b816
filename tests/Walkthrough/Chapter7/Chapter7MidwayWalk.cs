namespace Ravelmoor.Walkthrough;

/// <summary>
/// The fair's walk and the wheel's foot on their own, and the talk with Emmet after: his memory on the walk with the
/// three paints that the fair's other parts give already in the bag.
/// </summary>
public sealed class Chapter7MidwayWalk : Tour
{
    public override string Name => "chapter7-midway";

    public override GameRun Start(RunOptions options) =>
        (
            StartingPoints.FairMidway with
            {
                // The fair's page from the darkroom and the hand on the rail from the church, which the best answers wait on.
                Keys = [.. StartingPoints.FairMidway.Keys, "C7Cabinet", "C7ChurchFilm"],
                Bag = ["RVL_7GF_RedPaint", "RVL_7GF_BluePaint", "RVL_7GF_YellowPaint"],
            }
        ).Enter(options);

    protected override void Play(Player player)
    {
        foreach (var goal in Chapter7MidwayRoad.Goals)
            goal.Pursue(player);
        player.TapItem("RVL_7GF_PrizePrint");
        player.WaitUntil(() => player.Sees("RVL_7GF_PrizePrint*/Print"), what: "the print is open");
        player.Look("RVL_7GF_PrizePrint");
        player.CloseCloseUp();
        Chapter7EndRoad.BeginNegotiation(player);
        player.Negotiate(Chapter7EndRoad.BestAnswers);
        player.AwaitVerdict();
    }
}

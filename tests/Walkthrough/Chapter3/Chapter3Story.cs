namespace Ravelmoor.Walkthrough;

/// <summary>
/// Ida Marsh's days, from her call on day 7, as far as her memory is built. Until chapter 2 can be played to its end it
/// starts from the save that chapter will leave, and it becomes a chapter story once the negotiation is reached.
/// </summary>
public sealed class Chapter3Story : Tour
{
    public override string Name => "chapter3";

    protected override IReadOnlyList<string> Fixtures => ["open-chapter3"];

    /// <summary>In an order in which they can be reached.</summary>
    public IEnumerable<Goal> Goals => [.. Chapter3FirstHalf.Goals, .. Chapter3SecondHalf.Goals];

    public override GameRun Start(RunOptions options) => StartingPoints.DaySeven.Start(options);

    protected override void Play(Player player)
    {
        player.FollowClinic();
        player.AwaitPatient(3);
        player.TurnTo(3);
        player.EnterCase();
        foreach (var goal in Goals)
            goal.Pursue(player);
    }
}

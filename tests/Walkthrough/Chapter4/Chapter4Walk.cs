namespace Ravelmoor.Walkthrough;

/// <summary>
/// Anders Voss's snowfield as far as it is built, from his call on day 10. It becomes the chapter's story once the
/// memory plays through to the next patient's call.
/// </summary>
public sealed class Chapter4Walk : Tour
{
    public override string Name => "chapter4";

    protected override IReadOnlyList<string> Fixtures => ["open-chapter4"];

    public override GameRun Start(RunOptions options) => StartingPoints.DayTen.Start(options);

    protected override void Play(Player player)
    {
        player.FollowClinic();
        player.AwaitPatient(4);
        player.TurnTo(4);
        player.EnterCase();
        foreach (var goal in Goals)
            goal.Pursue(player);
        Chapter4House.Negotiate(player, Chapter4House.BestAnswers);
        player.AwaitVerdict();
    }

    /// <summary>
    /// The memory's goals in the order they are taken: the way down the mountain, the house's passage, the woods' side
    /// up to the tree house, and the room behind the passage's end door.
    /// </summary>
    public static IEnumerable<Goal> Goals =>
        [.. Chapter4Road.Goals, .. Chapter4House.Passage, .. Chapter4Woods.Goals, .. Chapter4House.SecretRoom];
}

namespace Ravelmoor.Walkthrough;

/// <summary>
/// Silas Crane's memory as far as it is built, from Agnes's call on day 22. It becomes the chapter's story once the
/// memory plays through to its endings.
/// </summary>
public sealed class Chapter8Walk : Tour
{
    public override string Name => "chapter8";

    protected override IReadOnlyList<string> Fixtures => ["open-chapter8"];

    public override GameRun Start(RunOptions options) => StartingPoints.DayTwentyTwo.Start(options);

    protected override void Play(Player player)
    {
        player.FollowClinic();
        player.AwaitPatient(8);
        player.TurnTo(8);
        player.EnterCase();
        foreach (var goal in Chapter8Road.Goals)
            goal.Pursue(player);
    }
}

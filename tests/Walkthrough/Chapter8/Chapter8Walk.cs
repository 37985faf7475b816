namespace Ravelmoor.Walkthrough;

/// <summary>
/// Silas Crane's memory from Agnes's call on day 22 to the wish: the good film, and the credits. It becomes the
/// chapter's story once the chapter opens.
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
        Chapter8Road.Negotiate(player, Chapter8Road.BestAnswers);
        player.WaitUntil(() => player.Sees("WishFilm"), what: "the good film plays");
        player.WaitUntil(() => player.Sees("Window_End*/Close"), 90, what: "the credits roll");
    }
}

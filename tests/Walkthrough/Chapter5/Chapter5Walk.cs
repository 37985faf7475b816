namespace Ravelmoor.Walkthrough;

/// <summary>
/// Miss Linnet's school as far as it is built, from her call on day 13. It becomes the chapter's story once the school
/// plays through to the next patient's call.
/// </summary>
public sealed class Chapter5Walk : Tour
{
    public override string Name => "chapter5";

    protected override IReadOnlyList<string> Fixtures => ["open-chapter5"];

    public override GameRun Start(RunOptions options) => Milestones.SchoolCalls.Start(options);

    protected override void Play(Player player)
    {
        player.AwaitPatient(5);
        player.TurnTo(5);
        player.EnterCase();
        foreach (var goal in Chapter5Road.Goals)
            goal.Pursue(player);
    }
}

namespace Ravelmoor.Walkthrough;

/// <summary>
/// Lady Corvane's mansion as far as it is built, from her call on day 16. It becomes the chapter's story once the
/// mansion plays through to the next patient's call.
/// </summary>
public sealed class Chapter6Walk : Tour
{
    public override string Name => "chapter6";

    protected override IReadOnlyList<string> Fixtures => ["open-chapter6"];

    public override GameRun Start(RunOptions options) => Milestones.MansionCalls.Start(options);

    protected override void Play(Player player)
    {
        player.AwaitPatient(6);
        player.TurnTo(6);
        player.EnterCase();
        player.SettleThroughFilms();
        foreach (var goal in Chapter6Road.Goals)
            goal.Pursue(player);
        Chapter6Road.Waiting.Visit(player);
        player.Tap(Chapter6Road.Corvane);
        ChapterStory.Answer(player, Chapter6Road.BestAnswers);
        // Her closing words, and back to the clinic.
        player.ReadDialogue();
        player.Settle();
    }
}

namespace Ravelmoor.Walkthrough;

/// <summary>Toby's memory as far as it is built, on the fixture that gives it a controller until the chapter opens.</summary>
public sealed class TobyTour : Tour
{
    public override string Name => "toby";

    protected override IReadOnlyList<string> Fixtures => ["toby"];

    public override GameRun Start(RunOptions options) => new SavedGame { Chapter = 2 }.Enter(options);

    protected override void Play(Player player)
    {
        player.Settle();
        foreach (var goal in TobysFirstHalf.Goals)
            goal.Pursue(player);
        TobysFirstHalf.TalkItOut(player, TobysFirstHalf.BestAnswers);
        player.AwaitVerdict();
    }
}

namespace Ravelmoor.Walkthrough;

/// <summary>Toby's memory from the first day of his case, for its pictures, without the days before it.</summary>
public sealed class TobyTour : Tour
{
    public override string Name => "toby";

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

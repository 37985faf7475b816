using static Ravelmoor.Walkthrough.Chapter6Map;

namespace Ravelmoor.Walkthrough;

/// <summary>
/// Lady Corvane's days, from her call on day 16 to the next patient's call. Until chapter 5's story can be played on
/// to her call it starts from the save that chapter will leave.
/// </summary>
public sealed class Chapter6Story : ChapterStory
{
    public override int Chapter => 6;
    public override IEnumerable<Goal> Goals => Chapter6Road.Goals;

    /// <summary>The masked guests, the doll's photograph and the ticket from the bus.</summary>
    protected override int[] BestAnswers => [0, 0, 0];

    public override SavedGame Milestone => Milestones.MansionCalls;

    /// <summary>Lady Corvane waits by her vanity, once the dancer is home.</summary>
    protected override void BeginNegotiation(Player player)
    {
        In(Bedroom).Visit(player);
        player.Tap($"{Bedroom}/CorvaneWaiting");
    }
}

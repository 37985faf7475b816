using static Ravelmoor.Walkthrough.Chapter1Map;

namespace Ravelmoor.Walkthrough;

/// <summary>Mrs Harrowby's days, from the call on day 2 to the call on day 4.</summary>
public sealed class Chapter1Story : ChapterStory
{
    public override int Chapter => 1;
    public override IEnumerable<Goal> Goals => [.. FirstHalf.Goals, .. SecondHalf.Goals];
    protected override int[] BestAnswers => [0, 1, 2];

    protected override void BeginNegotiation(Player player)
    {
        In(Bedside).Visit(player);
        player.Tap("Bedside/Harrowby");
    }
}

using static Ravelmoor.Walkthrough.Chapter3Map;

namespace Ravelmoor.Walkthrough;

/// <summary>Ida Marsh's days, from her call on day 7 to the next patient's call.</summary>
public sealed class Chapter3Story : ChapterStory
{
    public override int Chapter => 3;
    public override IEnumerable<Goal> Goals => [.. Chapter3FirstHalf.Goals, .. Chapter3SecondHalf.Goals];

    /// <summary>The tide board, the chemist's book, and Maren's message.</summary>
    protected override int[] BestAnswers => [0, 0, 1];

    /// <summary>Ida waits in the lamp room, by the pane that Maren went out by.</summary>
    protected override void BeginNegotiation(Player player)
    {
        In(Lighthouse3).Visit(player);
        player.Tap("Lighthouse3/IdaByThePane");
    }
}

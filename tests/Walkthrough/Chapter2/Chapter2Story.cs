using static Ravelmoor.Walkthrough.Chapter2Map;

namespace Ravelmoor.Walkthrough;

/// <summary>Toby Wren's days, from his call on day 4 to the next patient's call.</summary>
public sealed class Chapter2Story : ChapterStory
{
    public override int Chapter => 2;
    public override IEnumerable<Goal> Goals => TobysFirstHalf.Goals;
    protected override int[] BestAnswers => TobysFirstHalf.BestAnswers;

    protected override void BeginNegotiation(Player player)
    {
        In(RingRoom).Visit(player);
        player.Tap("RingRoom/Toby");
    }
}

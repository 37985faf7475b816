using static Ravelmoor.Walkthrough.Chapter4Map;

namespace Ravelmoor.Walkthrough;

/// <summary>Anders Voss's days, from his call on day 10 to the next patient's call.</summary>
public sealed class Chapter4Story : ChapterStory
{
    public override int Chapter => 4;

    public override IEnumerable<Goal> Goals => Road;

    /// <summary>
    /// The memory's goals in the order they are taken: the way down the mountain, the house's passage, the woods' side
    /// up to the tree house, and the room behind the passage's end door.
    /// </summary>
    public static IEnumerable<Goal> Road =>
        [.. Chapter4Road.Goals, .. Chapter4House.Passage, .. Chapter4Woods.Goals, .. Chapter4House.SecretRoom];

    /// <summary>His compass, Nils's clip, and Nils's notebook.</summary>
    protected override int[] BestAnswers => [0, 0, 0];

    /// <summary>Anders talks in the room behind the passage's end door, once Nils's notebook is out of the box.</summary>
    protected override void BeginNegotiation(Player player)
    {
        In(SecretRoom).Visit(player);
        player.Tap($"{SecretRoom}/Anders");
    }
}

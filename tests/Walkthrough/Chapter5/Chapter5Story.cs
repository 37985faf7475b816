using static Ravelmoor.Walkthrough.Chapter5Map;

namespace Ravelmoor.Walkthrough;

/// <summary>Miss Linnet's days, from her call on day 13 to the next patient's call.</summary>
public sealed class Chapter5Story : ChapterStory
{
    public override int Chapter => 5;
    public override IEnumerable<Goal> Goals => Chapter5Road.Goals;

    /// <summary>Her report, the weight diary, and the small girl in the old photo.</summary>
    protected override int[] BestAnswers => [0, 0, 0];

    /// <summary>Miss Linnet waits in the office, once her file is out of the drawer.</summary>
    protected override void BeginNegotiation(Player player)
    {
        In(StaffOffice).Visit(player);
        player.Tap("StaffOffice/LinnetWaiting");
    }
}

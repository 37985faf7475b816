using Ravelmoor.Chapters.Chapter7;

namespace Ravelmoor.Walkthrough;

/// <summary>
/// Emmet Oakes's days, from his call on day 19 through the square, the church and the fair to the talk by the lamp,
/// and on to the next patient's call.
/// </summary>
public sealed class Chapter7Story : ChapterStory
{
    public override int Chapter => 7;

    public override IEnumerable<Goal> Goals => Roads.SelectMany(road => road);

    /// <summary>The fair's page, the hand on the rail, and the last two as he would want them answered.</summary>
    protected override int[] BestAnswers => Chapter7EndRoad.BestAnswers;

    /// <summary>The chapter's roads in the player's order: the square, the church, the fair's gate, then its parts.</summary>
    static IEnumerable<IEnumerable<Goal>> Roads =>
        [
            Chapter7Road.Goals,
            Chapter7FairRoad.Goals,
            // The stalls.
            Chapter7StallsRoad.Goals,
            // The sideshows.
            Chapter7SideshowRoad.Goals,
            // The hall of mirrors.
            Chapter7HallRoad.Goals,
            // The wheel's foot.
            Chapter7MidwayRoad.Goals,
        ];

    /// <summary>The folder from the darkroom's cabinet is read before Emmet is, then he talks by the lamp.</summary>
    protected override void BeginNegotiation(Player player)
    {
        ReadFolder(player);
        Chapter7EndRoad.BeginNegotiation(player);
    }

    /// <summary>The folder's cover, and then its page.</summary>
    static void ReadFolder(Player player)
    {
        player.TapItem("RVL_7MR_CaseHistory");
        player.WaitUntil(() => player.CloseUp is C7MRCaseHistoryPop, what: "the folder is open");
        player.Tap("RVL_7MR_CaseHistory*/Cover");
        player.WaitUntil(() => player.Sees("RVL_7MR_CaseHistory*/Details"));
        player.Look("RVL_7MR_CaseHistory");
        player.CloseCloseUp();
    }
}

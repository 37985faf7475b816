using Ravelmoor.Chapters.Chapter7;

namespace Ravelmoor.Walkthrough;

/// <summary>
/// Emmet Oakes's memory from his call on day 19 through the fair to the talk by the lamp, as far as it is built: the
/// tank's game is left running and the balloon stall is still to come. It becomes the chapter's story once the memory
/// plays through to the next patient's call.
/// </summary>
public sealed class Chapter7Walk : Tour
{
    public override string Name => "chapter7";

    protected override IReadOnlyList<string> Fixtures => ["open-chapter7"];

    public override GameRun Start(RunOptions options) => StartingPoints.DayNineteen.Start(options);

    protected override void Play(Player player)
    {
        player.AwaitPatient(7);
        player.TurnTo(7);
        player.EnterCase();
        WatchOpening(player);
        foreach (var goal in Roads.SelectMany(road => road))
            goal.Pursue(player);
        ReadFolder(player);
        Chapter7EndRoad.BeginNegotiation(player);
        player.Negotiate(Chapter7EndRoad.BestAnswers);
        player.AwaitVerdict();
    }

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

    /// <summary>The folder from the darkroom's cabinet, its cover and then its page.</summary>
    static void ReadFolder(Player player)
    {
        player.TapItem("RVL_7MR_CaseHistory");
        player.WaitUntil(() => player.CloseUp is C7MRCaseHistoryPop, what: "the folder is open");
        player.Tap("RVL_7MR_CaseHistory*/Cover");
        player.WaitUntil(() => player.Sees("RVL_7MR_CaseHistory*/Details"));
        player.Look("RVL_7MR_CaseHistory");
        player.CloseCloseUp();
    }

    /// <summary>The opening film plays as the square first opens, one picture every six seconds, each looked at midway.</summary>
    static void WatchOpening(Player player)
    {
        const float Shot = 6;
        var film = player.Find($"{Chapter7Map.Square}/SquareFilm");
        player.Wait(Shot / 2);
        for (int shot = 0; shot < 3 && film.IsActive; shot++)
        {
            player.Look(film.Name);
            player.Wait(Shot);
        }
    }
}

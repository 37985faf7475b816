using Ravelmoor.Chapters.Chapter7;

namespace Ravelmoor.Walkthrough;

/// <summary>
/// The fair in Emmet's memory on its own, from its gate, as far as it is built: it starts at the gate with the pub's
/// ticket in the bag, and looks into the tank once its game runs. The chapter's walk comes to the fair through the
/// church's vestry door.
/// </summary>
public sealed class Chapter7FairWalk : Tour
{
    public override string Name => "chapter7-fair";

    public override GameRun Start(RunOptions options) => StartingPoints.FairNight.Enter(options);

    protected override void Play(Player player)
    {
        foreach (var goal in Chapter7FairRoad.Goals)
            goal.Pursue(player);
        WatchTheTank(player);
    }

    /// <summary>With the fish in, the tank's game is running: its first fish and rubbish drop in as it opens.</summary>
    static void WatchTheTank(Player player)
    {
        Chapter7FairMap.In(Chapter7FairMap.Gate).Visit(player);
        player.OpenCloseUp("FairGate/Stall/Tank");
        player.WaitUntil(
            () => player.CloseUp is M7FishEatFishLock { m_FishList.Count: > 0 },
            what: "the tank's game runs"
        );
        player.Look("TankLock");
        player.CloseCloseUp();
    }
}

/*
 * Strings together the goals from the square to the vestry door, crossing between scenes as
 * Chapter7Map's ways allow. Most puzzles hand their lock to a solver in Chapter7Locks,
 * Chapter7PubLocks or Chapter7ChurchLocks, while the notebook's rubbing and the candle are played
 * out here. Order matters, since some solvers read their answers from things picked up by earlier
 * goals.
 */
using Ravelmoor.Chapters.Chapter7;
using static Ravelmoor.Walkthrough.Chapter7Map;

namespace Ravelmoor.Walkthrough;

/// <summary>The road through the square, the pub, the darkroom and the church, from the square's film on, to the vestry door.</summary>
public static class Chapter7Road
{
    /// <summary>
    /// The glowing paper is taken before the cabinet because ReadTheGlow opens it from the bag, and
    /// the notebook before the frames because HangInOrder reads its page. The rubbing needs both
    /// notebook and charcoal. The three bats are numbered 0 to 2.
    /// </summary>
    public static IEnumerable<Goal> Goals =>
        [
            In(Square).See("M7SquareCG"),
            PuzzleBox.Solve<M7SmallBoxLock>("C7SmallBox", Chapter7Locks.SlideBars),
            PubDoor.Use("C7CoinIn", "RVL_7S_Coin", "PubDoorView/CoinSlot"),
            PubDoor.Until("C7PubOpen", Chapter7Locks.KnockAsMembersDo),
            StudioDoor.Solve<M7SMagicRoomLock>("C7Studio", Chapter7Locks.CountSpots),
            In(Pub).See("C7Pub"),
            Till.Solve<M7PPasswordLock>("C7Till", Chapter7Locks.ReadTheSlate),
            In(Darkroom).See("C7Darkroom"),
            In(Darkroom).Take("RVL_7LF_PapperNightBright", "Paper"),
            Cabinet.Solve<M7MRPasswordLock>("C7Cabinet", Chapter7Locks.ReadTheGlow),
            In(Darkroom).Take("RVL_7GC_Notebook", "Notebook"),
            In(Darkroom).Take("RVL_7MFW_CharcoalSticks", "CharcoalSticks"),
            In(Darkroom).Until(C7GCNotebookPop.Rubbed, RubTheNotebook),
            Frames.Solve<M7SConcealedLock>("C7PubFrames", Chapter7PubLocks.HangInOrder),
            Marbles.Solve<M7SMoveBallLock>("C7PubBalls", Chapter7PubLocks.RollTheMarbles),
            In(Pub).Until("C7PubHeads", Chapter7PubLocks.PushTheTrophies),
            In(Churchyard).See("C7Churchyard"),
            ChurchDoor.Solve<C7CDoorRotateLock>("C7ChurchDoor", Chapter7ChurchLocks.SetTheDoorDials),
            In(Church).See("C7Church"),
            Path.Solve<M7MoveLock>("C7ChurchPath", Chapter7ChurchLocks.WalkThePath),
            In(Church).Until("C7ChurchFilm", LightTheCandle),
            In(Church).Tap("C7ChurchBadge", "Badge"),
            .. Enumerable.Range(0, 3).Select(bat => In(Church).Tap($"C7ChurchBat{bat}", $"Bat{bat}")),
            Steps.Solve<C7CStonTerracesLock>("C7ChurchSteps", Chapter7ChurchLocks.PressAsTheHymnsSay),
            Levers.Solve<M7PCeilingSwitchLock>("C7ChurchLevers", Chapter7ChurchLocks.SetAsTheLampsHang),
            Bolt.Solve<M7KTPasswordLock>("C7ChurchBolt", Chapter7ChurchLocks.WorkTheBolt),
        ];

    static Spot PuzzleBox => In(Square).At("PuzzleBox", "PuzzleBoxLock");
    static Spot StudioDoor => In(Square).At("StudioDoor", "StudioLock");
    /// <summary>
    /// ReadTheGlow leaves this close-up and comes back by the path Darkroom/Cabinet, so the name is
    /// kept in both places.
    /// </summary>
    static Spot Cabinet => In(Darkroom).At("Cabinet", "DarkroomCabinetLock");
    static Spot Till => In(Pub).At("Till", "TillLock");
    /// <summary>
    /// HangInOrder likewise reopens FrameRow by its path after reading the notebook.
    /// </summary>
    static Spot Frames => In(Pub).At("FrameRow", "PubFramesLock");

    /// <summary>The charcoal rubbed over the open notebook's page brings up the arrow pressed into its edge.</summary>
    static void RubTheNotebook(Player player)
    {
        player.TapItem("RVL_7GC_Notebook");
        player.WaitUntil(() => player.CloseUp is C7GCNotebookPop, what: "the notebook is open");
        // The leaf is part of the open notebook, so the charcoal can be used on it only after the
        // wait above.
        player.UseOn("RVL_7MFW_CharcoalSticks", "RVL_7GC_Notebook*/Page/Leaf");
        player.WaitUntil(() => player.Sees("RVL_7GC_Notebook*/Page/Rubbing"), what: "the rubbing shows");
        player.Look("RVL_7GC_Notebook");
        player.CloseCloseUp();
    }

    /// <summary>The altar's candle brings back the fair night; the film is watched to its end.</summary>
    static void LightTheCandle(Player player)
    {
        player.Tap($"{Church}/Candle");
        // Waits for the film to be in view first, so that the settling below begins with it
        // playing.
        player.WaitUntil(() => player.Sees($"{Church}/ChurchFilm"), what: "the church's film plays");
        player.SettleThroughFilms();
    }

    static Spot ChurchDoor => In(Churchyard).At("ChurchDoor", "ChurchDoorLock");
    static Spot Path => In(Church).At("Aisle", "ChurchPathLock");
    static Spot Bolt => In(Church).At("VestryBolt", "ChurchBoltLock");
    static Spot Steps => In(Church).At("Steps", "ChurchStepsLock");
    static Spot Levers => In(Church).At("AltarOpen", "ChurchLeversLock");
    /// <summary>
    /// PushTheTrophies opens CupboardOpen again, to read the animals round the box's rim.
    /// </summary>
    static Spot Marbles => In(Pub).At("CupboardOpen", "PubBallsLock");
    /// <summary>
    /// The coin slot and the door that Knock taps are both found under PubDoorView.
    /// </summary>
    static Spot PubDoor => In(Square).At("PubDoor", "PubDoorView");
}

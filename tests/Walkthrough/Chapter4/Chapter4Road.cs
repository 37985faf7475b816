/*
 * Lists, in playing order, the goals that lead from the first snowfield down the ski run to the
 * woods, lake, campsite and house. Each goal starts from a spot, a scene and sometimes a close-up
 * in it, and the puzzle goals hand over to a solver in Chapter4Locks or Chapter4Skiing.
 * Chapter4Walk puts this list ahead of the other goals and pursues them one by one, so a goal may
 * rely on what earlier ones took or opened.
 */
using Ravelmoor.Chapters.Chapter4;
using static Ravelmoor.Walkthrough.Chapter4Map;

namespace Ravelmoor.Walkthrough;

/// <summary>The road down the mountain, from the opening film on, as far as it is built: the snowfields, the run, and the woods where it comes out.</summary>
public static class Chapter4Road
{
    /// <summary>
    /// Chapter4Map has no way back from SkiRun or Woods to the snowfields, so everything there
    /// comes before C4StartRun. Likewise RVL_4YD_Ball is taken in the boathouse before the maze
    /// uses it. Skied or paid for, the run ends on the same OpenC4Woods.
    /// </summary>
    public static IEnumerable<Goal> Goals =>
        [
            In(Snowfield1).See(C4SnowFieldPanel.FilmSeen),
            In(Snowfield1).Catch("C4Transformation1", "ShiftingDrift"),
            In(Snowfield1).Take("RVL_4XW_CircularArrow", "Arrow"),
            In(Snowfield2).Until("D4_014", player => player.Tap($"{Snowfield2}/PolarBear")),
            In(Snowfield2).Catch("C4Transformation2", "ShiftingIcicle"),
            Rings.Solve<M4SF2CircleRotateLock>("C4CompassRings", Chapter4Locks.TurnRings),
            In(Snowfield3).Catch("C4Transformation3", "ShiftingPineCone"),
            Pond.Use("UseRVL_4XW_CircularArrow", "RVL_4XW_CircularArrow", "IcePondLock/Socket"),
            Pond.Use("UseRVL_4XW_Slider", "RVL_4XW_Slider", "IcePondLock/Catch"),
            Pond.Solve<M4BigIceCubeLock>("C4IcePond", Chapter4Locks.SlideCube),
            Pond.Tap("C4FoundCompass", "IcePondLock/Compass"),
            Tin.Solve<C4SF3BoxLock>("C4CandyTin", Chapter4Locks.TipTin),
            Tin.Tap("C4FoundTin", "CandyTinLock/Sweets"),
            In(Snowfield3).Tap("C4StartRun", "RunStart"),
            In(SkiRun).Until("OpenC4Woods", Chapter4Skiing.SkiToTheEnd) with
            {
                PayingToSkip = In(SkiRun).Until("OpenC4Woods", Chapter4Skiing.PaySkipTheRun),
            },
            In(Woods).Catch("C4Transformation4", "ShiftingBerries"),
            In(Woods).Take("RVL_4SL_Phone", "Phone"),
            In(Woods).Until(C4WoodIphone.CommentsSeen, Chapter4Locks.ReadPhone),
            Bolts.Solve<C4LakeSwitch>("C4LakeBolts", Chapter4Locks.DrawBolts),
            Boathouse.Until("TakeRVL_4YD_Ball", Chapter4Locks.ClearShelf),
            IceHole.Solve<C4LakeRopeLock>("C4LakeLines", Chapter4Locks.UntangleLines),
            IceHole.Tap("C4FoundMitten", "LakeLinesLock/Mitten"),
            LeanTo.Solve<C4CampsiteDoorLock>("C4CampDoor", Chapter4Locks.PullWedges),
            Maze.Use(C4CampsiteBallGameLock.BallUsed, "RVL_4YD_Ball", "MarbleMazeLock/Slot"),
            Maze.Solve<C4CampsiteBallGameLock>("C4MarbleMaze", Chapter4Locks.RollMarble),
            In(House).Until("C4HouseBranch", Chapter4Locks.ClearTheDoor),
            FrontDoor.Use("UseRVL_4YD_Key", "RVL_4YD_Key", "FrontDoorView/Padlock"),
            HallDoor.Solve<C4NHDoorLock>("C4HallDoor", Chapter4Locks.CrossTheTokens),
        ];

    static Spot Rings => In(Snowfield2).At("Stone", "CompassRingsLock");
    static Spot Pond => In(Snowfield3).At("Pond", "IcePondLock");
    static Spot Bolts => In(Lake).At("BoathouseDoor", "LakeBoltsLock");
    /// <summary>
    /// Entered by BoathouseOpen rather than the BoathouseDoor of Bolts, so the bolts must be drawn
    /// first.
    /// </summary>
    static Spot Boathouse => In(Lake).At("BoathouseOpen", "LakeWallView");
    static Spot IceHole => In(Lake).At("IceHole", "LakeLinesLock");
    static Spot LeanTo => In(Campsite).At("LeanToDoor", "CampDoorLock");
    static Spot Maze => In(Campsite).At("LeanToOpen", "MarbleMazeLock");
    static Spot FrontDoor => In(House).At("FrontDoor", "FrontDoorView");
    /// <summary>
    /// Keeps FrontDoor's scene and replaces only the approach. The padlock has to be opened before
    /// this can be reached.
    /// </summary>
    static Spot HallDoor =>
        FrontDoor with
        {
            Approach = player =>
            {
                // The doorway leads into HallView, which holds the inner door, so these two cannot
                // be swapped.
                player.OpenCloseUp("FrontDoorView/Doorway");
                player.OpenCloseUp("HallView/InnerDoor");
            },
        };
    static Spot Tin => In(Snowfield3).At("Tin", "CandyTinLock");
}

/*
 * Lists, in playing order, the goals that take a player from the front door to the snowfield, and
 * names the places where they are met. Chapter6Walk pursues the list from first to last, and
 * Chapter6Story hands out the same list as its own. A goal starts from a Spot: a scene of
 * Chapter6Map, often narrowed by At to one object and its close-up, while the solving is left to a
 * Chapter6Locks method. Goals and spots are properties built afresh at each read, so no progress
 * is kept here.
 */
using Ravelmoor.Chapters.Chapter6;
using static Ravelmoor.Walkthrough.Chapter6Map;

namespace Ravelmoor.Walkthrough;

/// <summary>The road through the mansion, from the arrival's film on.</summary>
public static class Chapter6Road
{
    /// <summary>
    /// The order follows the map's gates: ring before drawing room, masks before machinery room,
    /// scales before nursery, rose before library, knight before bedroom, marble run before
    /// snowfield. A goal moved ahead of its gate asks for a scene that can't be reached yet. At the
    /// scales and the round table, Use comes before Solve because the missing piece must be in
    /// place first.
    /// </summary>
    public static IEnumerable<Goal> Goals =>
        [
            In(DoorFront).See("M6DoorFrontCG"),
            In(DoorFront).Catch("C6Transformation1", "ShiftingUrn"),
            Desk.Until(M6DFDeskPop.MirrorKey + 2, Chapter6Locks.TurnMirror),
            Clock.Solve<M6DFClockLock>("C6Clock", Chapter6Locks.SetClock),
            Box.Solve<M6DFSwitchBox>("C6Box", Chapter6Locks.OpenBox),
            Ring.Solve<M6DFDoorHeadLock>("C6Ring", Chapter6Locks.TurnRing),
            In(DrawingRoom).See("C6DrawingRoom"),
            In(DrawingRoom).Catch("C6Transformation2", "ShiftingVase"),
            Masks.Solve<M6LRMaskLock>("C6Masks", Chapter6Locks.HangMasks),
            Watch.Until(M6LRPocketWatch.ShownKey + 0, Chapter6Locks.WindWatch),
            Stag.See("C6SeenStag"),
            In(MachineryRoom).See("C6MachineryRoom"),
            Dynamo.Solve<C6GDynamoLineLock>("C6Dynamo", Chapter6Locks.PlugWires),
            Dials.Solve<C6GMechanicalLock>("C6Dials", Chapter6Locks.TurnDials),
            Card.See("C6SeenCard"),
            Tiles.Solve<C6GMechanical2Lock>("C6Tiles", Chapter6Locks.SlideTiles),
            Lamps.Solve<C6GRngineLightLock>("C6Lamps", Chapter6Locks.PairLenses),
            In(DrawingRoom).Tap("TouchRVL_6ML_Switch", $"{DrawingRoom}/LampSwitch"),
            Scales.Use("UseRVL_6CF_Dessert", "RVL_6CF_Dessert", "DrawingDessertLock/EmptyPlace"),
            Scales.Solve<M6LRDessertLock>("C6Desserts", Chapter6Locks.BalanceDesserts),
            Nursery.See("C6Penthouse"),
            Nursery.Catch("C6Transformation3", "ShiftingTop"),
            Photo.See("C6SeenPhoto"),
            Chest.Solve<C6PenthousePasswordLock>("C6Letters", Chapter6Locks.SpellLetters),
            Soldier.See("C6SeenSoldier"),
            Theatre.Solve<C6PRockerLock>("C6Stick", Chapter6Locks.MarchLever),
            Sorter.Solve<C6PRuneLock>("C6Runes", Chapter6Locks.SortShapes),
            Doll.Solve<C6PDollLock>("C6Doll", Chapter6Locks.DressDoll),
            Rose.Solve<C6PDrawLineLock>("C6Rose", Chapter6Locks.DrawRose),
            In(Library).See("C6Library"),
            Sudoku.Solve<C6BSudokuLock>("C6Sudoku", Chapter6Locks.FillSudoku),
            Knight.Solve<C6BChessLock>("C6Chess", Chapter6Locks.TourKnight),
            Tangram.Solve<C6BTangramLock>("C6Tangram", Chapter6Locks.LayTangram),
            In(Bedroom).See("C6Bedroom"),
            In(Bedroom).Catch("C6Transformation4", "ShiftingCameo"),
            DanceCard.See("C6SeenDanceCard"),
            Safe.Solve<C6MBSafeBoxLock>("C6Safe", Chapter6Locks.OpenSafe),
            Sampler.Solve<C6LockDragNoCross>("C6Lines", Chapter6Locks.StitchSampler),
            Table.Use("UseRVL_6B_Dancer", "RVL_6B_Dancer", "BedroomTableLock/DancerStand"),
            Table.Solve<C6MBroundTableLock>("C6Table", Chapter6Locks.SendDancerHome),
            Marbles.Solve<C6GBallLock>("C6Ball", Chapter6Locks.RunMarble),
            In(Snowfield).See("C6Snowfield"),
            Stones.Solve<C6SFSwitchLock>("C6Switches", Chapter6Locks.CarveStones),
            // Optional, and with no skip of its own but the game-over panel's.
            Fishing.Until("C6Fishing", Chapter6Locks.Fish),
            // Optional too: her jewellery case on the bed.
            Jewels.Solve<QXA2C2BallLock>("C6Snake", Chapter6Locks.LayNecklaces),
        ];

    /// <summary>
    /// At takes the object's path within the scene, then the name of the close-up it opens. This
    /// one is a view with no lock to solve, so its goal runs Until a key.
    /// </summary>
    static Spot Desk => In(DoorFront).At("Console", "PorchDeskView");
    static Spot Clock => In(DoorFront).At("Clock", "PorchClockLock");
    static Spot Box => In(DoorFront).At("SwitchBox", "PorchBoxLock");
    /// <summary>
    /// The front door leads only to the drawing room, so every later scene waits on this lock.
    /// </summary>
    static Spot Ring => In(DoorFront).At("RingOpener", "DoorRingLock");
    static Spot Masks => In(DrawingRoom).At("MaskWall", "DrawingMaskLock");
    static Spot Watch => In(DrawingRoom).At("WatchTable", "DrawingWatchView");
    public static Spot Stag => In(DrawingRoom).At("Stag", "MansionStagView");

    /// <summary>The cook's card, which the scales' solution goes back to read, since its weights are drawn at every load.</summary>
    public static Spot Card => In(MachineryRoom).At("HatchOpen", "MansionCardView");
    /// <summary>
    /// The close-up's name also heads the path in the Use goal, "DrawingDessertLock/EmptyPlace", so
    /// the two must change together.
    /// </summary>
    public static Spot Scales => In(DrawingRoom).At("DessertTable", "DrawingDessertLock");

    /// <summary>
    /// The nursery either way up: nothing turns it back once the doll has turned it, so all but the doll and the rose
    /// are in reach both ways, for a player who dressed the doll first.
    /// </summary>
    static Spot Nursery => In(Penthouse) with { IsUpsideDown = null };
    static Spot Photo => Nursery.At("Photo", "PenthousePhotoView");
    static Spot Chest => Nursery.At("ToyChest", "PenthouseLettersLock");
    /// <summary>
    /// A different object from the shut chest above, so its goal follows the letters.
    /// </summary>
    static Spot Soldier => Nursery.At("ToyChestOpen", "PenthouseSoldierView");
    static Spot Theatre => Nursery.At("ToyTheatre", "PenthouseStickLock");
    static Spot Sorter => Nursery.At("ShapeSorter", "PenthouseShapesLock");
    /// <summary>
    /// Starts from the plain scene, not from Nursery, and so keeps the map's own IsUpsideDown
    /// instead of null.
    /// </summary>
    static Spot Doll => In(Penthouse).At("DollChair", "PenthouseDollLock");
    /// <summary>
    /// The with applies to the finished spot, after At. Requiring true means the doll must be
    /// dressed first.
    /// </summary>
    static Spot Rose => In(Penthouse).At("CeilingRose", "PenthouseRoseLock") with { IsUpsideDown = true };
    static Spot Sudoku => In(Library).At("Desk", "LibrarySudokuLock");
    static Spot Knight => In(Library).At("ChessTable", "LibraryKnightLock");
    static Spot Tangram => In(Library).At("TangramBox", "LibraryTangramLock");
    static Spot DanceCard => In(Bedroom).At("Vanity", "BedroomCardView");
    static Spot Safe => In(Bedroom).At("WallSafe", "BedroomSafeLock");
    static Spot Sampler => In(Bedroom).At("Sampler", "BedroomLinesLock");
    /// <summary>
    /// Optional, so it comes last, at the cost of five arrows back from the snowfield: machinery
    /// room, drawing room, penthouse, library, bedroom.
    /// </summary>
    static Spot Jewels => In(Bedroom).At("JewelCase", "BedroomJewelsLock");
    /// <summary>
    /// "BedroomTableLock" is repeated in the path where the dancer is placed.
    /// </summary>
    static Spot Table => In(Bedroom).At("RoundTable", "BedroomTableLock");
    public static Spot Dynamo => In(MachineryRoom).At("Dynamo", "MansionDynamoLock");
    static Spot Dials => In(MachineryRoom).At("Panel", "MansionDialsLock");
    static Spot Tiles => In(MachineryRoom).At("Cabinet", "MansionGearsLock");
    static Spot Lamps => In(MachineryRoom).At("EngineBlock", "MansionLampsLock");
    /// <summary>
    /// Pursued after the bedroom's goals, four arrows back, since only the snowfield lies behind
    /// it.
    /// </summary>
    static Spot Marbles => In(MachineryRoom).At("MarbleRun", "MansionBallLock");
    static Spot Stones => In(Snowfield).At("Cairns", "SnowStonesLock");
    static Spot Fishing => In(Snowfield).At("IceHole", "IceFishingLock");
}

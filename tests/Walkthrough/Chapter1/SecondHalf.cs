/*
 * Lists, in playing order, the goals that lead from the library through the upper floor, the
 * cemetery and the moor to the bedside. Chapter1Story appends them to FirstHalf's, so they begin
 * where the lift ends. Goals are built on the spots below the list, and boards are handed to
 * SecondHalfLocks.Solve. Where one tap or item is not enough, Until is given a method of this
 * class that plays the steps.
 */
using Ravelmoor.Chapters.Chapter1;
using static Ravelmoor.Walkthrough.Chapter1Map;

namespace Ravelmoor.Walkthrough;

/// <summary>The road from the library to Mrs Harrowby's chair.</summary>
public static class SecondHalf
{
    /// <summary>
    /// Order matters because finds feed later goals. The grimace completes the toy box, which gives
    /// the blocks; blocks and inlay go to the tombstone, which gives bells and key; the key opens
    /// the tin with the compass, and CrossMoor needs the compass.
    /// </summary>
    public static IEnumerable<Goal> Goals =>
        [
            Photo.Drag("C1Photo", "PhotoView/Photo", by: new(0, 190)),
            Photo.Take("RVL_1TSG_PickA", "PhotoView/Pick"),
            In(Library).Catch("C1Transformation4", "ShiftingBust"),
            Theatre.Drag("C1RaiseCurtain", "Cord", by: new(0, -200)),
            Theatre.Tap("GetRvlChild", "TheatreView/Child"),
            Theatre.Drag("C1PullTongue", "Tongue", by: new(0, -70)),
            Theatre.Take("RVL_1TSG_Grimace", "Prize/Counter"),
            In(UpperFloor).Catch("C1Transformation5", "ShiftingGlobe"),
            Cabinet.Solve<M1L2CabinetDownLock>("C1Cabinet", SecondHalfLocks.Solve),
            Cabinet.Tap("GetRVL_1SYSA_Inlay2a", "Inlay"),
            Cabinet.Until("C1TonicFalls", player => player.CloseCloseUp()),
            In(UpperFloor).Take("RVL_1TSG_Tonic", "Fallen/Tonic"),
            Slate.See("C1SawSlate"),
            In(Library).Until("TakeRVL_1TSG_Drops", ReachChandelier),
            ToyBox.Use("UseRVL_1TSG_Grimace", "RVL_1TSG_Grimace", "Incomplete"),
            ToyBox.Solve<M1LRoundBoxLock>("C1ToyBox", SecondHalfLocks.Solve),
            ToyBox.Take("RVL_1YJSB_BlockAll", "ToyBoxLock/Blocks"),
            Bookcase("LookUp").Solve("C1BookSpines"),
            Bookcase("LookDown").Solve("C1BookDials"),
            Bookcase("LookDown").Take("RVL_1TSG_Syrup", "Hidden/Syrup"),
            Bookcase("LookDown").Tap("C1FoundReport", "Hidden/Report"),
            Trolley.Solve<M1L2DosageLock>("C1Trolley", SecondHalfLocks.Solve),
            Trolley.Take("RVL_1TSG_PickB", "TrolleyLock/Pick"),
            GardenDoor.Until("C1FitPick0", player => FitPick(player, "Bare0")),
            GardenDoor.Until("C1FitPick2", player => FitPick(player, "Bare2")),
            GardenDoor.Solve<M1LDoorLock>("C1GardenDoor", SecondHalfLocks.Solve),
            Candles.Solve<M1CLightOnPop>("C1Candles", SecondHalfLocks.Solve),
            In(Cemetery).Catch("C1Transformation6", "ShiftingUrn"),
            Tombstone.Use("UseRVL_1SYSA_Inlay2a", "RVL_1SYSA_Inlay2a", "Stone"),
            Tombstone.Use("UseRVL_1YJSB_BlockAll", "RVL_1YJSB_BlockAll", "Stone"),
            Tombstone.Take("RVL_1MD_Bells", "Opened/Bells"),
            Tombstone.Take("RVL_1MD_Key", "Opened/Key"),
            Tombstone.Tap("C1FoundNote", "Opened/Note"),
            Hollow.Use("UseRVL_1MD_Key", "RVL_1MD_Key", "Tin"),
            Hollow.Take("RVL_1SYSB_Compass", "Opened/Compass"),
            In(Cemetery).Until("OpenC1RedDoor", CrossMoor),
            Lion.Solve<M1CToothPop>("C1Lion", SecondHalfLocks.Solve),
            In(Bedside).Use("UseRVL_1MD_Bells", "RVL_1MD_Bells", "Hook"),
        ];

    static Spot Photo => In(Library).At("Frame", "PhotoView");
    static Spot ToyBox => In(Library).At("ToyBox", "ToyBoxLock");
    static Spot GardenDoor => In(Library).At("Door", "GardenDoorLock");
    static Spot Theatre => In(UpperFloor).At("Theatre", "TheatreView");
    static Spot Cabinet => In(UpperFloor).At("Cabinet", "CabinetLock");
    /// <summary>
    /// The with expression makes a changed copy of the spot, asking for the room the other way up.
    /// </summary>
    static Spot Slate => In(UpperFloor).At("Slate", "SlateView") with { IsUpsideDown = true };
    static Spot Trolley => In(UpperFloor).At("Trolley", "TrolleyLock");
    static Spot Candles => In(Cemetery).At("LitCandles", "CandlesLock");
    static Spot Tombstone => In(Cemetery).At("Tombstone", "TombstoneView");
    static Spot Hollow => In(Cemetery).At("Hollow", "HollowView");
    static Spot Lion => In(RedDoor).At("Door", "LionLock");

    /// <summary>The half that this arrow leads to.</summary>
    static Spot Bookcase(string arrow) =>
        In(Library).At("Bookcase", "BookcaseView") with
        {
            Approach = player =>
            {
                // Runs when the bookcase is approached, not when the list is built. An arrow out
                // of sight means that its half is already showing, so of several LookDown goals in
                // a row only those that find the upper half tap it.
                if (player.Sees(arrow))
                    player.Tap(arrow);
            },
        };

    /// <summary>By way of the doll, which does what the knob does.</summary>
    static void ReachChandelier(Player player)
    {
        // The doll must already be in the bag, which is why the theatre's goals come earlier.
        player.TapItem("RVL_1TSG_Child");
        player.Do("Doll");
        player.Do("Drops");
    }

    /// <summary>
    /// PickB goes first if the bag holds it. Once it has left the bag for Bare0, the call for Bare2
    /// falls back to PickA.
    /// </summary>
    static void FitPick(Player player, string slot) =>
        player.UseOn(player.Bag.HasItem("RVL_1TSG_PickB") ? "RVL_1TSG_PickB" : "RVL_1TSG_PickA", slot);

    static void CrossMoor(Player player)
    {
        player.Do("ToMoor");
        // Runs once for each fork reached, and not at all if ToMoor leads straight to another
        // scene.
        while (player.Place is SignpostFork or BusStopFork)
        {
            player.TapItem("RVL_1SYSB_Compass");
            // With no close-up yet, the left side is null, and null == false is false. The wait
            // therefore covers both the opening of the compass and the end of its clip.
            player.WaitUntil(() => player.CloseUp?.Node.Get<ClipPlayer>().IsPlaying == false);
            player.CloseCloseUp();
            // The direction completes the name of the way to take, so it is read anew at each
            // fork.
            player.Do($"Way{DataMgr.CompassDirection}");
        }
    }
}

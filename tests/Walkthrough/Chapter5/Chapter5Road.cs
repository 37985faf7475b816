/*
 * Lists the goals that carry the chapter from the school gate to the photo under the staff office
 * desk, in playing order. Each goal starts from a Spot: either a whole scene from In, or one of
 * the named spots below, which narrow a scene with At. Chapter5Story hands the list on as its own
 * goals. The order has to agree with the routes in Chapter5Map, because some of those open only
 * after a goal here is met.
 */
using Ravelmoor.Chapters.Chapter5;
using static Ravelmoor.Walkthrough.Chapter5Map;

namespace Ravelmoor.Walkthrough;

/// <summary>The road through the school, from the gate's film on.</summary>
public static class Chapter5Road
{
    /// <summary>
    /// Order matters here: the key taken at ClassPhoto is the one used on the music room's Padlock,
    /// and Yard goals come after the duct crawl that opens the way there. Likewise the wrench goes
    /// to JuniorDoor before any goal in JuniorsCorridor, and the office code is set before any in
    /// StaffOffice. Each read builds the sequence afresh.
    /// </summary>
    public static IEnumerable<Goal> Goals =>
        [
            In(SchoolGate).See("M5SchoolDoorCG"),
            In(Hallway).Catch("C5Transformation1", "ShiftingLunchbox"),
            In(Classroom).Catch("C5Transformation2", "ShiftingApple"),
            Strips.Solve<LockSliderText>("C5Strips", Chapter5Locks.SetStrips),
            Curtain.Until("C5CRDrawBrush", Chapter5Locks.Paint),
            ClassPhoto.Until("C5LiftPhoto", Chapter5Locks.LiftPhoto),
            ClassPhoto.Take("RVL_5ZL_Key", "Key"),
            In(Hallway).Use("C5UnlockMusicRoom", "RVL_5ZL_Key", "Padlock"),
            In(MusicRoom).Catch("C5Transformation3", "ShiftingStool"),
            Piano.Solve<M5MRPianoLock>("C5Piano", Chapter5Locks.PlayTune),
            Safe.Solve<M5MRSafetyBoxLock>("C5Safe", Chapter5Locks.OpenSafe),
            In(MusicRoom).Until("IphoneAppStateAppraise", Chapter5Locks.ReadReport),
            ClassPhoto.Until("OpenM5IphoneWeightApp", Chapter5Locks.OpenDiary),
            ClassPhoto.Until("M5IphoneWeightApp", Chapter5Locks.ReadHistory),
            In(MusicRoom).Use("UseRVL_5JXLW_Wrench1", "RVL_5JXLW_Wrench1", "Grille"),
            Duct.Solve<M5MRPipelinePop>("C5Pipe", Chapter5Locks.Crawl),
            In(Yard).Catch("C5Transformation4", "ShiftingBall"),
            Lamps.Solve<C5GRLightLock>("C5YardLamps", Chapter5Locks.LightLamps),
            Locker.Solve<C5TBODeliveryLockerPassWordLock>("C5Locker", Chapter5Locks.EnterSlipCode),
            Board.Solve<C5BaskeballLock>("C5Board", Chapter5Locks.JoinSpots),
            Bed.Solve<C5ParterreRotateLock>("C5Bed", Chapter5Locks.TurnBeds),
            In(Yard).Use("UseRVL_5XXDM_Wrench", "RVL_5XXDM_Wrench", "JuniorDoor"),
            Fuses.Use("UseRVL_52LZLA_LightAll", "RVL_52LZLA_LightAll", "Socket"),
            Fuses.Solve<M5CLightLock>("C5FuseLamps", Chapter5Locks.FollowLamps),
            In(JuniorsCorridor).Take("RVL_5C2_Key", "PegKey"),
            In(JuniorsCorridor).Use("C5OpenClassTwo", "RVL_5C2_Key", "Class2Door"),
            Pegs.Solve<M5C2ConcealedLock>("C5Pegs", Chapter5Locks.PegBoard),
            In(JuniorsCorridor).Use("C5OpenClassThree", "RVL_5C3_Key", "Class3Door"),
            Circuit.Solve<M5C3KlotskiLock>("C5Circuit", Chapter5Locks.JoinCircuit),
            Printer.Use("C5Print1", "RVL_5BGSA_PatternPaper1", "Feed"),
            Wood.Solve<C5CRWoodSwitchLock>("C5WoodSwitch", Chapter5Locks.PushStrips),
            Printer.Use("C5Print2", "RVL_5BGSA_DigitalPaper1", "Feed"),
            OfficeDoor.Solve<LockSliderText>("C5OfficeCode", Chapter5Locks.SetOfficeCode),
            In(StaffOffice).See("M5P2StarAnim"),
            Bomb.Solve<M5OBombLock>("C5Bomb", Chapter5Locks.Defuse),
            Cabinet.Solve<M5OCabinetLock>("C5Cabinet", Chapter5Locks.RollOverEveryTile),
            In(StaffOffice).Tap("GetRvlChild", "HidingChild"),
            UnderTheDesk.Tap("C5FoundInfantsPhoto", "UnderDesk"),
        ];

    /// <summary>
    /// Like the other spots here, this is a property, so it is worked out from the map on each use
    /// and keeps no state between goals.
    /// </summary>
    static Spot Strips => In(Classroom).At("Drawer", "Strips");
    static Spot Curtain => In(Classroom).At("Curtain", "CurtainView");
    /// <summary>
    /// Visited at two stages: first to lift the photo and take the key, then, after the report is
    /// read in MusicRoom, for the diary and its history. Changing these names affects all four
    /// goals.
    /// </summary>
    static Spot ClassPhoto => In(Hallway).At("Frame", "ClassPhotoView");
    static Spot Piano => In(MusicRoom).At("Piano", "PianoLock");
    static Spot Safe => In(MusicRoom).At("Safe", "SafeLock");
    static Spot Duct => In(MusicRoom).At("Vent", "PipeLock");
    static Spot Lamps => In(Yard).At("SwitchBox", "SwitchLock");
    static Spot Locker => In(Yard).At("Locker", "LockerLock");
    static Spot Board => In(Yard).At("Hoop", "BoardLock");
    static Spot Bed => In(Yard).At("Bed", "BedLock");
    static Spot Fuses => In(JuniorsCorridor).At("FuseBox", "FuseLock");
    static Spot Pegs => In(ClassTwo).At("PegBoard", "PegLock");
    static Spot Circuit => In(ClassThree).At("Circuit", "CircuitLock");
    /// <summary>
    /// Serves two goals, one for each paper put in Feed, with the Wood goal between them.
    /// </summary>
    static Spot Printer => In(ClassThree).At("PrinterPower", "PrinterView");
    static Spot Wood => In(ClassThree).At("WoodSwitch", "WoodLock");
    /// <summary>
    /// The spot lies on the JuniorsCorridor side, since StaffOffice can't be entered until this
    /// code is set.
    /// </summary>
    static Spot OfficeDoor => In(JuniorsCorridor).At("OfficeDoor", "OfficeCode");
    static Spot Bomb => In(StaffOffice).At("Bomb", "BombLock");
    static Spot Cabinet => In(StaffOffice).At("Cabinet", "FilingLock");
    /// <summary>
    /// The with expression copies the office's Spot and changes only IsUpsideDown, so other goals
    /// in StaffOffice keep their own setting.
    /// </summary>
    static Spot UnderTheDesk => In(StaffOffice) with { IsUpsideDown = true };
}

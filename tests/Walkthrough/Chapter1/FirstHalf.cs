/*
 * Lists, in playing order, the goals that take the player from the ward to the library.
 * HospitalTour pursues them one after another, and Chapter1Story puts them ahead of SecondHalf's.
 * A goal is built on a Spot, either a whole scene from In or one of the close-ups named below the
 * list. Locks with a board type pass FirstHalfLocks.Solve, and that type picks the overload.
 */
using Ravelmoor.Chapters.Chapter1;
using static Ravelmoor.Walkthrough.Chapter1Map;

namespace Ravelmoor.Walkthrough;

/// <summary>The road through the hospital, from the opening film to the bottom of the lift.</summary>
public static class FirstHalf
{
    /// <summary>
    /// Later goals use what earlier ones yield, so moving one can leave the player without an item.
    /// The spanner opens the hatch before the pipes are solved, Scrap3 from the bathroom goes into
    /// the frame, the frame gives the key, and the key opens the medicine room. Range(1, 3) counts
    /// from 1, so it mounts Scrap1, Scrap2 and Scrap3.
    /// </summary>
    public static IEnumerable<Goal> Goals =>
        [
            In(Ward).See("M1CWardCG"),
            In(Ward).Tap("C1LiftPillow", "Pillow"),
            In(Ward).Tap("C1OpenLocker", "Drawer"),
            In(Ward).Catch("C1Transformation1", "ShiftingToy"),
            In(Corridor).Tap("C1FoundRota", "Rota"),
            In(Corridor).Catch("C1Transformation2", "ShiftingVase"),
            WorkBox.Solve<M1CCWorkBoxLock>("C1WorkBox", FirstHalfLocks.Solve),
            In(TreatmentRoom).Take("RVL_1ZLS_Spanner", "Spanner"),
            FuseBox.Tap("C1FoundPowerLog", "Log"),
            FuseBox.Until("C1MendFuse", MendFuse),
            FuseBox.Tap("C1PowerOn", "LeverDown"),
            In(Bathroom).Take("RVL_1YS_Brush", "Brush"),
            In(Bathroom).Catch("C1Transformation3", "ShiftingDuck"),
            In(Bathroom).Use("C1OpenHatch", "RVL_1ZLS_Spanner", "Hatch"),
            Pipes.Solve<RVLBathroomWaterpipeLock>("C1Pipes", FirstHalfLocks.Solve),
            In(Bathroom).Take("RVL_1BF_Scrap3", "WetScrap"),
            In(Bathroom).Take("RVL_1YS_Rust", "Rust"),
            .. Enumerable.Range(1, 3).Select(n => Frame.Use($"C1MountScrap{n}", $"RVL_1BF_Scrap{n}", "Mount")),
            Frame.Take("RVL_1BF_Key", "HiddenKey"),
            In(Corridor).Use("C1UnlockMedicineRoom", "RVL_1BF_Key", "Padlock"),
            In(MedicineRoom).Take("RVL_1YF_Pestle", "Pestle"),
            In(MedicineRoom).Tap("C1OpenSaltsCabinet", "CabinetDoor"),
            In(MedicineRoom).Take("RVL_1YF_Salts", "Salts"),
            Balance.Solve<M1MRBalancePop>("C1Balance", FirstHalfLocks.Solve),
            Desk.Use("C1AddSilver", "RVL_1YF_Silver", "Mortar"),
            Desk.Use("C1AddRust", "RVL_1YS_Rust", "Mortar"),
            Desk.Use("GetRVL_AlAndFe2O3", "RVL_1YF_Pestle", "Mortar"),
            Desk.Use("C1FillTube", "RVL_AlAndFe2O3", "Funnel"),
            Desk.Use("GetRVL_KClO3_And_Thermite", "RVL_1YF_Salts", "Funnel"),
            In(Corridor).Use("C1SetCandle", "RVL_KClO3_And_Thermite", "Ice"),
            In(Corridor).Use("C1MeltIce", "RVL_1BF_Matches", "Wick"),
            LiftPanel.Use("C1BrushFrost", "RVL_1YS_Brush", "Frost"),
            LiftPanel.Solve("C1LiftCode"),
            In(Library).See("M1P1Over"),
        ];

    static Spot Frame => In(Ward).At("Frame", "FrameView");
    static Spot WorkBox => In(Corridor).At("WorkBox", "WorkBoxLock");
    static Spot LiftPanel => In(Corridor).At("LiftPanel", "LiftLock");
    static Spot FuseBox => In(TreatmentRoom).At("FuseBox", "FuseBoxView");
    static Spot Pipes => In(Bathroom).At("Pipework", "PipesLock");
    static Spot Balance => In(MedicineRoom).At("Scales", "BalanceLock");
    static Spot Desk => In(MedicineRoom).At("Desk", "DeskView");

    /// <summary>
    /// The lever is dealt with before the wire goes on, and only if it shows as up, so this also
    /// works when it is already down. The next goal, C1PowerOn, taps LeverDown and so relies on
    /// that state.
    /// </summary>
    static void MendFuse(Player player)
    {
        if (player.Sees("LeverUp"))
            player.Do("LeverUp");
        player.UseOn("RVL_1ZL_FuseWire", "BlownFuse");
    }
}

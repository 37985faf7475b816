/*
 * Lays out the first half as an ordered list of goals, each tying a story key to the action that
 * should set it. Puzzle goals pass the method group Chapter3Locks.Solve, and the lock type in the
 * angle brackets picks the overload. The spots below say in which scene, and at which close-up,
 * each puzzle is reached.
 */
using Ravelmoor.Chapters.Chapter3;
using static Ravelmoor.Walkthrough.Chapter3Map;

namespace Ravelmoor.Walkthrough;

/// <summary>The road through the town, the way Ida drove, as far as it is built.</summary>
public static class Chapter3FirstHalf
{
    /// <summary>
    /// Order matters: the kebab is used only after the stall's goal. A PayingToSkip goal names the
    /// same key as the goal it hangs on, so both end alike.
    /// </summary>
    public static IEnumerable<Goal> Goals =>
        [
            In(Street).Until("D3_006", player => player.Do("Beggar")),
            // The stall offers its skip only once the needle swings.
            Stall.Solve<M3SBBQLock>("M3SBBQLock", Chapter3Locks.Solve) with
            {
                PayingToSkip = Stall.Until("M3SBBQLock", Chapter3Locks.PaySkipAtTheDial),
            },
            In(Street).Use("C3FeedBeggar", "RVL_3ST_Kebab", "Beggar"),
            In(Street).Catch("C3Transformation1", "ShiftingMilkBottle"),
            In(Street).Tap("C3FoundChalk", "Chalk"),
            WasteBox.Solve<M3SWasteBoxLock>("C3WasteBox", Chapter3Locks.Solve),
            WasteBox.Tap("C3FoundCallSheet", "CallSheet"),
            In(Pharmacy).Catch("C3Transformation2", "ShiftingMortar"),
            Tubes.Solve<M3PharmacyPosLock>("C3PharmacyTubes", Chapter3Locks.Solve),
            Scale.Use("C3WeighDraught", "RVL_3PH_Draught", "Pan"),
            Capsule.Solve<M3PharmacyCapsuleLock>("C3PharmacyCapsule", Chapter3Locks.Solve),
            In(Pharmacy).Tap("C3FoundBook", "Book"),
            In(Street).Tap("C3GetInCar", "Car"),
            In(PoliceMap).Until("M3P1Over", Chapter3Locks.Drive) with
            {
                PayingToSkip = In(PoliceMap).Until("M3P1Over", Chapter3Locks.PaySkipToTheCoast),
            },
        ];

    /// <summary>
    /// BarbecueLock also begins the paths in Chapter3Locks, such as BarbecueLock/Dial; rename them
    /// together.
    /// </summary>
    static Spot Stall => In(Street).At("BarbecueStall", "BarbecueLock");
    static Spot WasteBox => In(Street).At("Bin", "WasteBoxLock");
    static Spot Tubes => In(Pharmacy).At("Tubes", "TubesLock");
    static Spot Scale => In(Pharmacy).At("Scale", "ScaleView");
    static Spot Capsule => In(Pharmacy).At("Capsule", "CapsuleLock");
}

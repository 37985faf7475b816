/*
 * Lists the goals from the fair's walk to the wheel's photograph, which Chapter7MidwayWalk pursues
 * in turn. Spots name where each puzzle stands and the close-up it is worked in, and
 * Chapter7MidwayLocks does the solving.
 */
using Ravelmoor.Chapters.Chapter7;
using static Ravelmoor.Walkthrough.Chapter7FairMap;
using static Ravelmoor.Walkthrough.Chapter7MidwayMap;

namespace Ravelmoor.Walkthrough;

/// <summary>The fair's walk and the wheel's foot, once the stalls, the sideshows and the hall of mirrors have given their paints.</summary>
public static class Chapter7MidwayRoad
{
    /// <summary>
    /// The rubbing is taken before the stele because PressToTheRubbing opens it from the bag to
    /// read the heights. The range gives pulleys 0 and 1, each dragged to the axle of its own
    /// number, so Pulley1 goes to Axle1.
    /// </summary>
    public static IEnumerable<Goal> Goals =>
        [
            In(Midway).See("C7Midway"),
            Fountain.Solve<C7PFountainLock>("C7Fountain", Chapter7MidwayLocks.PourThePaints),
            In(WheelFoot).See("C7WheelFoot"),
            HutDoor.Solve<C7TDoorPasswordLock>("C7WheelHut", Chapter7MidwayLocks.ReadTheTally),
            In(WheelFoot).Take("RVL_7ZT__Screed", $"{WheelFoot}/HutInside/Rubbing"),
            Stele.Solve<C7MRSteleLock>("C7Stele", Chapter7MidwayLocks.PressToTheRubbing),
            .. Enumerable
                .Range(0, 2)
                .Select(pulley =>
                    In(WheelFoot)
                        .Until(
                            $"C7WheelPulley{pulley}",
                            player => player.Drag($"{WheelFoot}/Pulley{pulley}", $"{WheelFoot}/Axle{pulley}")
                        )
                ),
            In(WheelFoot).Tap("C7WheelTurns", $"{WheelFoot}/Lever"),
            Camera.Solve<M7TakePicturesLock>("C7WheelPhoto", Chapter7MidwayLocks.TakeThePicture),
        ];

    static Spot Fountain => In(Midway).At("Fountain", "FountainLock");
    static Spot HutDoor => In(WheelFoot).At("HutDoor", "HutDoorLock");
    /// <summary>
    /// PressToTheRubbing reopens this close-up by the path WheelFoot/Stele, so a new name is needed
    /// there too.
    /// </summary>
    static Spot Stele => In(WheelFoot).At("Stele", "SteleLock");
    static Spot Camera => In(WheelFoot).At("Camera", "PhotoLock");
}

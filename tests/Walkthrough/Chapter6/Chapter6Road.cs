using Ravelmoor.Chapters.Chapter6;
using static Ravelmoor.Walkthrough.Chapter6Map;

namespace Ravelmoor.Walkthrough;

/// <summary>The road through the mansion, from the arrival's film on, as far as it is built.</summary>
public static class Chapter6Road
{
    public static IEnumerable<Goal> Goals =>
        [
            In(DoorFront).See("M6DoorFrontCG"),
            Desk.Until(M6DFDeskPop.MirrorKey + 2, Chapter6Locks.TurnMirror),
            Clock.Solve<M6DFClockLock>("C6Clock", Chapter6Locks.SetClock),
            Box.Solve<M6DFSwitchBox>("C6Box", Chapter6Locks.OpenBox),
            Ring.Solve<M6DFDoorHeadLock>("C6Ring", Chapter6Locks.TurnRing),
        ];

    static Spot Desk => In(DoorFront).At("Console", "PorchDeskView");
    static Spot Clock => In(DoorFront).At("Clock", "PorchClockLock");
    static Spot Box => In(DoorFront).At("SwitchBox", "PorchBoxLock");
    static Spot Ring => In(DoorFront).At("RingOpener", "DoorRingLock");
}

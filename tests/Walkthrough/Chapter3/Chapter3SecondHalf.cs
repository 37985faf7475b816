/*
 * Carries the walkthrough from the coast up to the lamp room as an ordered list of goals, each
 * naming a story key and the action that should set it. Puzzle goals hand their lock to the
 * matching Solve overload in Chapter3SecondHalfLocks, chosen by the type argument. The spots at
 * the end bind each close-up to its scene, and Chapter3Map supplies the ways between scenes.
 */
using Ravelmoor.Chapters.Chapter3;
using static Ravelmoor.Walkthrough.Chapter3Map;

namespace Ravelmoor.Walkthrough;

/// <summary>The road that Ida did not take, and the lighthouse to its lamp room.</summary>
public static class Chapter3SecondHalf
{
    /// <summary>
    /// The route doubles back: the fish comes from Lighthouse1, is used at the window in
    /// Lighthouse2, and the beetle left there goes into the box in Lighthouse3. The map enters
    /// Lighthouse3 through RedDoorOpen, so the red door's goal stands before the goals there.
    /// </summary>
    public static IEnumerable<Goal> Goals =>
        [
            In(Coast).Tap("C3FoundTideBoard", "TideBoard"),
            Bottle.Solve<M3CSChildLock>("C3CoastChildCap", Chapter3SecondHalfLocks.Solve),
            Gate.Solve<M3CSKlotskiLock>("C3CoastGate", Chapter3SecondHalfLocks.Solve),
            Door.Solve<M3SeaboardDoorLock>("C3SeaboardDoor", Chapter3SecondHalfLocks.Solve),
            In(Lighthouse1).Catch("C3Transformation3", "ShiftingLantern"),
            Desk.Use("UseRVL_3HA_Battery2", "RVL_3HA_Battery2", "Compartment"),
            Gears.Solve<M3LighthouseGearLock>("C3LighthouseGears", Chapter3SecondHalfLocks.Solve),
            Desk.Use("UseRVL_3DT2A_Tape", "RVL_3DT2A_Tape", "Wire"),
            Desk.Tap("C3FoundKeeperLog", "LogEntry"),
            In(Lighthouse2).Catch("C3Transformation4", "ShiftingRope"),
            Phone.Solve<M3Lighthouse2DrawSpell>("C3Phone", Chapter3SecondHalfLocks.Solve),
            Phone.Until("C3FoundPhoneMessage", Chapter3SecondHalfLocks.ReadTheMessage),
            RedDoor.Solve<M3Lighthouse2RedDoorLock>("C3RedDoor", Chapter3SecondHalfLocks.Solve),
            In(Lighthouse1).Take("RVL_3L1_Fish", "Fish"),
            Window.Use("UseRVL_3L1_Fish", "RVL_3L1_Fish", "Ledge"),
            // The crow takes the fish at the end of its next pass, and leaves the beetle behind.
            Window.Until(
                "TakeRVL_3WR_Beetle",
                player =>
                {
                    // The found node is not kept; the call holds the step until the beetle is
                    // there to take.
                    player.Find("WatchWindowView/Beetle");
                    player.Settle();
                    player.Do("WatchWindowView/Beetle");
                }
            ),
            // On the first visit the lamp room shows how Maren went.
            In(Lighthouse3).Until(M3Lighthouse3Panel.SeenKey, player => player.Settle()),
            In(Lighthouse3).Tap("TouchC3L3Book", "MarenNotebook"),
            Stars.Solve<M3LighthouseGearStarLock>("C3LampStars", Chapter3SecondHalfLocks.Solve),
            Box.Use("UseRVL_3WR_Beetle", "RVL_3WR_Beetle", "Hollow"),
            Box.Solve<C3L3BoxRotateLock>("C3InsectBox", Chapter3SecondHalfLocks.Solve),
            In(Lighthouse3).Tap("TouchC3L3FlareCase", "FlareCase"),
        ];

    static Spot Bottle => In(Coast).At("Bottle", "ChildCapLock");
    /// <summary>
    /// The solver drags its bars by paths under CausewayGateLock, so this name and those paths must
    /// agree.
    /// </summary>
    static Spot Gate => In(Coast).At("Gate", "CausewayGateLock");
    static Spot Door => In(Coast).At("LighthouseDoor", "SeaboardDoorLock");
    static Spot Desk => In(Lighthouse1).At("Desk", "KeeperDeskView");
    static Spot Gears => In(Lighthouse1).At("GearPanel", "GearsLock");
    /// <summary>
    /// Two goals share this close-up: the pattern unlocks the phone, then the message is read under
    /// IdaPhoneLock/Screen.
    /// </summary>
    static Spot Phone => In(Lighthouse2).At("Phone", "IdaPhoneLock");
    static Spot RedDoor => In(Lighthouse2).At("RedDoor", "WatchRoomDoorLock");
    static Spot Window => In(Lighthouse2).At("Window", "WatchWindowView");
    static Spot Stars => In(Lighthouse3).At("StarPanel", "LampStarsLock");
    static Spot Box => In(Lighthouse3).At("InsectBox", "InsectBoxLock");
}

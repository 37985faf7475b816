using Ravelmoor.Chapters.Chapter3;
using static Ravelmoor.Walkthrough.Chapter3Map;

namespace Ravelmoor.Walkthrough;

/// <summary>The road that Ida did not take, the way out to the lighthouse and its keeper's room, as far as built.</summary>
public static class Chapter3SecondHalf
{
    public static IEnumerable<Goal> Goals =>
        [
            In(Coast).Tap("C3FoundTideBoard", "TideBoard"),
            Bottle.Solve<M3CSChildLock>("C3CoastChildCap", Chapter3SecondHalfLocks.Solve),
            Gate.Solve<M3CSKlotskiLock>("C3CoastGate", Chapter3SecondHalfLocks.Solve),
            Door.Solve<M3SeaboardDoorLock>("C3SeaboardDoor", Chapter3SecondHalfLocks.Solve),
            Desk.Use("UseRVL_3HA_Battery2", "RVL_3HA_Battery2", "Compartment"),
            Gears.Solve<M3LighthouseGearLock>("C3LighthouseGears", Chapter3SecondHalfLocks.Solve),
            Desk.Use("UseRVL_3DT2A_Tape", "RVL_3DT2A_Tape", "Wire"),
            Desk.Tap("C3FoundKeeperLog", "LogEntry"),
        ];

    static Spot Bottle => In(Coast).At("Bottle", "ChildCapLock");
    static Spot Gate => In(Coast).At("Gate", "CausewayGateLock");
    static Spot Door => In(Coast).At("LighthouseDoor", "SeaboardDoorLock");
    static Spot Desk => In(Lighthouse1).At("Desk", "KeeperDeskView");
    static Spot Gears => In(Lighthouse1).At("GearPanel", "GearsLock");
}

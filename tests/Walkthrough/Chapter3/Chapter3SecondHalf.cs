using Ravelmoor.Chapters.Chapter3;
using static Ravelmoor.Walkthrough.Chapter3Map;

namespace Ravelmoor.Walkthrough;

/// <summary>The road that Ida did not take, and the way out to the lighthouse, as far as it is built.</summary>
public static class Chapter3SecondHalf
{
    public static IEnumerable<Goal> Goals =>
        [
            In(Coast).Tap("C3FoundTideBoard", "TideBoard"),
            Bottle.Solve<M3CSChildLock>("C3CoastChildCap", Chapter3CoastLocks.Solve),
            Gate.Solve<M3CSKlotskiLock>("C3CoastGate", Chapter3CoastLocks.Solve),
            Door.Solve<M3SeaboardDoorLock>("C3SeaboardDoor", Chapter3CoastLocks.Solve),
        ];

    static Spot Bottle => In(Coast).At("Bottle", "ChildCapLock");
    static Spot Gate => In(Coast).At("Gate", "GateLock");
    static Spot Door => In(Coast).At("LighthouseDoor", "SeaboardDoorLock");
}

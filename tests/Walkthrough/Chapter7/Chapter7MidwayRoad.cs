using Ravelmoor.Chapters.Chapter7;
using static Ravelmoor.Walkthrough.Chapter7FairMap;

namespace Ravelmoor.Walkthrough;

/// <summary>The fair's walk and the wheel's foot, once the stalls, the sideshows and the hall of mirrors have given their paints.</summary>
public static class Chapter7MidwayRoad
{
    public static IEnumerable<Goal> Goals =>
        [In(Midway).See("C7Midway"), Fountain.Solve<C7PFountainLock>("C7Fountain", Chapter7MidwayLocks.PourThePaints)];

    static Spot Fountain => In(Midway).At("Fountain", "FountainLock");
}

using Ravelmoor.Chapters.Chapter3;
using static Ravelmoor.Walkthrough.Chapter3Map;

namespace Ravelmoor.Walkthrough;

/// <summary>The road through the town, the way Ida drove, as far as it is built.</summary>
public static class Chapter3FirstHalf
{
    public static IEnumerable<Goal> Goals =>
        [
            In(Street).Until("D3_006", player => player.Do("Beggar")),
            Stall.Solve<M3SBBQLock>("M3SBBQLock", Chapter3Locks.Solve),
            In(Street).Use("C3FeedBeggar", "RVL_3ST_Kebab", "Beggar"),
            In(Street).Tap("C3FoundChalk", "Chalk"),
        ];

    static Spot Stall => In(Street).At("BarbecueStall", "BarbecueLock");
}

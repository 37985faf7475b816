using Ravelmoor.Chapters.Chapter7;
using static Ravelmoor.Walkthrough.Chapter7FairMap;

namespace Ravelmoor.Walkthrough;

/// <summary>
/// The stalls, from the fair's walk: the crate stall's three rounds open its prize shelf on the red paint. (Until the
/// balloon stall is built, the crate stall's prize is the paint.)
/// </summary>
public static class Chapter7StallsRoad
{
    public const string Stalls = "FairStalls";

    public static IEnumerable<Goal> Goals =>
        [
            In(Stalls).See("C7FairStalls"),
            Crates.Solve<M7SokobanLock>("C7Crate", Chapter7StallsCrates.PushEveryRound),
            In(Stalls).Take("RVL_7GF_RedPaint", $"{Stalls}/PrizeShelfOpen/RedPaint"),
        ];

    static Spot Crates => In(Stalls).At("CrateStall", "CrateLock");
}

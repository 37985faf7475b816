using Ravelmoor.Chapters.Chapter4;
using static Ravelmoor.Walkthrough.Chapter4Map;

namespace Ravelmoor.Walkthrough;

/// <summary>The road down the mountain, from the opening film on, as far as it is built.</summary>
public static class Chapter4Road
{
    public static IEnumerable<Goal> Goals =>
        [
            In(Snowfield1).See(C4SnowFieldPanel.FilmSeen),
            In(Snowfield1).Take("RVL_4XW_CircularArrow", "Arrow"),
            In(Snowfield2).Until("D4_014", player => player.Tap($"{Snowfield2}/PolarBear")),
            Rings.Solve<M4SF2CircleRotateLock>("C4CompassRings", Chapter4Locks.TurnRings),
        ];

    static Spot Rings => In(Snowfield2).At("Stone", "CompassRingsLock");
}

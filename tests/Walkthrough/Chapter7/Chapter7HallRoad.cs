/*
 * Lays out the hall's goals in the order they are to be pursued; Chapter7HallWalk goes through
 * them, handing each its player. A puzzle goal joins one of the spots below to the method that
 * solves its lock.
 */
using Ravelmoor.Chapters.Chapter7;
using static Ravelmoor.Walkthrough.Chapter7FairMap;

namespace Ravelmoor.Walkthrough;

/// <summary>The hall of mirrors, from the fair's walk to the blue paint.</summary>
public static class Chapter7HallRoad
{
    public const string Hall = "MirrorHall";

    /// <summary>
    /// Chapter7HallWalk compares goal names with "GetRvlChild" to know when to wait for the hall to
    /// stop turning, so the two strings must stay the same.
    /// </summary>
    public static IEnumerable<Goal> Goals =>
        [
            In(Hall).See("C7Hall"),
            In(Hall).Catch("C7HallTransformation", "ShiftingCrest"),
            Lamp.Solve<M7LightReflectLock>("C7HallBeam", Chapter7HallLocks.CarryTheBeam),
            Frame.Solve<M7FigureRotateLock>("C7HallGems", Chapter7HallLocks.TurnTheRings),
            In(Hall).Tap("GetRvlChild", "Child"),
            Tray.Solve<M7HexagonLock>("C7HallHexes", Chapter7HallLocks.TiltTheHearts),
            Mirrors.Use("UseRVL_7ZT_StonePiece", "RVL_7ZT_StonePiece", "HallDifferencesLock/Glass"),
            Mirrors.Solve<M7DifferencesLock>("C7HallDifferences", Chapter7HallLocks.RingTheDifferences),
            In(Hall).Take("RVL_7GF_BluePaint", "BluePaint"),
        ];

    static Spot Lamp => In(Hall).At("BeamPanel", "HallBeamLock");
    static Spot Frame => In(Hall).At("GemFrame", "HallGemsLock");
    /// <summary>
    /// Comes after the child's tap has turned the hall over, hence the flag.
    /// </summary>
    static Spot Tray => In(Hall).At("CeilingTray", "HallHexLock") with { IsUpsideDown = true };
    static Spot Mirrors => In(Hall).At("TwinMirrors", "HallDifferencesLock");
}

/*
 * Strings the sideshows' steps into one ordered list, which Chapter7SideshowWalk pursues one goal
 * at a time; each Solve pairs a spot with the Chapter7SideshowLocks method that works its lock.
 */
using Ravelmoor.Chapters.Chapter7;
using static Ravelmoor.Walkthrough.Chapter7FairMap;
using static Ravelmoor.Walkthrough.Chapter7SideshowMap;

namespace Ravelmoor.Walkthrough;

/// <summary>The sideshows, from the fair's walk to the yellow paint in the gallery's prize hatch.</summary>
public static class Chapter7SideshowRoad
{
    /// <summary>
    /// Order matters: ReadTheMatches opens FireTrayLaid to read the tags, so the matches go on
    /// FireTray before the strongbox is tried.
    /// </summary>
    public static IEnumerable<Goal> Goals =>
        [
            In(Sideshows).See("C7Show"),
            Charms.Solve<M7PHangDecorationsLock>("C7ShowCharms", Chapter7SideshowLocks.HangTheCharms),
            Masks.Solve<M7GFBoxLock>("C7ShowMasks", Chapter7SideshowLocks.OrderTheMasks),
            In(Sideshows).Use("C7ShowTray", "RVL_7SS_Matches", $"{Sideshows}/FireTray"),
            Strongbox.Solve<M7PMatchPasswordLock>("C7ShowStrongbox", Chapter7SideshowLocks.ReadTheMatches),
            In(Sideshows).Use("C7ShowShutter", "RVL_7SS_Crank", $"{Sideshows}/GalleryShutter"),
            Target.Solve<M7GFChangeColorLock>("C7ShowTarget", Chapter7SideshowLocks.HitTheTarget),
            In(Sideshows).Take("RVL_7GF_YellowPaint", $"{Sideshows}/HatchOpen/YellowPaint"),
        ];

    /// <summary>
    /// The second name must match the constant in Chapter7SideshowLocks that begins the solver's
    /// node paths.
    /// </summary>
    static Spot Charms => In(Sideshows).At("Beam", "CharmBeamLock");
    static Spot Masks => In(Sideshows).At("MaskBox", "MaskBoxLock");
    /// <summary>
    /// ReadTheMatches leaves this close-up for the tray and reopens it by the first name.
    /// </summary>
    static Spot Strongbox => In(Sideshows).At("Strongbox", "StrongboxLock");
    static Spot Target => In(Sideshows).At("TargetFrame", "GalleryTargetLock");
}

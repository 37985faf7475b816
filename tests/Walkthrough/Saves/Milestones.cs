namespace Ravelmoor.Walkthrough;

/// <summary>
/// The files that a stretch of the game leaves behind, written out for the stories that begin after a chapter that
/// cannot be played through yet. Each gives way to that chapter's own story once it can.
/// </summary>
public static class Milestones
{
    /// <summary>Day 16, with Lady Corvane about to call: where the school's teacher leaves the clinic.</summary>
    public static SavedGame MansionCalls =>
        new()
        {
            Chapter = 6,
            Settings = ["CurrentDay=15"],
            GameKeys = [ClinicKeys.FilmSeen, .. Enumerable.Range(1, 5).Select(chapter => $"M{chapter}P2Over")],
        };

    /// <summary>Day 22, with Agnes about to call for Silas Crane: where the photographer leaves the clinic.</summary>
    public static SavedGame CraneCalls =>
        new()
        {
            Chapter = 8,
            Settings = ["CurrentDay=21"],
            GameKeys = [ClinicKeys.FilmSeen, .. Enumerable.Range(0, 8).Select(chapter => "RVL_Negotiate" + chapter)],
        };
}

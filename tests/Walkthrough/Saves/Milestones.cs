namespace Ravelmoor.Walkthrough;

/// <summary>
/// The files that a stretch of the game leaves behind, written out for the stories that begin after a chapter that
/// cannot be played through yet. Each gives way to that chapter's own story once it can.
/// </summary>
public static class Milestones
{
    /// <summary>Day 16, with Lady Corvane about to call: where the school's teacher leaves the clinic.</summary>
    public static SavedGame MansionCalls =>
        Morning(6, 16, [ClinicKeys.FilmSeen, .. Enumerable.Range(1, 5).Select(chapter => $"M{chapter}P2Over")]);

    /// <summary>
    /// The morning of a day, with the patient of a chapter about to call, and the gold of a player who came this far.
    /// </summary>
    public static SavedGame Morning(int chapter, int day, IReadOnlyList<string> gameKeys) =>
        new()
        {
            Chapter = chapter,
            Gold = GoldBy(day),
            Settings = [$"CurrentDay={day - 1}"],
            GameKeys = gameKeys,
        };

    /// <summary>
    /// Gold comes only from the free video beside the purse and the rating that the second chapter's paper asks for.
    /// A player who has come the whole way has rated the game and taken, say, one video a day: with the hints they
    /// bought on the way, about this much is left, and a starting save with none would sell no hint without a video.
    /// </summary>
    static int GoldBy(int day) => 2 + day;
}

namespace Ravelmoor.Walkthrough;

/// <summary>
/// Save files that stand in for a chapter before them that cannot yet be played through, so that a later chapter's
/// walkthrough starts where that one will leave the game.
/// </summary>
public static class StartingPoints
{
    /// <summary>The morning of day 10: the patients before Anders Voss have been seen, and he is about to call.</summary>
    public static SavedGame DayTen =>
        Milestones.Morning(
            4,
            10,
            [ClinicKeys.FilmSeen, .. Enumerable.Range(0, 4).Select(chapter => "RVL_Negotiate" + chapter)]
        );

    /// <summary>The morning of day 19: the patients before Emmet Oakes have been seen, and he is about to call.</summary>
    public static SavedGame DayNineteen =>
        Milestones.Morning(
            7,
            19,
            [ClinicKeys.FilmSeen, .. Enumerable.Range(1, 6).Select(chapter => $"M{chapter}P2Over")]
        );

    /// <summary>Emmet's memory at the fair's gate, with the ticket from the pub's till in the bag.</summary>
    public static SavedGame FairNight =>
        DayNineteen with
        {
            Keys = ["ExitPanelName7=FairGate", "M7SquareCG", "TakeRVL_7P_Ticket", "C7Till"],
            Bag = ["RVL_7P_Ticket"],
        };

    /// <summary>
    /// Emmet's memory on the fair's walk, the ticket given at the gate, so that each part of the fair can be played on
    /// its own: add the keys and bag a part needs with <c>with</c>.
    /// </summary>
    public static SavedGame FairMidway => FairNight.In("Midway", "C7FairTicket") with { Bag = [] };

    /// <summary>The morning of day 22: the patients before Silas Crane have been seen, and Agnes is about to call.</summary>
    public static SavedGame DayTwentyTwo =>
        Milestones.Morning(
            8,
            22,
            [ClinicKeys.FilmSeen, .. Enumerable.Range(0, 8).Select(chapter => "RVL_Negotiate" + chapter)]
        );

    /// <summary>Silas's memory in his bus, the road behind her and every clue kept: all that is left is the last word.</summary>
    public static SavedGame AtSilasWheel =>
        DayTwentyTwo with
        {
            Keys =
            [
                "ExitPanelName8=Coach",
                "M8IndoorCG",
                "C8FoundTimetable",
                "C8FoundTelephone",
                "C8FoundCard",
                "C8Box",
                "C8Bus",
                "C8Othello",
                "C8FoundCape",
            ],
        };
}

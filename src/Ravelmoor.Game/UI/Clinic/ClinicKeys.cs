namespace Ravelmoor.Game.UI;

/// <summary>The save keys that several of the clinic's windows share.</summary>
public static class ClinicKeys
{
    /// <summary>Game store: the opening film was watched to its end.</summary>
    public const string FilmSeen = "CGBeginAnim";

    /// <summary>Game store: a patient's days are running.</summary>
    public const string ShowEndDay = "ShowEndDay";

    /// <summary>Chapter store: a new patient waits in the case file.</summary>
    public const string ShowNewPaper = "ShowNewPaper";

    /// <summary>Chapter and game store: the patient's last day has passed.</summary>
    public static string DaysOver(int chapter) => $"M{chapter}P2Over";

    /// <summary>Game store: the chapter was begun again from the case file.</summary>
    public static string RecordDeleted(int chapter) => $"M{chapter}DeleteRecord";
}

namespace Ravelmoor.Game.UI;

/// <summary>The patients as the clinic counts them: one to a chapter, each with a row in the role table.</summary>
static class Patients
{
    public const int DaysEach = 3;

    public static readonly int Count = Enum.GetValues<MissionName>().Length;

    /// <summary>The game's last day, counted from 0.</summary>
    public static int FinalDay => DaysEach * Count - 4;

    /// <summary>The patient whose days are running.</summary>
    public static Config_RoleData.RoleInfo? Current =>
        GameDataManager.ConfigRoleData.GetRoleByChapter(GameDataManager.LastMaxMission);

    /// <summary>Whether the current patient's negotiation is over, won or lost.</summary>
    public static bool IsCaseClosed => DataMgr.IsNegotiate(GameDataManager.LastMaxMission);

    public static void WriteTo(this Config_RoleData.RoleInfo patient, Label name, Label gender, Label age, Label info)
    {
        name.SetText(patient.NameID);
        gender.SetText(patient.Gender);
        age.Text = patient.Age;
        info.SetText(patient.Info);
    }
}

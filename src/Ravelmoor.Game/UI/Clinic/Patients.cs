namespace Ravelmoor.Game.UI;

/// <summary>The role table as the clinic reads it.</summary>
static class Patients
{
    /// <summary>The patient whose days are running.</summary>
    public static Config_RoleData.RoleInfo? Current =>
        GameDataManager.ConfigRoleData.GetRoleByChapter(GameDataManager.LastMaxMission);

    public static void WriteTo(this Config_RoleData.RoleInfo patient, Label name, Label gender, Label age, Label info)
    {
        name.SetText(patient.NameID);
        gender.SetText(patient.Gender);
        age.Text = patient.Age;
        info.SetText(patient.Info);
    }
}

namespace Ravelmoor.Game.Services;

/// <summary>Keeps the agreement in the stored settings.</summary>
public sealed class DefaultPermission : IPermission
{
    const string Key = "IsAgreement";

    public string GetIsAgreement() => World.Current.Settings.GetString(Key, "0");

    public void SaveAgreement(string status) => World.Current.Settings.SetString(Key, status);
}

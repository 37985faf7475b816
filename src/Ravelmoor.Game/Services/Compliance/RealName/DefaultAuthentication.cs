namespace Ravelmoor.Game.Services;

/// <summary>Keeps the identity in the stored settings, with the name and the number encrypted.</summary>
public sealed class DefaultAuthentication : IAuthentication
{
    const string NameKey = "AuthenticationName";
    const string NumberKey = "AuthenticationIdNumber";
    const string PiKey = "AuthenticationPi";

    static StoredSettings Settings => World.Current.Settings;
    static IdentityVault Vault => World.Current.Get<IdentityVault>();

    /// <summary>By the birth date in the stored number, whatever the rest of that is.</summary>
    public static int CalculateAge() => CitizenNumber.Age(new DefaultAuthentication().GetIDNumber());

    public void SaveAuthentication(string name, string idNumber)
    {
        Settings.SetString(NameKey, Vault.Seal(name));
        Settings.SetString(NumberKey, Vault.Seal(idNumber));
    }

    public void SavePi(string pi) => Settings.SetString(PiKey, pi);

    public string GetName() => Read(NameKey) ?? "";

    public string GetIDNumber() => Read(NumberKey) ?? "";

    /// <summary>When the number's key is lost, the player is asked again, rather than taken for a minor for good.</summary>
    public string GetPi() => Read(NumberKey) == null ? "" : Settings.GetString(PiKey);

    public void ShowMsg(string msg) => UIRoot.Instance.ShowFloatingText(msg);

    static string? Read(string key) => Settings.GetString(key) is not "" and var text ? Vault.Open(text) : "";
}

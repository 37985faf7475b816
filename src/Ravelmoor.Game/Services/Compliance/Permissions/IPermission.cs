namespace Ravelmoor.Game.Services;

/// <summary>Keeps whether the player has accepted the agreement: "0" until they have, then "1".</summary>
public interface IPermission
{
    string GetIsAgreement();
    void SaveAgreement(string status);
}

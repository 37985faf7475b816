namespace Ravelmoor.Game.Services;

/// <summary>Where the real-name pop-up keeps a confirmed identity, and how it speaks to the player.</summary>
public interface IAuthentication
{
    void SaveAuthentication(string name, string idNumber);
    void SavePi(string pi);
    string GetName();
    string GetIDNumber();
    string GetPi();
    void ShowMsg(string msg);
}

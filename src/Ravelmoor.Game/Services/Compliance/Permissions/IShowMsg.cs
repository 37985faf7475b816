namespace Ravelmoor.Game.Services;

/// <summary>Shows the player a short message.</summary>
public interface IShowMsg
{
    void ShowMsg(string msg);
}

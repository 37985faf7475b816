namespace Ravelmoor.Game.Services;

/// <summary>Hears of the partner's start and of the player's account.</summary>
public interface LoginListener
{
    void InitSDKSuccessful();
    void InitSDKFail();
    void LoginSuccess();
    void LoginFail();
    void LoginOut();
    void onSwitchAccount();
}

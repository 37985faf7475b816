// PENDING
namespace Ravelmoor.Game.UI;

public class Window_Common : WindowBase
{
    public static Window_Common OpenWindow() =>
        WindowManager.Instance.OpenWindow<Window_Common>(WindowName.Window_Common);

    /// <summary>
    /// LockBase.HideControls calls through this with a null check, so a lock can open while there
    /// is no common window.
    /// </summary>
    public static Window_Common? GetWindow() =>
        WindowManager.Instance.GetWindow<Window_Common>(WindowName.Window_Common);

    public static void CloseWindow() => WindowManager.Instance.CloseWindow(WindowName.Window_Common);

    public void RefreshTotalGold() { }

    public void HideSkipBtn() { }

    /// <summary>
    /// Called by LockBase as a lock opens, along with HideSkipBtn, before OnLockOpen runs.
    /// </summary>
    public void HideGamesArePlayed() { }

    public void PlayTipsAnimation() { }
}

// PENDING
namespace Ravelmoor.Game.UI;

public class Window_Dossier : WindowBase
{
    /// <summary>
    /// Uses the same WindowName key as GetWindow and CloseWindow, so all three act on one window.
    /// </summary>
    public static Window_Dossier OpenWindow() =>
        WindowManager.Instance.OpenWindow<Window_Dossier>(WindowName.Window_Dossier);

    /// <summary>
    /// Null is a possible result and needs a check.
    /// </summary>
    public static Window_Dossier? GetWindow() =>
        WindowManager.Instance.GetWindow<Window_Dossier>(WindowName.Window_Dossier);

    public static void CloseWindow() => WindowManager.Instance.CloseWindow(WindowName.Window_Dossier);

    public void ShowConsciousness(int mission) { }
}

// PENDING
namespace Ravelmoor.Game.UI;

public class Window_Clinic : WindowBase
{
    public static Window_Clinic OpenWindow() =>
        WindowManager.Instance.OpenWindow<Window_Clinic>(WindowName.Window_Clinic);

    /// <summary>
    /// Can return null, so callers need a check before refreshing through it.
    /// </summary>
    public static Window_Clinic? GetWindow() =>
        WindowManager.Instance.GetWindow<Window_Clinic>(WindowName.Window_Clinic);

    public static void CloseWindow() => WindowManager.Instance.CloseWindow(WindowName.Window_Clinic);

    /// <summary>
    /// The null! only quiets the compiler: the field stays null until it is assigned, and must not
    /// be read before that.
    /// </summary>
    public Window_Dossier m_Window_Dossier = null!;

    public void RefreshTotalGold() { }

    public void UpDatePeople() { }
}

// PENDING
namespace Ravelmoor.Game.UI;

public class Window_CW : WindowBase
{
    /// <summary>
    /// Opening, finding and closing share one WindowName key, so change it in all three together.
    /// </summary>
    public static Window_CW OpenWindow() => WindowManager.Instance.OpenWindow<Window_CW>(WindowName.Window_CW);

    public static Window_CW? GetWindow() => WindowManager.Instance.GetWindow<Window_CW>(WindowName.Window_CW);

    public static void CloseWindow() => WindowManager.Instance.CloseWindow(WindowName.Window_CW);

    public void ShowGuidBreak(Action callBack) { }

    /// <summary>
    /// yesCall may be null, unlike the callback of ShowGuidBreak.
    /// </summary>
    public void ShowGoldNotEnough(Action? yesCall) { }
}

// PENDING
namespace Ravelmoor.Game.UI;

public class Window_AlreadyBuyTip : WindowBase
{
    /// <summary>
    /// Passes the same WindowName key as GetWindow and CloseWindow; the three must agree, or one
    /// would act on another window.
    /// </summary>
    public static Window_AlreadyBuyTip OpenWindow() =>
        WindowManager.Instance.OpenWindow<Window_AlreadyBuyTip>(WindowName.Window_AlreadyBuyTip);

    /// <summary>
    /// The result can be null, so check it before refreshing the gold.
    /// </summary>
    public static Window_AlreadyBuyTip? GetWindow() =>
        WindowManager.Instance.GetWindow<Window_AlreadyBuyTip>(WindowName.Window_AlreadyBuyTip);

    public static void CloseWindow() => WindowManager.Instance.CloseWindow(WindowName.Window_AlreadyBuyTip);

    public void RefreshTotalGold() { }
}

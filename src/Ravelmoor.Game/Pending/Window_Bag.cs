// PENDING
namespace Ravelmoor.Game.UI;

public class Window_Bag : WindowBase
{
    /// <summary>
    /// The key here must match the one in GetWindow and CloseWindow.
    /// </summary>
    public static Window_Bag OpenWindow() => WindowManager.Instance.OpenWindow<Window_Bag>(WindowName.Window_Bag);

    /// <summary>
    /// BagChanges counts a null here as a failed give or take and logs an error.
    /// </summary>
    public static Window_Bag? GetWindow() => WindowManager.Instance.GetWindow<Window_Bag>(WindowName.Window_Bag);

    public static void CloseWindow() => WindowManager.Instance.CloseWindow(WindowName.Window_Bag);

    public void InitBag() { }

    public void ResetBagInfo() { }
}

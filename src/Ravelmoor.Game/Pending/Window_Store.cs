// PENDING
namespace Ravelmoor.Game.UI;

public class Window_Store : WindowBase
{
    /// <summary>
    /// Null until assigned; the null! gives no label, it only suppresses the warning.
    /// </summary>
    public Label m_GoldCount = null!;

    public static Window_Store OpenWindow() => WindowManager.Instance.OpenWindow<Window_Store>(WindowName.Window_Store);

    /// <summary>
    /// Can be null, so check the result before handing it a purchase outcome.
    /// </summary>
    public static Window_Store? GetWindow() => WindowManager.Instance.GetWindow<Window_Store>(WindowName.Window_Store);

    public static void CloseWindow() => WindowManager.Instance.CloseWindow(WindowName.Window_Store);

    public void BuyPuoductCall(bool isSuss, IAPItem storeItem) { }
}

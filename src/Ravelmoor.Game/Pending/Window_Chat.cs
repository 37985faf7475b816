// PENDING
namespace Ravelmoor.Game.UI;

public class Window_Chat : WindowBase
{
    public static Window_Chat OpenWindow() => WindowManager.Instance.OpenWindow<Window_Chat>(WindowName.Window_Chat);

    public static Window_Chat? GetWindow() => WindowManager.Instance.GetWindow<Window_Chat>(WindowName.Window_Chat);

    public static void CloseWindow() => WindowManager.Instance.CloseWindow(WindowName.Window_Chat);

    public void ChatClose() { }

    /// <summary>
    /// Returns null without invoking finished, so a caller must neither use the result unchecked
    /// nor depend on the callback to go on.
    /// </summary>
    public static Window_Chat? StartChat(string id, Action<object>? finished, bool isSave, bool isPureText) => null;

    /// <summary>
    /// Differs from StartChat in its callback, which takes no argument; the result is null here
    /// too.
    /// </summary>
    public static Window_Chat? StartChat1(string id, Action? finished, bool isSave, bool isPureText) => null;
}

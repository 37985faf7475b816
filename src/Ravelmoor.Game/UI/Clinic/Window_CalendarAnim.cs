/*
 * Shows a day's number with the following one beneath it. WindowManager owns the window, and the
 * static methods reach it by its name; GetWindow may give null, so its callers have to check.
 */
namespace Ravelmoor.Game.UI;

/// <summary>The calendar leaf that is torn off each morning. Its clip closes it.</summary>
public sealed class Window_CalendarAnim : WindowBase
{
    public Label m_CurrText = null!;
    public Label m_NextText = null!;

    public static Window_CalendarAnim OpenWindow() =>
        WindowManager.Instance.OpenWindow<Window_CalendarAnim>(WindowName.Window_CalendarAnim);

    public static Window_CalendarAnim? GetWindow() =>
        WindowManager.Instance.GetWindow<Window_CalendarAnim>(WindowName.Window_CalendarAnim);

    public static void CloseWindow() => WindowManager.Instance.CloseWindow(WindowName.Window_CalendarAnim);

    /// <summary>
    /// Takes the number of the leaf being torn off: 4 shows 4 and 5.
    /// </summary>
    public void SetText(int number)
    {
        m_CurrText.Text = $"{number}";
        m_NextText.Text = $"{number + 1}";
    }
}

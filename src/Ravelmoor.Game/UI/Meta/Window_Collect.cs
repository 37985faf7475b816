namespace Ravelmoor.Game.UI;

/// <summary>Says that there are no more cases for now.</summary>
public sealed class Window_Collect : PartingNotice
{
    public static Window_Collect OpenWindow() =>
        WindowManager.Instance.OpenWindow<Window_Collect>(WindowName.Window_Collect);

    public static Window_Collect? GetWindow() =>
        WindowManager.Instance.GetWindow<Window_Collect>(WindowName.Window_Collect);

    /// <summary>Does nothing: only the player closes it.</summary>
    public static void CloseWindow() { }
}

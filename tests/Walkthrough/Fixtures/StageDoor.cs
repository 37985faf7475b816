namespace Ravelmoor.Walkthrough;

/// <summary>A button that opens a window which the game has no way into, and then goes away.</summary>
public sealed class StageDoor : Component
{
    WindowName leadsTo;

    /// <summary>Puts the button on the screen and taps it. The run needs the fixture "backstage".</summary>
    public static void Use(Player player, WindowName window)
    {
        var layer = UIRoot.Instance.m_WindowPanels[(int)Depth.Top];
        var door = AssetBundleManager.GetPrefabs(nameof(StageDoor))!.Instantiate(layer).Get<StageDoor>();
        door.leadsTo = window;
        player.Tap(door);
    }

    public void Open()
    {
        // The credits roll only for the good ending of the last chapter.
        if (WindowManager.Instance.OpenWindow<WindowBase>(leadsTo) is Window_End credits)
            credits.OpenTyep(0);
        Node.Destroy();
    }
}

/*
 * Builds an overlay from a template and fills it with named buttons. ShowQuellinDebugPanel creates
 * the panel and registers it with the world, and the caller then hands over an init action before
 * the panel starts. OnStarted runs that action, which calls the static AddBtn, and AddBtn finds
 * the panel again through self. The nodes that AddBtn clones and fills are looked up earlier, in
 * OnCreated.
 */
using System.Globalization;

namespace Ravelmoor.Game.Services;

/// <summary>A developer's overlay, to which code adds buttons.</summary>
public sealed class QuellinDebugPanel : Component
{
    GridLayout m_BtnParent = null!;
    Node m_BtnItem = null!;
    Node closeButton = null!;
    Action? m_initAction;
    Dictionary<string, Button> btns = [];

    /// <summary>
    /// A panel that is destroyed but still registered counts as none.
    /// </summary>
    public static QuellinDebugPanel? self =>
        World.Current.Find<QuellinDebugPanel>() is { IsDestroyed: false } panel ? panel : null;

    public static QuellinDebugPanel ShowQuellinDebugPanel()
    {
        var world = World.Current;
        var panel = BuiltinTemplates.Get(nameof(QuellinDebugPanel)).Instantiate(world.Stage).Add<QuellinDebugPanel>();
        world.Set(panel);
        return panel;
    }

    /// <summary>For the init action to call. A name can be used only once.</summary>
    public static void AddBtn(string btnName, Action clickAction)
    {
        var panel = self ?? throw new InvalidOperationException("No debug panel is open.");
        // A nameless button takes the number of buttons so far as its key: the fourth one gets
        // "3".
        string key = string.IsNullOrEmpty(btnName) ? panel.btns.Count.ToString(CultureInfo.InvariantCulture) : btnName;
        if (panel.btns.ContainsKey(key))
            throw new ArgumentException($"There is a button {key} already.");
        var node = panel.m_BtnItem.Clone(panel.m_BtnParent.Node);
        node.Name = key;
        node.FindAll<Label>().First().Text = btnName;
        (panel.btns[key] = node.Get<Button>()).OnClick.AddListener(clickAction);
        node.SetActive(true);
    }

    /// <summary>The action runs when the panel starts.</summary>
    public void SetInitAction(Action? action) => m_initAction = action;

    public void Btn_Close() => Node.Destroy();

    protected override void OnCreated()
    {
        m_BtnItem = Node.FindChild("DebugPanel/BtnItem")!;
        m_BtnParent = Node.FindChild("DebugPanel/BtnGroup")!.Get<GridLayout>();
        closeButton = Node.FindChild("DebugPanel/Btn_Close")!;
        closeButton.GetOrAdd<Button>().OnClick.AddListener(Btn_Close);
    }

    protected override void OnStarted()
    {
        // Emptied before the init action, which fills it through AddBtn.
        btns = [];
        m_initAction?.Invoke();
        var screen = Node.Size;
        // The shorter side decides. A landscape panel whose height is half of Screen.Height gives
        // 0.5, and the cells, gaps and close button shrink to half.
        float scale = screen.X > screen.Y ? screen.Y / Screen.Height : screen.X / Screen.Width;
        m_BtnParent.CellSize *= scale;
        m_BtnParent.Spacing *= scale;
        closeButton.Scale *= scale;
    }
}

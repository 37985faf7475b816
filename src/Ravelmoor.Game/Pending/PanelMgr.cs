// PENDING
namespace Ravelmoor.Game.Scene;

public class PanelMgr
{
    public static PanelMgr Instance => World.Current.Get<PanelMgr>();

    /// <summary>
    /// Null on every call, so a caller must handle having no current panel.
    /// </summary>
    public PanelBase? GetCurrentPanel() => null;

    public void CloseAllPanel() { }

    public void ClosePanel() { }

    public void OpenPanelByNameNoAnim(string name) { }
}

// PENDING
namespace Ravelmoor.Game.Scene;

public class PopMgr
{
    /// <summary>
    /// Looked up through World.Current each time, so the result follows the world that is current.
    /// </summary>
    public static PopMgr Instance => World.Current.Get<PopMgr>();

    public void ClearAll() { }

    public void ClosePop() { }

    public void CloseAllPop() { }

    public void OpenBagPop(string name) { }
}

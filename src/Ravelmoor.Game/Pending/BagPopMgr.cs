// PENDING
namespace Ravelmoor.Game.Scene;

public class BagPopMgr
{
    /// <summary>
    /// Asks the current World at each access instead of keeping a static instance.
    /// </summary>
    public static BagPopMgr Instance => World.Current.Get<BagPopMgr>();

    public void ClearAll() { }
}

// PENDING
namespace Ravelmoor.Game.Scene;

public class PopBase : GameBase
{
    public bool m_IsHide;

    /// <summary>
    /// LockBase overrides this to set up its board or show it solved, and calls the base last.
    /// </summary>
    public virtual void Init(string[] paramters) { }
}

// PENDING
namespace Ravelmoor.Game.Services;

public class DefaultAuthentication;

public class DefaultServerTime;

public static class Pop_Authentication
{
    /// <summary>
    /// Runs closeAction before returning and reads neither store nor parent, so the caller's next
    /// step follows at once.
    /// </summary>
    public static void IfNeedOpen(DefaultAuthentication store, Node parent, Action closeAction) => closeAction();
}

public static class Pop_NonageTip
{
    /// <summary>
    /// Also synchronous: closeAction has already run when this returns.
    /// </summary>
    public static void IfNeedOpen(
        DefaultAuthentication store,
        DefaultServerTime clock,
        Node parent,
        Action closeAction
    ) => closeAction();
}

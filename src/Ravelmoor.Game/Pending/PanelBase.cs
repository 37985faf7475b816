// PENDING
namespace Ravelmoor.Game.Scene;

/// <summary>
/// The result type of PanelMgr.GetCurrentPanel; it adds nothing to GameBase.
/// </summary>
public class PanelBase : GameBase { }

// PENDING
namespace Ravelmoor.Game.Scene;

/// <summary>
/// LockBase derives from this, so a member added here reaches the locks too.
/// </summary>
public class BagPopBase : PopBase { }

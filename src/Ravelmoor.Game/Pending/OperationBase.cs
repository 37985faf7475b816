// PENDING
namespace Ravelmoor.Game.Scene;

/// <summary>
/// LockBase.SkipChecks looks for these on a lock's node and compares their items and operation
/// names with what the skip waits for.
/// </summary>
public class OperationBase : GameBase { }

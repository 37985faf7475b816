namespace Ravelmoor.Game.Scene;

/// <summary>An item with several uses, which leaves the bag once all the others are behind the player.</summary>
[Authored]
public sealed class DeleteItem
{
    [ItemId]
    public string m_ItemName = "";
    public OperationBase[] m_OperationCompletes = [];
    public LockBase[] m_LockCompletes = [];
    public string[] m_KeyCompletes = [];

    public bool IsDue =>
        m_ItemName != ""
        && m_OperationCompletes.All(operation => operation.m_Value > 0)
        && m_LockCompletes.All(puzzle => puzzle.m_Value)
        && m_KeyCompletes.All(DataMgr.IsDo);
}

namespace Ravelmoor.Game.Scene;

/// <summary>
/// A close-up that may belong to a bag item. It then exists only while it is open, and closing it with all its
/// operations done uses the item up.
/// </summary>
public class BagPopBase : PopBase
{
    public OperationBase[] m_Operations = [];
    public bool isCheckDelete = true;
    public bool m_IsDelete;

    public string m_BagItemName { get; set; } = "";

    /// <param name="paramters">The item's id, if there is one.</param>
    public override void Init(string[] paramters)
    {
        base.Init(paramters);
        if (paramters is [var item, ..])
            m_BagItemName = item;
        foreach (var operation in m_Operations)
            operation.Init();
    }

    public override void Close()
    {
        base.Close();
        if (isCheckDelete)
            ChargeDelete();
        if (m_BagItemName == "")
            return;
        if (m_IsDelete)
            Bag?.DeleteItem(m_BagItemName);
        else
            Bag?.CloseBagPop(m_BagItemName);
        PopMgr.Instance.DestroyBagPop(m_BagItemName);
    }

    public virtual void ChargeDelete()
    {
        if (m_Operations.Length > 0 && m_Operations.All(operation => operation.m_Value == 1))
            m_IsDelete = true;
    }
}

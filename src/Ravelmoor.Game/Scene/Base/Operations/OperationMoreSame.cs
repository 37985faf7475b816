namespace Ravelmoor.Game.Scene;

/// <summary>A thing that takes several items in any order, and completes in the tap that gives it the last.</summary>
public class OperationMoreSame : OperationBase, IClickHandler
{
    /// <summary>One operation for each item, with its own look and key.</summary>
    public OperationItem[] m_UseItemAnim = [];

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (IsSpent())
            return;
        var offered = Missing().FindAll(part => IsInHand(part.m_SelectItem.m_ItemName));
        offered.ForEach(part => part.OnPointerClickSave(true));

        // Asked again, since a part's own gate may have refused the item.
        if (Missing() is not [.., var lastMissing])
        {
            if (Passes(IsItemSelect(true)))
                DoCompleteTween();
        }
        else if (offered is [] && m_UseItemAnim.All(part => part.m_SelectItem.m_ItemName != ""))
        {
            // Its gate tells the player what is wanted.
            lastMissing.OnPointerClick(true);
        }
    }

    List<OperationItem> Missing() => [.. m_UseItemAnim.Where(part => !DataMgr.IsDo(part.m_OperationName))];
}

/*
 * Decides what a tap on a bag row does and keeps track of the one row in hand. Taps, drops from
 * BagItemDrag and SetChooseItem all go through SelectItem: the row already in hand is put down, a
 * part goes onto an open tray, and anything else goes to PickUp, which opens what suits the item's
 * type. Hold and CancelUnSelect keep m_SelectedItem and the row's highlight in step.
 */
namespace Ravelmoor.Game.UI;

// The item in hand, and what taking one in hand opens.
public sealed partial class Window_Bag
{
    public BagItem? m_SelectedItem { get; set; }

    public ItemInfo? InHand => m_SelectedItem?.m_Info;

    public bool IsSelectItem() => InHand != null;

    public bool IsSelect(string name) => IsSelectItem() && InHand!.m_ItemName == name;

    public void CancelUnSelect()
    {
        m_SelectedItem?.UnSelect();
        m_SelectedItem = null;
    }

    /// <summary>
    /// Puts down the item in hand once a use has taken it: its highlight and its name go at once, though it stays in
    /// the bag until the use is over.
    /// </summary>
    public void PutDown([ItemId] string name)
    {
        if (!IsSelect(name))
            return;
        CancelUnSelect();
        // The text is hidden only while it still shows this item's name, so a newer message stays.
        if (UIRoot.Instance.m_TopText.Text == name.ToLanguage())
            UIRoot.Instance.HideTopText();
    }

    public void UseItem(bool Destroy = true)
    {
        // The row must be removed while it is still known as the selected one. With Destroy false
        // the item stays in the bag and only the hand is emptied.
        if (Destroy && IsSelectItem())
            RemoveItem(m_SelectedItem!);
        CancelUnSelect();
    }

    public void CloseBagPop(string ItemName)
    {
        if (IsSelect(ItemName))
            CancelUnSelect();
    }

    public void SetChooseItem(string name)
    {
        // Works like a tap: if the item is already in hand, this puts it down.
        if (GetItemByName(name) is { } row)
            SelectItem(row);
    }

    public void SelectItem(BagItem Item)
    {
        // The row must hold an item; the click and drop handlers check that before calling.
        var info = Item.m_Info!;
        if (Item == m_SelectedItem)
            PutDown(info);
        else if (m_isCompound && info.m_ItemType != ItemType.Combi)
        {
            // True means the tap has been dealt with, so the item must not be taken in hand or
            // marked.
            if (IsFullAddSecondaryCompound(info))
                return;
            Hold(Item);
            Item.ChooseChooseCompound();
        }
        else
            PickUp(Item, info);
    }

    void PickUp(BagItem row, ItemInfo info)
    {
        // Has to be read before the hand is emptied, since it decides the case for Split below.
        bool wasHandEmpty = m_SelectedItem == null;
        CancelUnSelect();
        switch (info.m_ItemType)
        {
            case ItemType.Combi:
            // A Split item opens the tray only from an empty hand; with another item in hand it
            // falls to the next case and is shown large.
            case ItemType.Split when wasHandEmpty:
                OpenCompound(info);
                m_LastItemSelect = row;
                break;
            case ItemType.Tip or ItemType.Split:
                OpenBig(info);
                break;
            case ItemType.BagPop:
                OpenBagPop(info);
                break;
            default:
                CloseBig();
                break;
        }
        Hold(row);
    }

    /// <summary>
    /// Unlike the overload that takes a name, this also closes what the item had opened. The tray
    /// is tested first: tapping a Combi host closes it, tapping a part only takes that part off.
    /// </summary>
    void PutDown(ItemInfo info)
    {
        if (m_isCompound && info.m_ItemType == ItemType.Combi)
            CloseCompound();
        else if (m_isCompound)
            TakeOffTray(info);
        else if (m_CSIcon.Enabled)
            CloseBig();
        else if (info.m_ItemType == ItemType.BagPop)
            PopMgr.Instance.ClosePop();
        CancelUnSelect();
    }

    void Hold(BagItem row)
    {
        // The old row loses its highlight before the field is overwritten, or it would stay lit.
        CancelUnSelect();
        m_SelectedItem = row;
        row.Select();
    }

    void OpenBagPop(ItemInfo info)
    {
        ShowBig(null);
        PopMgr.Instance.OpenBagPop(info.m_ItemName);
    }
}

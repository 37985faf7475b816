namespace Ravelmoor.Game.Scene;

/// <summary>For a spot on which several items can be used, each by an operation of its own.</summary>
public static class ItemUses
{
    const string WrongItemTip = "603";

    /// <summary>The first of the operations that requires the item in hand.</summary>
    public static OperationItem? ForItemInHand(this IEnumerable<OperationItem> uses) =>
        uses.FirstOrDefault(use => Window_Bag.GetWindow()?.IsSelect(use.m_SelectItem.m_ItemName) == true);

    /// <summary>Starts the operation that requires the item in hand. False when there is none.</summary>
    public static bool TryItemInHand(this IEnumerable<OperationItem> uses)
    {
        var use = uses.ForItemInHand();
        use?.OnPointerClick(true);
        return use != null;
    }

    /// <summary>The same among the operations that are not done yet, with a refusal when there is none.</summary>
    public static void TryOpenOrRefuse(this IEnumerable<OperationItem> uses, [TextId] string emptyHandTip)
    {
        if (!uses.Where(use => use.m_Value != 1).TryItemInHand())
            ShowRefusal(emptyHandTip);
    }

    /// <summary>Says that the item in hand is no use here or, to an empty hand, what is wanted.</summary>
    public static void ShowRefusal([TextId] string emptyHandTip) =>
        UIRoot.Instance.ShowTop(Window_Bag.GetWindow()?.IsSelectItem() == true ? WrongItemTip : emptyHandTip);
}

namespace Ravelmoor.Chapters.Chapter1;

/// <summary>A spot of a picture that several operations share, each waiting for an item of its own.</summary>
static class ItemSpot
{
    /// <summary>Runs the first open operation that wants the item in hand, or else says why nothing happens.</summary>
    public static void Tap(IEnumerable<OperationItem> uses, string emptyHandTip)
    {
        var bag = Window_Bag.GetWindow();
        if (uses.FirstOrDefault(IsOffered) is { } taker)
            taker.OnPointerClick(true);
        else
            UIRoot.Instance.ShowTop(bag?.IsSelectItem() == true ? SceneGates.WrongItemTip : emptyHandTip);

        bool IsOffered(OperationItem use) => use.m_Value != 1 && bag?.IsSelect(use.m_SelectItem.m_ItemName) == true;
    }
}

namespace Ravelmoor.Chapters.Chapter1;

/// <summary>Robin's stone, which wants his things back.</summary>
public sealed class M1CTombstonePop : BagPopBase
{
    public OperationItem[] m_Item = [];

    public void OnClickUseItem()
    {
        if (!m_Item.TryItemInHand() && !IsDo("UseRVL_1YJSB_BlockAll"))
            ItemUses.ShowRefusal("1_044");
    }
}

namespace Ravelmoor.Chapters.Chapter5;

/// <summary>The teacher's platform, whose printer takes blank papers from the bag and gives them back printed.</summary>
public sealed class C5CRPlatformPop : BagPopBase
{
    [ItemId]
    public string[] m_ItemName = [];

    /// <summary>The first and the second use of the platform.</summary>
    public OperationItem[] m_Item = [];

    public void OnClickUseItem()
    {
        string? item = m_ItemName.FirstOrDefault(name => Bag?.IsSelect(name) == true);
        if (item == null)
        {
            UIRoot.Instance.ShowTop(Bag?.IsSelectItem() == true ? "603" : "5_503");
            return;
        }
        // The platform's two uses say nothing of which paper went in first, so the paper is noted by name, and its
        // print follows from that.
        DataMgr.SaveDo("Use" + item);
        (m_Item[0].m_Value != 0 ? m_Item[1] : m_Item[0]).OnPointerClickSave(true);
        Bag?.DeleteItem(item);
    }

    public void GetRVL_5BGSA_PatternPaper() => GiveIf("UseRVL_5BGSA_PatternPaper1", "RVL_5BGSA_PatternPaper");

    public void GetRVL_5BGSA_DigitalPaper() => GiveIf("UseRVL_5BGSA_DigitalPaper1", "RVL_5BGSA_DigitalPaper");

    /// <summary>
    /// Both uses end by asking for both prints, whichever paper went in, so each print is given only the first time its
    /// paper has been used.
    /// </summary>
    static void GiveIf(string used, string printed)
    {
        string given = "Printed" + printed;
        if (!DataMgr.IsDo(used) || DataMgr.IsDo(given))
            return;
        DataMgr.SaveDo(given);
        Window_Bag.GetWindow()?.GetItemId(printed, true, true);
    }
}

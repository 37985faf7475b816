namespace Ravelmoor.Chapters.Chapter7;

/// <summary>A case history with a page of details, which closes with it.</summary>
public sealed class C7MRCaseHistoryPop : BagPopBase
{
    public Node m_ShowDetails = null!;

    public void BtnShowDetails() => m_ShowDetails.SetActive(true);

    public override void Close()
    {
        base.Close();
        if (m_ShowDetails.ActiveSelf)
            m_ShowDetails.SetActive(false);
    }
}

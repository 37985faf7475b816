namespace Ravelmoor.Chapters.Chapter4;

/// <summary>The door behind the fallen trunks: it opens once everything in front of it has been cleared.</summary>
public sealed class C4CollapseDoorPop : BagPopBase
{
    public OperationItem[] m_Item = [];
    public BagPopBase m_Door = null!;

    /// <summary>A tap on the door: one remark for each thing already cleared.</summary>
    public void FaileTipe()
    {
        foreach (var item in m_Item.Where(item => item.m_Value == 1))
            ShowTop("4_907");
    }

    public void OpenDoor()
    {
        if (m_Item.All(item => item.m_Value != 0))
            m_Door.Btn_Open();
    }
}

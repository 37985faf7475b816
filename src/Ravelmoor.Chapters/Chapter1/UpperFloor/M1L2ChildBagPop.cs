namespace Ravelmoor.Chapters.Chapter1;

/// <summary>The child's peg doll, which turns the scene over as her knob does.</summary>
public sealed class M1L2ChildBagPop : BagPopBase
{
    public void ChildMove()
    {
        if (PanelMgr.Instance.GetCurrentPanel() is MPanelBase { m_OverturnBase: { } turnover })
        {
            turnover.SetHandstand();
            turnover.OnClickHandstand();
        }
        Btn_Close();
    }
}

namespace Ravelmoor.Chapters.Chapter3;

/// <summary>The lighthouse desk, where the radio is charged once the tape and the battery are both in.</summary>
public sealed class M3LighthouseDeskPop : BagPopBase
{
    public OperationItem m_rechargeItem = null!;

    public override void Open()
    {
        base.Open();
        RechargeAction();
    }

    /// <summary>Tried on every opening, so that it completes on whichever visit follows the second item.</summary>
    public void RechargeAction()
    {
        if (IsDo("UseRVL_3DT2A_Tape") && IsDo("UseRVL_3HA_Battery2") && !IsDo(m_rechargeItem.m_OperationName))
            m_rechargeItem.OnPointerClick(true);
    }
}

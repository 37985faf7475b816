namespace Ravelmoor.Game.Scene;

/// <summary>Offers to solve a lock for gold, once the lock is able to open.</summary>
public class ComponentSkip : LockControl
{
    /// <summary>Whether the button is the root canvas's, or else that of the in-scene controls.</summary>
    public bool isPop = true;

    /// <summary>The price, from the skip table.</summary>
    public int m_Num => SkipManager.Instance.GetSkipInfoByNameForGold(m_Lock.m_OpreationName);

    /// <summary>
    /// Not before the lock takes moves either: paid while the things that it waits for are still to be set in, the skip
    /// would solve it round them and leave them in the bag for good.
    /// </summary>
    protected override bool IsReady =>
        base.IsReady && m_Lock.CanOpen && m_Lock.IsNeedComplete(m_Lock.m_completeLastOpreationNameTouch);

    public void ShowSkip() => OnEnabled();

    protected override void Show()
    {
        if (isPop)
            UIRoot.Instance.ShowSkipBtn(m_Num, Skip);
        else
            Controls?.ShowSkipBtn(m_Num, Skip);
    }

    protected override void Hide()
    {
        if (isPop)
            UIRoot.Instance.HideSkipBtn();
        else
            Controls?.HideSkipBtn();
    }

    void Skip()
    {
        m_Lock.SetIsSkip(true);
        m_Lock.LockOpen();
    }
}

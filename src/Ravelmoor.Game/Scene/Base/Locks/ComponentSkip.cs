namespace Ravelmoor.Game.Scene;

/// <summary>Offers to solve a lock for gold, once the lock is able to open.</summary>
public class ComponentSkip : LockControl
{
    /// <summary>Whether the button is the root canvas's, or else that of the in-scene controls.</summary>
    public bool isPop = true;

    /// <summary>The price, from the skip table.</summary>
    public int m_Num => SkipManager.Instance.GetSkipInfoByNameForGold(m_Lock.m_OpreationName);

    protected override bool IsReady => base.IsReady && m_Lock.CanOpen;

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

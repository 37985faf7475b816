namespace Ravelmoor.Game.Scene;

/// <summary>Offers to put a lock back to its start.</summary>
public class ComponentReset : LockControl
{
    /// <summary>Whether the button is the root canvas's, or else that of the in-scene controls.</summary>
    public bool isPop = true;

    protected override void Show()
    {
        if (isPop)
            UIRoot.Instance.ShowResetBtn(m_Lock.Btn_Reset);
        else
            Controls?.ShowResetBtn(m_Lock.Btn_Reset);
    }

    protected override void Hide()
    {
        if (isPop)
            UIRoot.Instance.HideReset();
        else
            Controls?.HideReset();
    }
}

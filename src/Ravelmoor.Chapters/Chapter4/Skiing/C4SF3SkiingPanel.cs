namespace Ravelmoor.Chapters.Chapter4;

/// <summary>A scene that is only a way into a close-up: entering it opens the lock, leaving it closes it.</summary>
public sealed class C4SF3SkiingPanel : MPanelBase
{
    public LockBase m_skiingBase = null!;

    public override void Open()
    {
        base.Open();
        m_skiingBase.Btn_Open();
        DelayStart(0.1f, UIRoot.Instance.HideBagUI);
    }

    public override void Close()
    {
        base.Close();
        m_skiingBase.Btn_Close();
        DelayStart(0.1f, UIRoot.Instance.ShowBagUI);
    }
}

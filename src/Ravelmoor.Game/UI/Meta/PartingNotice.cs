namespace Ravelmoor.Game.UI;

/// <summary>A notice at the end of a chapter. Closing it goes back to the clinic.</summary>
public abstract class PartingNotice : WindowBase
{
    public Node m_MaskTrans = null!;

    public override void Init(WindowName name)
    {
        base.Init(name);
        m_MaskTrans.Size = UIRoot.Instance.m_FullScreenSize;
    }

    public override void Close()
    {
        base.Close();
        WindowManager.Instance.CloseWindow(WindowName.Window_Chat);
        GameManager.Instance.BackToStart();
    }
}

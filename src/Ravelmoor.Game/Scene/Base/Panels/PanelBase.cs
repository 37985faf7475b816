/*
 * Keeps one view's open state, while PanelMgr decides when that changes. The Btn_ methods pass
 * requests to the manager, which handles the stack and the fades and then calls Open or Close
 * here. Init has to run before the first opening, because it notes the parent that Close puts the
 * node back under.
 */
namespace Ravelmoor.Game.Scene;

/// <summary>One full-screen view of a chapter.</summary>
public class PanelBase : GameBase
{
    /// <summary>Whether it opens, and whether it closes, behind a fade to black.</summary>
    public bool[] m_IsDrakOpenClose = [false, false];

    /// <summary>The way in is refused once all of these keys are done.</summary>
    public string[] m_Precondition = [];
    public bool m_IsMoveScene = true;

    public bool IsOpen { get; private set; }
    public Node? m_InitTransform { get; private set; }

    /// <summary>
    /// An array too short to hold the entry does not match the pattern and counts as no fade;
    /// [false, true] fades only on closing.
    /// </summary>
    internal bool OpensInTheDark => m_IsDrakOpenClose is [true, ..];
    internal bool ClosesInTheDark => m_IsDrakOpenClose is [_, true, ..];

    public override void Init()
    {
        base.Init();
        m_InitTransform = Node.Parent;
    }

    public virtual void Btn_OpenNoAnim(Action? action) => PanelMgr.Instance.OpenPanelNoAnim(this, action);

    public virtual void Btn_Open(Action? action) => PanelMgr.Instance.OpenPanel(this, action);

    public virtual void Btn_Close(Action? action) => PanelMgr.Instance.ClosePanel(this, action);

    /// <summary>
    /// Only this overload checks m_Precondition; those that take an action go straight to the
    /// manager.
    /// </summary>
    public virtual void Btn_Open()
    {
        if (!SceneGates.CheckUnfinished(m_Precondition))
            return;
        SoundManager.Instance.PlayButtonEffect();
        PanelMgr.Instance.OpenPanel(this, null);
    }

    public virtual void Btn_Close() => PanelMgr.Instance.ClosePanel(this, null);

    public virtual void SetActiveTrue() => Node.SetActive(true);

    public virtual void Open()
    {
        IsOpen = true;
        Node.SetActive(true);
        Window_Common.GetWindow()?.PlayTipsAnimation();
    }

    public virtual void Close()
    {
        IsOpen = false;
        Node.SetActive(false);
        if (m_InitTransform != null)
            Node.SetParent(m_InitTransform);
    }

    public void ShowTopTip([TextId] string text) => ShowTop(text);
}

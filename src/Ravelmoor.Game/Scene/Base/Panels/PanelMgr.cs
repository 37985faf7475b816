/*
 * Opening runs from OpenPanel, at once or behind the black, into SwitchTo, which closes the other
 * panels but the main one, stacks the new one and has PanelOpen show it. The list is in opening
 * order, so the current panel is searched for from its end. Closing takes the panel off the list
 * first and then calls its Close, which with a fade waits for the black.
 */
namespace Ravelmoor.Game.Scene;

/// <summary>Keeps the stack of open panels, and takes the player from one scene to the next.</summary>
public sealed class PanelMgr
{
    /// <summary>The one panel that stays open under the others.</summary>
    const string MainPanel = "MainPanel";

    /// <summary>Seconds of each half of the fade to black.</summary>
    public float delayTime = 0.5f;

    public static PanelMgr Instance => World.Current.Get<PanelMgr>();

    public List<PanelBase> m_PanelCloseStacks { get; } = [];

    static Node PanelParent => UIRoot.Instance.m_PanelParent;

    public PanelBase? GetCurrentPanel() => m_PanelCloseStacks.FindLast(panel => panel.IsOpen);

    /// <summary>A name that the chapter does not have gives its first panel.</summary>
    public PanelBase? GetPanelByName(string name)
    {
        // The result is null only when the chapter has no panels.
        var panels = MissionManagerEx.Instance.m_PanelDic;
        return panels.GetValueOrDefault(name) ?? panels.Values.FirstOrDefault();
    }

    public void OpenPanelByName(string name)
    {
        if (GetPanelByName(name) is { } panel)
            OpenPanel(panel, null);
    }

    public void OpenPanelByNameNoAnim(string name)
    {
        ClosePanel();
        if (GetPanelByName(name) is { } panel)
            OpenPanelNoAnim(panel, null);
        else
            World.Current.Log.Error("没找到需要打开的Panel" + name);
    }

    public void OpenPanel(PanelBase panel, Action? action)
    {
        bool isDark = panel.OpensInTheDark || panel.Name == MainPanel;
        // A panel that is already open ends here and its action is not run, unless it is the main
        // panel or one that opens in the dark.
        if (!isDark && panel.IsOpen)
            return;
        PlayFootstep(panel);
        if (isDark)
        {
            OpenInTheDark(panel, action);
            return;
        }
        if (panel.m_IsMoveScene)
            PopMgr.Instance.InitScaleAction(PanelParent);
        PopMgr.Instance.CloseAllPop();
        SwitchTo(panel, action);
    }

    public void OpenPanelNoAnim(PanelBase panel, Action? action)
    {
        // Unlike SwitchTo, this leaves the panels beneath open, and opens the panel even if it is
        // open already.
        m_PanelCloseStacks.Add(panel);
        PanelOpen(panel);
        action?.Invoke();
    }

    public void PanelOpen(PanelBase panel)
    {
        panel.Node.SetParent(PanelParent);
        panel.Node.AnchoredPosition = Vector2.Zero;
        panel.Open();
    }

    public void ClosePanel()
    {
        if (m_PanelCloseStacks is [.., var top])
            ClosePanel(top, null);
    }

    public void ClosePanel(PanelBase panel, Action? action)
    {
        Unstack(panel);
        if (!panel.ClosesInTheDark)
        {
            panel.Close();
            action?.Invoke();
            return;
        }
        UIRoot.Instance.ShowBlack(
            delayTime,
            () =>
            {
                panel.Close();
                UIRoot.Instance.HideBlack(delayTime);
                action?.Invoke();
            }
        );
    }

    public void ClosePanelNoAnim(PanelBase panel)
    {
        Unstack(panel);
        panel.Close();
    }

    public void CloseOtherPanel() => CloseFromTop(panel => panel.Name != MainPanel);

    public void CloseAllPanel()
    {
        PopMgr.Instance.InitScaleAction(PanelParent);
        CloseFromTop(_ => true);
    }

    public void PlayFootstep(PanelBase panel)
    {
        SoundManager.Instance.StopEffect();
        if (panel is MPanelBase scene)
            SoundManager.Instance.PlayEffect(scene.Footsteps);
    }

    void OpenInTheDark(PanelBase panel, Action? action)
    {
        if (panel.m_IsMoveScene)
            PopMgr.Instance.ScaleMoveAction(PanelParent);
        UIRoot.Instance.ShowBlack(
            delayTime,
            () =>
            {
                PopMgr.Instance.CloseAllPop();
                BagPopMgr.Instance.CloseAllPop();
                // Has to follow both CloseAllPop calls: each starts a tween of the scene back to
                // its normal size, which this completes at once under the black.
                PopMgr.Instance.InitScaleAction(PanelParent);
                SwitchTo(panel, action);
                UIRoot.Instance.HideBlack(delayTime);
            }
        );
    }

    void SwitchTo(PanelBase panel, Action? action)
    {
        CloseOtherPanel();
        // Stacked before it opens, because a scene's Open reaches OverturnBase, which asks
        // GetCurrentPanel for that same scene.
        if (!m_PanelCloseStacks.Contains(panel))
            m_PanelCloseStacks.Add(panel);
        // CloseOtherPanel has just closed any other stacked panel, so a scene reopened in the dark
        // is shut by now and opens afresh. The main panel was left open, and needs the name test
        // for its Open to run again.
        if (!panel.IsOpen || panel.Name == MainPanel)
            PanelOpen(panel);
        action?.Invoke();
    }

    void CloseFromTop(Func<PanelBase, bool> isToGo)
    {
        // Loops over a copy, as ClosePanelNoAnim takes entries off the stack. With MainPanel, A
        // and B stacked, CloseOtherPanel closes B, then A.
        foreach (var panel in m_PanelCloseStacks.Where(isToGo).Reverse().ToList())
            ClosePanelNoAnim(panel);
    }

    void Unstack(PanelBase panel)
    {
        // Takes off the latest entry of a panel stacked twice, and does nothing for one not
        // stacked.
        if (m_PanelCloseStacks.LastIndexOf(panel) is >= 0 and var index)
            m_PanelCloseStacks.RemoveAt(index);
    }
}

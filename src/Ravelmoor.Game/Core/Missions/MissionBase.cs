namespace Ravelmoor.Game.Core;

/// <summary>A chapter's controller, at the root of its template.</summary>
public class MissionBase : Component
{
    public bool m_CloseDestroy = true;

    /// <summary>The panels of the chapter's first part.</summary>
    public PanelBase[] m_P1Panel = [];

    public MissionName m_MissionName { get; private set; }
    public Node[] m_AllChildren { get; private set; } = [];

    /// <summary>Initialises every close-up, panel and operation; each restores itself from the save keys.</summary>
    public virtual void Init(MissionName name)
    {
        m_MissionName = name;
        m_AllChildren = [.. Node.SelfAndDescendants()];
        foreach (var node in m_AllChildren)
        {
            if (node.Find<PopBase>() is { } pop)
                InitPop(pop);
            if (node.Find<PanelBase>() is { } panel)
                InitPanel(panel);
            node.Find<OperationBase>()?.Init();
        }
    }

    public virtual void InitOperation() { }

    /// <summary>Shows the chapter at the panel where it was left.</summary>
    public virtual void Open()
    {
        Node.BringToFront();
        Node.SetActive(true);
        GameDataManager.LastMission = (int)m_MissionName;
        PanelMgr.Instance.OpenPanelByNameNoAnim(DataMgr.ExitPanelName);
        Window_Common.GetWindow()?.PlayTipsAnimation();
    }

    public virtual void Close()
    {
        Node.SetActive(false);
        PanelMgr.Instance.CloseAllPanel();
        PopMgr.Instance.CloseAllPop();
    }

    public virtual void GoNextMission() => Btn_GoToMission(GameDataManager.LastMission + 1);

    /// <summary>Told of every item that the bag has combined.</summary>
    public virtual void BagItemCompound(string itemName) { }

    public void Btn_GoToMission(int index)
    {
        GameDataManager.LastMission = index;
        GameManager.Instance.StartMission((MissionName)index);
    }

    public void Btn_ClosePanel()
    {
        SoundManager.Instance.PlayButtonEffect();
        PanelMgr.Instance.ClosePanel();
    }

    public void Btn_Like()
    {
        SoundManager.Instance.PlayButtonEffect();
        Links.Open(AppConst.MoreGameUrl);
    }

    public bool IsInP1Panel(string panelName) => m_P1Panel.Any(panel => panel.Name == panelName);

    /// <summary>Whether the chapter was left in its first part.</summary>
    public bool IsInP1Panel() => IsInP1Panel(DataMgr.ExitPanelName);

    /// <summary>Ends the chapter: back to the hub behind the black, with its case file open.</summary>
    public void BackToStart() =>
        UIRoot.Instance.ShowBlack(
            1,
            () =>
            {
                GameManager.Instance.BackToStart();
                WindowManager.Instance.FindWindow<WindowBase>(WindowName.Window_Consciousness)?.Close();
                Window_Clinic.GetWindow()?.m_Window_Dossier.ShowConsciousness(GameDataManager.LastMission);
                UIRoot.Instance.HideBlack(1);
            }
        );

    static void InitPop(PopBase pop)
    {
        pop.Init([]);
        if (pop.m_IsHide)
            pop.Node.SetActive(false);
        MissionManagerEx.Instance.AddPopBaseDic(pop);
    }

    static void InitPanel(PanelBase panel)
    {
        panel.Init();
        panel.Node.SetActive(false);
        MissionManagerEx.Instance.AddPanelDic(panel);
    }
}

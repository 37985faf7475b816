namespace Ravelmoor.Game.Scene;

/// <summary>A scene of a chapter: a panel with a key, an opening paragraph, footsteps and perhaps an upside-down view.</summary>
public class MPanelBase : PanelBase
{
    public enum EnterSoundName
    {
        EnterSoundNone,
        EnterSoundIndoor,
        EnterSoundOutdoor,
        EnterSoundSnowfield,
        EnterSoundStairs,
    }

    [TextId]
    public string m_ShowPanelName = "";
    public string m_OperationName = "";
    public Node[] m_ObjActiveTrue = [];
    public Node[] m_ObjActiveFalse = [];

    [ChatId]
    public string[] m_OpenChatID = [];
    public bool isSaveChat = true;

    /// <summary>Whether the chapter resumes here after it has been left from here.</summary>
    public bool isExitSave = true;
    public OverturnBase? m_OverturnBase;
    public EnterSoundName m_EnterSound = EnterSoundName.EnterSoundIndoor;
    public CompleteMPanelBase m_CompleteMPanelBase = new();
    public int chat_index;

    /// <summary>"1" once the opening paragraph is over.</summary>
    public string m_Value
    {
        get => DataMgr.GetString(m_OperationName, "0");
        set => DataMgr.SaveString(m_OperationName, value);
    }

    /// <summary>Whether the scene is upside down.</summary>
    public bool IsHandstand
    {
        get => DataMgr.GetBool(m_OperationName + "_Handstand", false);
        set => DataMgr.SaveBool(m_OperationName + "_Handstand", value);
    }

    /// <summary>Whether the black, even while unseen, takes every press.</summary>
    public bool CanClick
    {
        get => UIRoot.Instance.m_LoadingBg.TakesHits;
        set => UIRoot.Instance.m_LoadingBg.TakesHits = value;
    }

    internal string Footsteps =>
        m_EnterSound switch
        {
            EnterSoundName.EnterSoundIndoor => "IndoorStep",
            EnterSoundName.EnterSoundOutdoor => "OutdoorStep",
            EnterSoundName.EnterSoundSnowfield => "SnowStep",
            EnterSoundName.EnterSoundStairs => "Upstairs",
            _ => "",
        };

    public override void Init()
    {
        base.Init();
        if (m_Value == "1")
            Complete();
    }

    public override void Open()
    {
        base.Open();
        if (Window_Common.GetWindow() is not { IsOpen: true })
            Window_Common.OpenWindow();
        m_OverturnBase?.ResetHandstand(false);
        if (isExitSave)
            RecordVisit();
        if (SceneCues.HasMoreToSay(m_OpenChatID))
            DelayStart(SceneCues.OpeningPause, OpenStartChat);
        else
            ChatEnd();
        DoCompleteIncident();
    }

    public virtual void Complete()
    {
        ActiveObject([.. m_ObjActiveTrue.OfType<Node>()], true);
        ActiveObject([.. m_ObjActiveFalse.OfType<Node>()], false);
        ShowTop(m_ShowPanelName);
    }

    public virtual void ChatEnd()
    {
        m_Value = "1";
        Complete();
    }

    /// <summary>For a scene that wants to hear of a step by its key.</summary>
    public virtual void AddOperation(string name) { }

    public void OpenStartChat() => StartChat(m_OpenChatID[chat_index], ChatEnd, isSaveChat);

    public void DoCompleteIncident() => m_CompleteMPanelBase.RunIfMet(this);

    /// <summary>Unlike that of other scene objects, a scene's paragraph starts at once and is not saved.</summary>
    public new void ShowChat([ChatId] string id) => Window_Chat.StartChat(id, null, false, false);

    public void ShowTopTipOnce([TextId] string id)
    {
        if (DataMgr.IsDo(id))
            return;
        DataMgr.SaveDo(id);
        DelayStart(SceneCues.OpeningPause, () => ShowTop(id));
    }

    void RecordVisit()
    {
        DataMgr.SaveDo("Open" + m_OperationName);
        if (MissionManager.Instance.m_MissionNow?.IsInP1Panel(Name) ?? true)
            DataMgr.ExitPanelP1Name = Name;
        else
            DataMgr.ExitPanelP2Name = Name;
        DataMgr.ExitPanelName = Name;
    }
}

namespace Ravelmoor.Game.Scene;

/// <summary>A close-up: an enlarged view of part of a scene, which opens over it and closes again.</summary>
public class PopBase : GameBase
{
    /// <summary>Which way up the scene must be.</summary>
    public enum OpenType
    {
        OpenTypeNone,
        OpenTypeErected,
        OpenTypeHandstand,
    }

    /// <summary>Whether it is shown in the frame, with the frame's close button.</summary>
    public bool m_ShowFg = true;

    /// <summary>Whether it is clipped to its rectangle.</summary>
    public bool m_IsMask = true;

    [SoundId]
    public string OpenSoundName = nameof(SoundName.TouchButton);

    /// <summary>It no longer opens once all of these keys are done.</summary>
    public string[] m_Precondition = [];

    /// <summary>Keys that are saved whenever it is shown.</summary>
    public string[] m_OpenOperation = [];

    [ChatId]
    public string[] m_OpenChatID = [];
    public OpenType m_OpenType = OpenType.OpenTypeErected;

    /// <summary>Whether it opens behind a fade to black, through <see cref="BagPopMgr"/>, in place of the frame.</summary>
    public bool m_IsBagPop;
    public bool m_IsMoveScene = true;

    [SoundId]
    public string m_PlaySoundName = "";
    public float m_PlaySoundDelayed;
    public bool m_IsHide = true;

    /// <summary>With <see cref="m_IsBagPop"/>: grow its own scaled part and darken its own mask on opening.</summary>
    public bool IsOpenAmin;
    public Node? m_PopScaleTrans;
    public Image? m_Mask2dImage;
    public CompleteMPopBase m_CompletePopBase = new();
    public int chat_index;

    public Node? m_InitTransform { get; private set; }
    public PopComponent? m_PopComponent => Node.Find<PopComponent>();

    /// <summary>Whether its open button has been used.</summary>
    public bool m_IsBall { get; set; }
    public bool m_IsOpen { get; set; }
    public Tween? m_PopScaleTweener { get; private set; }
    public Tween? m_MaskTweener { get; private set; }

    public virtual void Init(string[] paramters)
    {
        m_InitTransform = Node.Parent;
        m_PopScaleTweener = m_PopScaleTrans?.TweenScale(1, 0.5f).Eased(Ease.OutBack).Kept().Paused();
        m_MaskTweener = m_Mask2dImage?.TweenAlpha(0.8f, 0.5f).Eased(Ease.OutBack).Kept().Paused();
    }

    public virtual void Btn_Open()
    {
        m_IsBall = true;
        PlayEffectNoSuccession(OpenSoundName);
        if (!MayShow())
            return;
        if (m_IsBagPop)
            BagPopMgr.Instance.OpenBagPop(this);
        else
            PopMgr.Instance.OpenPop(this);
    }

    public virtual void Btn_Close()
    {
        if (m_IsBagPop)
            SoundManager.Instance.PlayButtonEffect();
        if (m_IsBagPop && IsOpenAmin)
        {
            m_PopScaleTweener?.Rewind();
            m_MaskTweener?.Rewind();
        }
        CloseTop();
    }

    public virtual void Open()
    {
        SceneCues.PlayLater(m_PlaySoundName, m_PlaySoundDelayed);
        if (SceneGates.CheckUnfinished(m_Precondition))
            ShowOpen();
    }

    public void ShowOpen()
    {
        if (!SceneGates.CheckWayUp(m_OpenType))
            return;
        if (m_IsBagPop && IsOpenAmin)
        {
            m_PopScaleTweener?.Restart();
            m_MaskTweener?.Restart();
        }
        m_IsOpen = true;
        Node.BringToFront();
        Node.SetActive(true);
        ProgressKeys.Write([], m_OpenOperation);
        m_PopComponent?.Open();
        if (SceneCues.HasMoreToSay(m_OpenChatID))
            DelayStart(SceneCues.OpeningPause, OpenStartChat);
        Window_Common.GetWindow()?.PlayTipsAnimation();
        DoCompleteIncident();
    }

    public virtual void Close()
    {
        m_IsOpen = false;
        if (!m_IsBall)
            SoundManager.Instance.PlayEffectNoSuccession(SoundName.TouchButton);
        Node.SetActive(false);
        if (m_InitTransform != null)
            Node.SetParent(m_InitTransform);
        (Node.Scale, Node.LocalPosition) = (Vector2.One, Vector2.Zero);
        m_PopComponent?.Close();
    }

    /// <summary>Whether the scene is the right way up for it to open.</summary>
    public bool IsOpen() => SceneGates.IsRightWayUp(m_OpenType);

    /// <summary>Whether a tap outside it closes it now. Its own close button always does.</summary>
    public virtual bool IsClosedByTapOutside => true;

    public void ShowTopTip([TextId] string textId) => ShowTop(textId);

    /// <summary>Unlike that of other scene objects, a close-up's paragraph starts at once.</summary>
    public new void ShowChat([ChatId] string id) => Window_Chat.StartChat(id, null, true, false);

    public void ShowChat([ChatId] string id, Action action) =>
        Window_Chat.StartChat(
            id,
            end =>
            {
                if (end.IsLast)
                    action();
            },
            true,
            false
        );

    public void ShowChatOnce([ChatId] string id) => ShowChat(id);

    public new void ShowChatNoSave([ChatId] string id) => Window_Chat.StartChat(id, null, false, false);

    public void OpenStartChat() => ShowChat(m_OpenChatID[chat_index]);

    public void DoCompleteIncident() => m_CompletePopBase.RunIfMet(this);

    /// <summary>Closes the top close-up of this one's manager, whichever that is by now.</summary>
    protected void CloseTop()
    {
        if (m_IsBagPop)
            BagPopMgr.Instance.ClosePop();
        else
            PopMgr.Instance.ClosePop();
    }

    bool MayShow() => SceneGates.CheckUnfinished(m_Precondition) && SceneGates.CheckWayUp(m_OpenType);
}

namespace Ravelmoor.Game.UI;

/// <summary>
/// The one root canvas. It holds the containers of windows, chapters, panels and close-ups, and owns the overlays that
/// the whole game shares.
/// </summary>
public sealed partial class UIRoot : Component
{
    const float PopMaskAlpha = 200 / 255f;
    const float PopSeconds = 0.3f;

    /// <summary>All that is seen.</summary>
    public Node m_RegionResolutionTran = null!;

    public RectMask m_UIRectMask2D = null!;

    /// <summary>The window layers, by <see cref="Depth"/>.</summary>
    public Node[] m_WindowPanels = [];

    public Node m_MissionPanel = null!;
    public Node m_PanelParent = null!;

    /// <summary>How far a panel zooms in on a spot.</summary>
    public float m_PainleAmplifyScale = 1.5f;

    public Node m_PopPanel = null!;
    public Node m_PopScaleTrans = null!;
    public Image m_PopFg = null!;
    public Image m_PopCloseButton = null!;
    public Image m_PopCloseMask = null!;

    /// <summary>The part of the screen that a close-up's frame keeps within, below the notice's line.</summary>
    public Node m_PopRoom = null!;

    public Node m_BagPopScaleTrans = null!;
    public Image m_BagPopBlackMask = null!;

    /// <summary>The way out of a close-up that has no frame, and so no close button.</summary>
    public Node m_ClosePopTransform = null!;

    public Guide m_Guide = null!;

    /// <summary>While active, it swallows every tap on the scene and its close-ups.</summary>
    public Node m_GameTouchGo = null!;

    /// <summary>While active, it swallows every tap.</summary>
    public Node m_UITouchGo = null!;

    /// <summary>Swallows every tap for a moment after a dialogue, which a quick tap meant for it would pass through.</summary>
    public Node m_AfterTalkGo = null!;

    Routine? afterTalk;

    Tween m_PopScaleTweener = null!;

    public static UIRoot Instance =>
        World.Current.Find<UIRoot>() ?? throw new InvalidOperationException("The root canvas has not been made.");

    public Node m_Canvas => Node;
    public Pointer m_GraphicRaycast => World.Pointer;
    public float m_ScreenAspect { get; private set; } = 1;
    public bool IsPad { get; private set; }
    public Vector2 m_FullScreenScale { get; private set; }
    public Vector2 m_FullScreenSize { get; private set; }

    /// <summary>Pointer units in one canvas unit.</summary>
    public float m_screenMovescale { get; private set; }

    public UICamera m_Camera { get; } = new();

    public void Init()
    {
        FitTo(new ScreenFit(Screen.Size));
        InitFloatingText();
        InitLoading();
        m_PopScaleTweener = m_PopScaleTrans.TweenScale(1, PopSeconds).Eased(Ease.OutBack).Kept().Paused();
        m_Guide.Init();
        InitAchievement();
    }

    public void IsOrthographic(bool is3d) => m_Camera.Project(is3d);

    public void SetUIRectMask2DEnabled(bool flag) => m_UIRectMask2D.Enabled = IsPad || flag;

    public void RefreshLanguage()
    {
        foreach (var text in m_RegionResolutionTran.FindAll<SetTextId>())
            text.RestText();
    }

    public void ShowPops()
    {
        m_PopScaleTweener.Restart();
        m_PopCloseMask.KillTweens();
        m_PopCloseMask.Enabled = true;
        m_PopCloseMask.TweenAlpha(PopMaskAlpha, PopSeconds);
    }

    public void HidePops()
    {
        m_PopScaleTweener.Rewind();
        m_PopCloseMask.TweenAlpha(0, PopSeconds).Then(() => m_PopCloseMask.Enabled = false);
    }

    public void Btn_ClosePop()
    {
        SoundManager.Instance.PlayButtonEffect();
        PopMgr.Instance.ClosePop();
    }

    /// <summary>A tap on the darkened scene around a close-up, which closes it unless it is holding on for now.</summary>
    public void Btn_ClosePopOutside()
    {
        if (PopMgr.Instance.m_OpenedPops is [.., { IsClosedByTapOutside: false }])
            return;
        Btn_ClosePop();
    }

    public void HideBagUI() => Window_Bag.GetWindow()?.Node.SetActive(false);

    public void ShowBagUI() => Window_Bag.GetWindow()?.Node.SetActive(true);

    /// <summary>Lets no tap through for so many seconds of game time; a second call starts them again.</summary>
    public void HoldTaps(float seconds)
    {
        afterTalk?.Stop();
        m_AfterTalkGo.SetActive(true);
        afterTalk = StartRoutine(ReleaseTaps(seconds));
    }

    /// <summary>Takes the controls and the bag out of sight, without closing them.</summary>
    public void HideUI()
    {
        Window_Common.GetWindow()?.Node.SetActive(false);
        HideBagUI();
    }

    public void ShowUI()
    {
        Window_Common.GetWindow()?.Node.SetActive(true);
        ShowBagUI();
    }

    protected override void OnCreated() => World.Set(this);

    protected override void OnLateUpdate()
    {
        m_ClosePopTransform.SetActive(m_PopCloseMask.Enabled && !m_PopCloseButton.Enabled);
        KeepToastClear();
    }

    IEnumerator ReleaseTaps(float seconds)
    {
        yield return Wait.Seconds(seconds);
        m_AfterTalkGo.SetActive(false);
    }

    void FitTo(ScreenFit fit)
    {
        World.Log.Info($"屏幕宽度:{fit.ScreenSize.X}屏幕高度:{fit.ScreenSize.Y}屏幕宽高比:{fit.Aspect}");
        (m_ScreenAspect, IsPad) = (fit.Aspect, fit.MatchesWidth);
        (m_FullScreenScale, m_FullScreenSize) = (fit.FullScreenScale, fit.FullScreenSize);
        m_screenMovescale = fit.ScreenSize.Y / Screen.Height;
        m_UIRectMask2D.Enabled = fit.Aspect <= 1.8f;
    }
}

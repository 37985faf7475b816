namespace Ravelmoor.Chapters.Chapter5;

/// <summary>
/// The pupil's phone, from the bag. The home screen tells the time. One app holds her school's appraisal of her; the
/// other, behind a password, her weight diary and its history. Reaching those pages is what the chapter remembers.
/// </summary>
public sealed class M5CIphonePop : BagPopBase
{
    const float Seconds = 0.3f;
    const float PageY = -24;
    const float PageAwayY = -590;
    const string AppraisalSeen = "IphoneAppStateAppraise";
    const string DiaryOpened = "OpenM5IphoneWeightApp";
    const string HistorySeen = "M5IphoneWeightApp";

    public Label m_TimesText = null!;
    public Label m_DayText = null!;

    /// <summary>The pages of the apps, each fading as a group.</summary>
    public Image[] m_windowImage = [];
    public Image[] m_AppImage = [];
    public Image[] m_AppSceneImage = [];
    public InputField m_Field = null!;
    public string m_Key = "";
    public Image m_Number = null!;

    [NotAuthored]
    public Vector2[] m_AppScale = [];

    [NotAuthored]
    public Vector2[] m_AppPoint = [];

    [NotAuthored]
    public IphoneAppState m_State;

    bool isMoving;

    public override void Init(string[] itemName)
    {
        base.Init(itemName);
        (m_TimesText.Text, m_DayText.Text) = (
            DeviceFace.Clock(World.Clock.LocalNow),
            DeviceFace.Date(World.Clock.LocalNow)
        );
        m_AppPoint = [.. m_AppImage.Select(icon => icon.Node.AnchoredPosition)];
        m_AppScale = [.. m_AppSceneImage.Select(screen => screen.Node.Scale)];
    }

    public override void Open()
    {
        base.Open();
        if (DataMgr.IsDo(AppraisalSeen))
            m_Number.Node.SetActive(false);
    }

    public void OnClickApp(int index)
    {
        var screen = m_AppSceneImage[index].Node;
        screen.SetActive(true);
        Animate(
            screen.TweenAnchoredPosition(Vector2.One, Seconds),
            screen.TweenScale(1, Seconds),
            () => m_State = index == 0 ? IphoneAppState.IphoneAppStateCentre : IphoneAppState.IphoneAppStateWeight
        );
    }

    public void OnClickShow(int index)
    {
        var page = m_windowImage[index].Node;
        Animate(page.TweenAnchoredY(PageY, Seconds), Group(page).TweenAlpha(1, Seconds), null);
    }

    public void OnClickAppraise()
    {
        OnClickShow(1);
        m_State = IphoneAppState.IphoneAppStateAppraise;
        DataMgr.SaveDo(AppraisalSeen);
        m_Number.Node.SetActive(false);
    }

    public void OnClickEnter()
    {
        if (m_Field.Text != m_Key)
        {
            m_Field.Text = "";
            return;
        }
        DataMgr.SaveDo(DiaryOpened);
        OnClickShow(3);
        m_State = IphoneAppState.IphoneAppStateWeightRecord;
    }

    public void OnClickHistory()
    {
        DataMgr.SaveDo(HistorySeen);
        OnClickShow(4);
        m_State = IphoneAppState.IphoneAppStateWeightHistory;
    }

    /// <summary>The back button: one screen back from wherever the phone is.</summary>
    public void OnClickBack(int index)
    {
        switch (m_State)
        {
            case IphoneAppState.IphoneAppStateCentre:
                OnClickHome(0);
                break;
            case IphoneAppState.IphoneAppStateAppraise:
                PutAway(1, IphoneAppState.IphoneAppStateCentre);
                break;
            case IphoneAppState.IphoneAppStateWeight or IphoneAppState.IphoneAppStateWeightRecord:
                OnClickHome(1);
                break;
            case IphoneAppState.IphoneAppStateWeightHistory:
                PutAway(4, IphoneAppState.IphoneAppStateWeightRecord);
                break;
        }
    }

    public void OnClickHome(int index)
    {
        var screen = m_AppSceneImage[index].Node;
        Animate(
            screen.TweenAnchoredPosition(m_AppPoint[index], Seconds),
            screen.TweenScale(m_AppScale[index], Seconds),
            () =>
            {
                screen.SetActive(false);
                m_State = IphoneAppState.IphoneAppStateHome;
            }
        );
    }

    public void ShowMessage() { }

    public void HideMessage() { }

    void PutAway(int page, IphoneAppState then)
    {
        var node = m_windowImage[page].Node;
        Animate(node.TweenLocalY(PageAwayY, Seconds), Group(node).TweenAlpha(0, Seconds), () => m_State = then);
    }

    static FadeGroup Group(Node page) => page.Find<FadeGroup>()!;

    /// <summary>Two tweens side by side, with touch blocked until they end.</summary>
    void Animate(Tween first, Tween second, Action? then)
    {
        CanTouch = false;
        isMoving = true;
        new Sequence()
            .For(this)
            .Join(first)
            .Join(second)
            .Then(() =>
            {
                (CanTouch, isMoving) = (true, false);
                then?.Invoke();
            });
    }

    // From the bag the phone is destroyed as it is put away, and its tweens with it, so one that goes while a screen
    // still moves gives touch back itself.
    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (isMoving)
            (CanTouch, isMoving) = (true, false);
    }
}

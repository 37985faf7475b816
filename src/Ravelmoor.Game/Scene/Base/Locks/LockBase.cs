namespace Ravelmoor.Game.Scene;

/// <summary>
/// A puzzle. A subclass sets its board up in <see cref="CloseInit"/>, shows it solved in <see cref="OpenInit"/>, and
/// calls <see cref="LockOpen"/> when the player has won. The base sees to it that the lock opens only once, takes no
/// input afterwards, and is not disturbed by a move that was under way.
/// </summary>
public partial class LockBase : BagPopBase
{
    public string m_OpreationName = "";
    public string[] m_OpreationCompleteName = [];

    /// <summary>Whether the close-up closes a second after it is solved.</summary>
    public bool m_CompleteClose;

    [ItemId]
    public string[] m_GetItemNames = [];

    [ItemId]
    public string[] m_DeleteItemNames = [];
    public Image[] m_HideImages = [];
    public Image[] m_RayCastFalseImages = [];
    public Image[] m_ShowImages = [];
    public Image[] m_RayCastTrueImages = [];
    public Image[] m_InVisiableImages = [];
    public Image[] m_VisiableImages = [];
    public Node[] m_ObjActiveTrue = [];
    public Node[] m_ObjActiveFalse = [];

    [SoundId]
    public string m_LockSound = "Unlocking";

    [SoundId]
    public string m_LockOpenSound = "";
    public float m_LockOpenSoundTimes = 1;
    public EventTrigger m_CompleteBeforeCall = new();
    public EventTrigger m_CompleteCall = new();

    /// <summary>A key without which the lock does not open.</summary>
    public string m_completeLastOpreationNameComplete = "";
    public Node? m_GetItemInitPoint;

    bool isOpening;

    public bool m_LockOpend { get; protected set; }
    public bool m_IsSkip { get; set; }
    public AnimationComponent? m_AnimCom { get; private set; }

    /// <summary>Whether the lock's key is saved.</summary>
    public bool m_Value => DataMgr.IsDo(m_OpreationName);

    /// <summary>True from the call of <see cref="LockOpen"/> on, even while a subclass puts off the opening itself.</summary>
    public bool IsSolved => m_LockOpend || isOpening;

    public bool CanOpen => !IsSolved && ProgressKeys.IsMet(m_completeLastOpreationNameComplete);

    public override void Init(string[] itemName)
    {
        m_AnimCom = Node.Find<AnimationComponent>()?.InitSequence(m_OpreationName);
        if (m_Value)
        {
            m_LockOpend = true;
            OpenInit();
            m_AnimCom?.SetComplete();
        }
        else
            CloseInit();
        base.Init(itemName);
    }

    /// <summary>At load, when the lock was solved before.</summary>
    public virtual void OpenInit()
    {
        SetHits(m_Triggers, false);
        ShowSolved(atOnce: true);
        m_LockOpend = true;
    }

    /// <summary>At load, when the lock is still to be solved.</summary>
    public virtual void CloseInit() => WireTriggers();

    /// <summary>Solves the lock, if it can open. What a subclass adds to that goes in <see cref="OnLockOpen"/>.</summary>
    public void LockOpen()
    {
        if (!CanOpen)
            return;
        isOpening = true;
        // The winning move may play out, but a skip is about to lay the pieces out its own way.
        CancelMoves(letPlayOut: !m_IsSkip);
        HideControls();
        OnLockOpen();
    }

    public void SetIsSkip(bool skip)
    {
        if (skip)
            DataMgr.SaveDo(m_OpreationName + "UseSkip");
        m_IsSkip = skip;
    }

    /// <summary>
    /// The player's reset. It is refused while the scene takes no taps: what blocks them (a wrong try's flash, a stage
    /// changing, a move that plays out) ends by itself, and it is at that end that the board is brought up to date, so a
    /// reset under it would leave the board and what it shows at odds.
    /// </summary>
    public void Btn_Reset()
    {
        if (IsSolved || !CanTouch)
            return;
        // Not every lock runs the base reset.
        CancelMoves();
        LockReset();
    }

    /// <summary>An override puts the board back to its start.</summary>
    public virtual void LockReset()
    {
        CancelMoves();
        m_TouchNumber.m_TouchCount = 0;
        SoundManager.Instance.PlayButtonEffect();
    }

    /// <summary>Fades to the solved look.</summary>
    public void SetData() => ShowSolved(atOnce: false);

    /// <summary>
    /// Runs once. An override shows the answer when <see cref="m_IsSkip"/> is set and then calls this, at once or at the
    /// end of an animation of its own, to save the lock, give its rewards and show it open.
    /// </summary>
    protected virtual void OnLockOpen()
    {
        m_CompleteBeforeCall.Fire();
        ProgressKeys.Write([], [m_OpreationName, .. m_OpreationCompleteName]);
        foreach (string item in m_DeleteItemNames)
            Bag?.DeleteItem(item);
        foreach (string item in m_GetItemNames)
            BagChanges.Give(item, m_GetItemInitPoint);
        m_LockOpend = true;
        m_CompleteCall.Fire();
        m_AnimCom?.PlayTweener();
        SetHits(m_Triggers, false);
        PlayEffect(m_LockSound);
        // A solve is seen as well as heard, even where the close-up shows nothing new before it closes.
        Node.Find<Shine>()?.Play();
        DelayStart(1, Settle);
        SceneCues.PlayLater(m_LockOpenSound, m_LockOpenSoundTimes);
    }

    static void HideControls()
    {
        var controls = Window_Common.GetWindow();
        controls?.HideSkipBtn();
        controls?.HideReset();
        controls?.HideGamesArePlayed();
        UIRoot.Instance.HideReset();
        UIRoot.Instance.HideSkipBtn();
    }

    static void SetHits(Image[] images, bool takesHits)
    {
        foreach (var image in images)
            image?.TakesHits = takesHits;
    }

    void Settle()
    {
        SetData();
        if (m_CompleteClose)
            CloseTop();
    }

    void ShowSolved(bool atOnce)
    {
        HideImages(Present(m_HideImages), atOnce);
        ShowImages(Present(m_ShowImages), atOnce);
        Visiable(Present(m_VisiableImages));
        InVisiable(Present(m_InVisiableImages));
        SetHits(m_RayCastTrueImages, true);
        SetHits(m_RayCastFalseImages, false);
        ActiveObject(Present(m_ObjActiveTrue), true);
        ActiveObject(Present(m_ObjActiveFalse), false);

        static T[] Present<T>(T[] list) => [.. list.OfType<T>()];
    }
}

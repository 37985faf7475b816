/*
 * Counts down the bomb's time, one second at a time, after a scene that plays until it has once
 * been finished. Open goes through StarAnim either straight to BeginStarTime or through PlayIntro,
 * Vanish and Settle, which ends there too. The seconds left live in GameDataManager.M5BombTime,
 * while m_IsBomb says whether OnUpdate may take from them. GameOver is reached when the time runs
 * out or from m_Lock after its last wrong try; ReseatGame then arms the bomb again and SkipGame
 * opens the lock.
 */
namespace Ravelmoor.Chapters.Chapter5;

/// <summary>
/// The teachers' office, where the bomb waits. The first visit shows who left it there; after that its countdown runs
/// whenever the player is in the room, and goes on from the saved time on the next visit.
/// </summary>
public sealed class M5OfficePanel : MPanelBase
{
    const string IntroSeen = "M5P2StarAnim";

    public Label[] m_BombTest = [];
    public Node m_BombObject = null!;

    /// <summary>It offers no going on, and takes the skip's gold itself.</summary>
    public GameOverPanel m_GameOver = null!;
    public int bombTimes = 120;
    public M5OBombLock m_Lock = null!;
    public Node m_BombTimes = null!;
    public Node m_WomanMoveTrans = null!;
    public Image m_Magic = null!;

    /// <summary>The office's backdrop, which the intro zooms.</summary>
    public Node m_Background = null!;

    /// <summary>
    /// Seconds until the next one is taken from the saved time. At nought, the first running frame
    /// takes one at once.
    /// </summary>
    [NotAuthored]
    public float attackTimer;

    [NotAuthored]
    public bool m_IsBomb;

    /// <summary>The clock as it reads with this many seconds left.</summary>
    public static string Clock(int seconds) => $"{seconds / 60}:{seconds % 60:00}";

    public override void Open()
    {
        // Keeps OnUpdate from counting during the intro; only BeginStarTime and ReseatGame arm the
        // bomb.
        m_IsBomb = false;
        base.Open();
        StarAnim();
    }

    public void StarAnim()
    {
        if (IsDo(IntroSeen))
        {
            BeginStarTime();
            m_WomanMoveTrans.SetActive(false);
        }
        else
            PlayIntro();
    }

    public void BeginStarTime()
    {
        // A lock whose m_Value is set leaves the countdown off and its display hidden.
        m_IsBomb = !m_Lock.m_Value;
        // Nought stands for a countdown not yet begun and for one that ran out, so both start from
        // the full time.
        if (GameDataManager.M5BombTime == 0)
            GameDataManager.M5BombTime = bombTimes;
        m_BombTimes.SetActive(m_IsBomb);
        UpDateText();
    }

    public void UpDateText()
    {
        int seconds = GameDataManager.M5BombTime;
        if (seconds < 0)
            return;
        foreach (var display in m_BombTest)
            display.Text = Clock(seconds);
    }

    protected override void OnUpdate()
    {
        // Solving the lock does not clear m_IsBomb, so the lock itself is asked in every frame.
        if (!m_IsBomb || m_Lock.IsSolved)
            return;
        if (attackTimer > 0)
            attackTimer -= World.Clock.DeltaTime;
        if (attackTimer > 0)
            return;
        attackTimer = 1;
        int left = GameDataManager.M5BombTime - 1;
        // With 1 left, nought is saved and shown before the bomb goes off; the clamp keeps a
        // negative time out of the save.
        GameDataManager.M5BombTime = Math.Max(left, 0);
        if (left >= 0)
            UpDateText();
        if (left <= 0)
            GameOver();
    }

    public void GameOver()
    {
        // Stops the count first, or OnUpdate would call this again a second later.
        m_IsBomb = false;
        PopMgr.Instance.CloseAllPop();
        CanTouch = false;
        UIRoot.Instance.Vibrate();
        m_BombObject.SetActive(true);
        DelayStart(1, ShowGameOver);
    }

    public void ShowGameOver()
    {
        PlayEffect("Falling");
        UIRoot.Instance.ShowBlack(
            1,
            () =>
            {
                m_BombObject.SetActive(false);
                CanTouch = true;
                m_GameOver.Show();
                UIRoot.Instance.HideBlack(1);
            }
        );
    }

    /// <summary>Free: a new code, all the tries and the full time.</summary>
    public void ReseatGame() =>
        UIRoot.Instance.ShowBlack(
            1,
            () =>
            {
                m_Lock.RandomKey();
                m_GameOver.Hide();
                UIRoot.Instance.HideBlack(1);
                GameDataManager.M5BombTime = bombTimes;
                // Reads the saved time, so it must come after the reset.
                UpDateText();
                m_IsBomb = true;
                m_BombTimes.SetActive(true);
            }
        );

    public void SkipGame()
    {
        m_Lock.SetIsSkip(true);
        m_Lock.LockOpen();
        UIRoot.Instance.ShowBlack(
            1,
            () =>
            {
                m_GameOver.Hide();
                m_BombTimes.SetActive(false);
                UIRoot.Instance.HideBlack(1);
            }
        );
    }

    void PlayIntro()
    {
        m_OverturnBase?.Node.SetActive(false);
        DelayStart(0.1f, UIRoot.Instance.HideUI);
        PlayBGM("AnimP3_2Tower");
        m_WomanMoveTrans.SetActive(true);
        // The bobbing between 3 and -3 has no end of its own; Vanish kills it.
        m_WomanMoveTrans
            .TweenAnchoredY(3, 1)
            .Then(() => m_WomanMoveTrans.TweenAnchoredY(-3, 1).Linear().Forever(LoopKind.BackAndForth));
        CanUITouch = false;
        UIRoot.Instance.DoShake(0.5f);
        PlayEffect("Terror2");
        float zoom = UIRoot.Instance.m_PainleAmplifyScale;
        DelayStart(
            1,
            () =>
                new Sequence()
                    .For(m_Background)
                    .Append(m_Background.TweenScale(zoom, 0.2f))
                    .Append(m_Background.TweenScale(1, 0.2f))
                    .Append(m_Background.TweenScale(zoom, 0.2f))
        );
        DelayStart(
            2,
            () =>
            {
                CanUITouch = true;
                Window_Chat.StartChatNoSave("D5_008", _ => Vanish());
            }
        );
    }

    void Vanish()
    {
        CanUITouch = false;
        PlayEffect("Absorb");
        m_Magic.Node.SetActive(true);
        m_Magic
            .Show(1)
            .Then(() =>
            {
                // Must come before the shrinking starts, or it would kill those tweens too.
                m_WomanMoveTrans.KillTweens();
                foreach (var node in (Node[])[m_WomanMoveTrans, m_Magic.Node])
                {
                    node.TweenScale(0, 1);
                    node.Find<Image>()?.Hide(1);
                }
                PlayEffect("Teleport");
                DelayStart(1, Settle);
            });
    }

    void Settle()
    {
        PlayBGM("P5_2");
        UIRoot.Instance.ShowUI();
        // Saved only here, so leaving earlier plays the whole intro again on the next visit.
        SaveDo(IntroSeen);
        CanUITouch = true;
        // The knob comes back only if the child is with the Doctor, as on every other entry.
        m_OverturnBase?.SetHandstand();
        // The intro's zoom stops at its enlarged scale, and this brings the backdrop back.
        m_Background.TweenScale(1, 0.2f);
        Window_Chat.StartChatNoSave("D5_009", _ => BeginStarTime());
    }
}

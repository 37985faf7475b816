namespace Ravelmoor.Chapters.Chapter5;

/// <summary>
/// A crawl through the pipe above the guards. The player moves while the button is held; when the warning has grown
/// the guards look up, and a press or a release then gives the player away. The guards grow quicker near the end.
/// </summary>
public sealed class M5MRPipelinePop : LockBase
{
    const float LaterLookUp = 2;

    /// <summary>The most seconds of holding that the whole pipe may take.</summary>
    const float LongestCrawl = 60;

    /// <summary>The panel takes the gold for going on and for skipping, so the handlers below need not.</summary>
    public GameOverPanel m_GameOver = null!;

    /// <summary>The start, on the right, and the end, on the left.</summary>
    public Node[] m_MovePoint = [];
    public Node m_PlayerTrans = null!;
    public Node[] m_MouthObject = [];
    public Node[] m_ComeUp = [];
    public Node m_ExclamationMark = null!;
    public float timer = 1;
    public float m_MaxLenght;
    public float m_ComeupTimer = 1;

    /// <summary>How far the player crawls in a frame.</summary>
    public float TranslateSpeed = 0.005f;

    [NotAuthored]
    public bool m_IsMove;

    [NotAuthored]
    public GameType m_gameType;

    /// <summary>The range of the guards' chat, from how much of the pipe is still ahead: 1 at the start, 0 at the end.</summary>
    public static (float Min, float Max) ChatRange(float progress) =>
        progress switch
        {
            > 0.8f => (1.5f, 2),
            > 0.6f => (1, 1.5f),
            > 0.3f => (0.6f, 1),
            _ => (0.3f, 0.6f),
        };

    PlayFrameBySprites? Crawl => m_PlayerTrans.Find<PlayFrameBySprites>();

    public override void Open()
    {
        base.Open();
        UIRoot.Instance.HideBagUI();
        ShowTalk();
        SetTimer();
    }

    public override void Close()
    {
        base.Close();
        UIRoot.Instance.ShowBagUI();
    }

    /// <summary>A crawl finished before shows the Doctor at the far end of the duct.</summary>
    public override void OpenInit()
    {
        m_gameType = GameType.GameTypeOver;
        m_PlayerTrans.SetX(m_MovePoint[1].AnchoredPosition.X);
        base.OpenInit();
    }

    public void OnClickBegin()
    {
        if (IsSolved || m_gameType == GameType.GameTypeGameOver)
            return;
        if (m_gameType == GameType.GameTypeNone)
            m_gameType = GameType.GameTypeMove;
        m_IsMove = true;
        Crawl?.Play();
        GameOver();
    }

    public void OnClickUp()
    {
        m_IsMove = false;
        Crawl?.Stop();
        GameOver();
    }

    /// <summary>Called in every step of the hold: moving while the guards look is seen.</summary>
    public void OnClickMove() => GameOver();

    public void GameOver()
    {
        if (IsSolved || m_gameType != GameType.GameTypeShowLookUp)
            return;
        World.Log.Info("游戏失败");
        m_gameType = GameType.GameTypeGameOver;
        // A player still holding the button would crawl on behind the panel.
        m_IsMove = false;
        Crawl?.Stop();
        ShowGameOver();
    }

    protected override void OnUpdate()
    {
        if (m_gameType is GameType.GameTypeOver or GameType.GameTypeGameOver || IsSolved)
            return;
        if (m_IsMove)
        {
            m_PlayerTrans.SetX(m_PlayerTrans.AnchoredPosition.X - TranslateSpeed);
            Complete();
        }
        float seconds = World.Clock.DeltaTime;
        if (m_gameType == GameType.GameTypeShowLookUp && (m_ComeupTimer -= seconds) <= 0)
        {
            SetTimer();
            m_ComeupTimer = LaterLookUp;
            LookUp(false);
            m_gameType = GameType.GameTypeMove;
            ShowTalk();
        }
        else if (m_gameType == GameType.GameTypeMove && (timer -= seconds) <= 0)
        {
            SetTimer();
            m_gameType = GameType.GameTypeShowExclamation;
            ShowExclamationMark();
        }
    }

    public void ShowTalk()
    {
        PlayEffect("Peopletalk");
        StopTalk();
        int talker = World.Random.Next(0, 4);
        m_MouthObject[0].SetActive(talker != 1);
        m_MouthObject[1].SetActive(talker != 0);
    }

    public void StopTalk()
    {
        foreach (var mouth in m_MouthObject)
            mouth.SetActive(false);
    }

    public void LookUp(bool isActive)
    {
        foreach (var face in m_ComeUp)
            face.SetActive(isActive);
    }

    public void SetTimer()
    {
        var (min, max) = ChatRange(Progress());
        timer = min + World.Random.NextSingle() * (max - min);
    }

    public void ShowExclamationMark()
    {
        PlayEffect("Alarmwarning");
        float grow = 0.5f + World.Random.NextSingle() * 0.5f;
        float shrink = World.Random.NextSingle() * 0.3f;
        Own(
            new Sequence()
                .For(this)
                .Append(m_ExclamationMark.TweenScale(1, grow).Eased(Ease.OutBack))
                .Call(() =>
                {
                    // A game that has ended, or is over, stays so.
                    if (m_gameType != GameType.GameTypeShowExclamation)
                        return;
                    m_gameType = GameType.GameTypeShowLookUp;
                    LookUp(true);
                })
                .Append(m_ExclamationMark.TweenScale(0, shrink).Eased(Ease.OutBack))
        );
    }

    public void Complete()
    {
        if (m_PlayerTrans.AnchoredPosition.X >= m_MovePoint[1].AnchoredPosition.X)
            return;
        m_gameType = GameType.GameTypeOver;
        m_IsMove = false;
        Crawl?.Stop();
        m_IsSkip = false;
        LockOpen();
    }

    public void ShowGameOver()
    {
        PlayEffect("Falling");
        UIRoot.Instance.Vibrate();
        UIRoot.Instance.ShowBlack(
            1,
            () =>
            {
                CanTouch = true;
                m_GameOver.Show();
                UIRoot.Instance.HideBlack(1);
            }
        );
    }

    /// <summary>Free: back to the start.</summary>
    public void ReseatGame() => Fade(() => Quiet(m_MovePoint[0].AnchoredPosition.X));

    /// <summary>On from where the player was caught.</summary>
    public void ContinueGame() => Fade(() => Quiet(m_PlayerTrans.AnchoredPosition.X));

    public void SkipGame()
    {
        m_gameType = GameType.GameTypeOver;
        SetIsSkip(true);
        LockOpen();
        Fade(() =>
        {
            LookUp(false);
            m_PlayerTrans.SetX(m_MovePoint[1].AnchoredPosition.X);
        });
    }

    void Fade(Action effect) =>
        UIRoot.Instance.ShowBlack(
            1,
            () =>
            {
                effect();
                m_GameOver.Hide();
                UIRoot.Instance.HideBlack(1);
            }
        );

    /// <summary>Waits for the next press, the guards silent, with the player at this x.</summary>
    void Quiet(float x)
    {
        m_gameType = GameType.GameTypeNone;
        StopTalk();
        LookUp(false);
        m_PlayerTrans.SetX(x);
    }

    protected override IEnumerable<string?> Check()
    {
        yield return Expect.Count(m_MovePoint, 2);
        yield return Expect.Count(m_MouthObject, 2);
        float length = m_MovePoint[0].AnchoredPosition.X - m_MovePoint[1].AnchoredPosition.X;
        yield return Expect.That(length > 0, "the crawl runs from the right to the left");
        yield return Expect.That(TranslateSpeed > 0, "the player does not move");
        yield return Expect.That(
            length / TranslateSpeed <= LongestCrawl * Clock.StepsPerSecond,
            $"the crawl takes more than {LongestCrawl} s of holding"
        );
    }

    float Progress()
    {
        float start = m_MovePoint[0].AnchoredPosition.X;
        float end = m_MovePoint[1].AnchoredPosition.X;
        return (m_PlayerTrans.AnchoredPosition.X - end) / (start - end);
    }
}

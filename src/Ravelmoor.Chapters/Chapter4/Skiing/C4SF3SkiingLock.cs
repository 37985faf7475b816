using Q_SDK;

namespace Ravelmoor.Chapters.Chapter4;

/// <summary>
/// The ski run down snowfield 3: trees and guideposts stream past, waves of obstacles come down three lanes, and the
/// player taps left and right to change lanes. The run is won as its progress nears full; a hit opens the fail window.
/// Late in the run a transformation may ride down the free lane. Though named a lock, it is a scene.
/// </summary>
public sealed class C4SF3SkiingLock : MPanelBase
{
    public const string Snowfield3 = "C4_雪地3";
    public const string Woods = "C4_树林";
    public const string Transformation = "C4Transformation5";

    /// <summary>Reaching the woods ends the snowfield, the first half of the memory.</summary>
    public const string FirstHalfOver = "M4P1Over";
    const float RoadSeconds = 5;
    const float ObstacleSeconds = 10;
    const float WaveGap = 0.2f;
    const float LaneSeconds = 0.2f;
    const float CountSeconds = 1;

    public Image[] m_TreeImage = [];
    public Node m_RoadTrans = null!;
    public Node[] m_TreeMovePoint = [];

    [NotAuthored]
    public float m_TreeUpdateTime;
    public float m_TreeUpdateInterval = 1;
    public Image[] m_GuidepostImage = [];
    public Node m_GuidepostTrans = null!;
    public Node[] m_GuidepostMovePoint = [];

    [NotAuthored]
    public float m_GuidepostUpdateTime;
    public float m_GuidepostUpdateInterval = 0.5f;
    public Image m_ObstacleImage = null!;
    public Node m_ObstacleTrans = null!;
    public Node[] m_ObstacleMovePoint = [];
    public Picture[] m_ObstacleSprite = [];

    [NotAuthored]
    public float m_ObstacleUpdateTime;
    public float m_ObstacleUpdateInterval = 4;

    /// <summary>The least gap between waves, which they close to late in the run.</summary>
    public float m_ShortestWaveInterval = 1.5f;

    [NotAuthored]
    public int[] m_Direction = [0, 1, 2];
    public Image m_PlayerImage = null!;
    public int m_PlayerMoveVaule = 380;

    [NotAuthored]
    public int m_PlayerDirection;

    [NotAuthored]
    public int m_PlayerCurrDirection;

    [NotAuthored]
    public bool m_IsPlayerMove;
    public Image m_TransformationImage = null!;

    [NotAuthored]
    public Image? m_TansformationMoveImage;
    public Node[] m_LeftTrees = [];
    public Node[] m_RightTrees = [];
    public Node[] m_LeftGuidepost = [];
    public Node[] m_RightGuidepost = [];

    [NotAuthored]
    public List<Node> m_GuideList = [];

    [NotAuthored]
    public List<Node> m_TreesList = [];

    [NotAuthored]
    public List<Node> m_ObstacleList = [];

    /// <summary>The skier's looks; the last is the fallen skier.</summary>
    public Picture[] m_PlayerSprite = [];

    [NotAuthored]
    public bool m_IsBeginGame;

    /// <summary>Once a run has been won, any later hit counts as a win too.</summary>
    [NotAuthored]
    public bool m_IsOver;
    public Node m_HeadTrans = null!;
    public Node m_HeadLifebarTrans = null!;
    public float m_HeadWidth = 610;
    public float m_HeadUpdateInterval = 1;
    public float m_HeadMaxInterval = 60;

    [NotAuthored]
    public float m_HeadUpdateTime;
    public Node m_Pop = null!;
    public Label[] m_NumberText = [];
    public Image m_BgeinButton = null!;

    [NotAuthored]
    public bool m_IsShowTransformation;

    /// <summary>The lane a press leads to: one step, never past the outer lanes.</summary>
    public static int LaneAfter(int lane, int button) => button == 0 ? Math.Max(lane - 1, -1) : Math.Min(lane + 1, 1);

    /// <summary>The gap before the next wave: four seconds at the start, closing to the shortest.</summary>
    public static float WaveInterval(float remaining, float shortest) => Math.Max(4 * remaining, shortest);

    /// <summary>The share of the run still to go, read from the progress bar even while it grows.</summary>
    public float GetMoveTims() => (m_HeadWidth - m_HeadLifebarTrans.SizeDelta.X) / m_HeadWidth;

    Collider? PlayerCollider => m_PlayerImage.Node.Find<Collider>();
    PlayFrameBySprites? PlayerFrames => m_PlayerImage.Node.Find<PlayFrameBySprites>();
    C4SF3SkiingPop? FailSheet => m_Pop.Find<C4SF3SkiingPop>();

    public override void Open()
    {
        base.Open();
        m_IsShowTransformation = false;
        Window_Common.GetWindow()?.ShowGamesArePlayed("4_422");
        InitData();
        if (!m_IsBeginGame && !m_Pop.ActiveSelf)
            GetReady();
        DelayStart(0.1f, UIRoot.Instance.HideBagUI);
    }

    public override void Close()
    {
        base.Close();
        Window_Common.GetWindow()?.HideGamesArePlayed();
        UIRoot.Instance.ShowBagUI();
    }

    /// <summary>The progress back to nothing. A step held by a hit is ended too, or going on it would bring its progress back.</summary>
    public void InitData()
    {
        m_HeadTrans.CompleteTweens();
        m_HeadLifebarTrans.CompleteTweens();
        m_HeadTrans.KillTweens();
        m_HeadLifebarTrans.KillTweens();
        m_HeadLifebarTrans.SizeDelta = m_HeadLifebarTrans.SizeDelta with { X = 0 };
        m_HeadTrans.AnchoredPosition = Vector2.Zero;
    }

    public void OnClickBeginGame()
    {
        CanTouch = false;
        m_BgeinButton.Node.SetActive(false);
        var count = new Sequence().For(this);
        foreach (var number in m_NumberText)
            count.Call(() => number.Node.SetActive(true)).Append(number.Node.TweenScale(0, CountSeconds));
        count.Then(() =>
        {
            m_IsBeginGame = true;
            MoveTree(0, m_LeftTrees);
            MoveTree(1, m_RightTrees);
            MoveGuidepost(0, m_LeftGuidepost);
            MoveGuidepost(1, m_RightGuidepost);
            PlayerFrames?.Play();
            CanTouch = true;
        });
    }

    public void OnClickDirection(int index)
    {
        if (m_IsPlayerMove || !m_IsBeginGame)
            return;
        m_PlayerDirection = LaneAfter(m_PlayerDirection, index);
        if (m_PlayerDirection == m_PlayerCurrDirection)
            return;
        PlayEffect("Whiz");
        m_IsPlayerMove = true;
        m_PlayerCurrDirection = m_PlayerDirection;
        m_PlayerImage
            .Node.TweenLocalX(m_PlayerCurrDirection * m_PlayerMoveVaule, LaneSeconds)
            .Then(() => m_IsPlayerMove = false);
    }

    public void OnPlayerHit(Collider other)
    {
        CanTouch = false;
        m_IsBeginGame = false;
        PauseTree();
        PlayerFrames?.Stop();
        m_PlayerImage.Picture = m_PlayerSprite[2];
        m_PlayerImage.SetNativeSize();
        PlayerCollider?.Enabled = false;
        if (m_IsOver)
            GameOver();
        else
            ShowWindow();
    }

    public void GetTransformation()
    {
        if (m_TansformationMoveImage == null)
            return;
        m_TansformationMoveImage.Node.SetActive(false);
        DataMgr.SaveDo(Transformation);
        AchievementManager.Instance.ShowAchievementComplete(Transformation);
    }

    public void OnClickResest()
    {
        CanTouch = false;
        UIRoot.Instance.ShowBlack(
            1,
            () =>
            {
                CanTouch = true;
                m_IsBeginGame = true;
                m_IsShowTransformation = false;
                ClearObstacle();
                m_PlayerImage.Node.SetActive(true);
                PlayerCollider?.Enabled = true;
                InitData();
                PlayerFrames?.Play();
                m_PlayerImage.SetNativeSize();
                PlayTree();
                HideFailSheet();
                UIRoot.Instance.HideBlack(0);
            }
        );
    }

    public void OnClickContinue()
    {
        if (!Purse.CanPay(1))
            return;
        CanTouch = false;
        UIRoot.Instance.ShowBlack(
            1,
            () =>
            {
                CanTouch = true;
                ContinueGame();
                HideFailSheet();
                UIRoot.Instance.HideBlack(0);
            }
        );
    }

    public void OnClickSkip()
    {
        if (!Purse.CanPay(4))
            return;
        CanTouch = false;
        UIRoot.Instance.ShowBlack(
            1,
            () =>
            {
                CanTouch = true;
                GameDataManager.Gold -= 4;
                OnClickExit();
                HideFailSheet();
                ToTheWoods();
            }
        );
    }

    /// <summary>Goes on from where the hit stopped the run, the skier blinking and untouchable until the blink ends.</summary>
    public void ContinueGame()
    {
        GameDataManager.Gold -= 1;
        m_IsBeginGame = true;
        m_PlayerImage.Node.Find<ImageBlink>()?.Play();
        PlayerFrames?.Play();
        m_PlayerImage.SetNativeSize();
        PlayTree();
    }

    public void OnClickExit()
    {
        ClearObstacle();
        PlayerFrames?.ShowLastImage();
        InitData();
        m_PlayerImage.SetNativeSize();
        m_BgeinButton.Node.SetActive(true);
        m_PlayerImage.Node.AnchoredPosition = m_PlayerImage.Node.AnchoredPosition with { X = 0 };
        m_PlayerDirection = m_PlayerCurrDirection = 0;
    }

    /// <summary>The blink after a continue has ended, and with it the skier's shelter.</summary>
    public void PlayerFlickerEnd() => PlayerCollider?.Enabled = true;

    public void LockOpen() => GameOver();

    public void LockReset()
    {
        m_IsBeginGame = false;
        PauseTree();
        InitData();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!m_IsBeginGame)
            return;
        float now = (float)World.Clock.Time;
        if (Due(ref m_TreeUpdateTime, m_TreeUpdateInterval, now))
            foreach (float delay in (float[])[0, 0.4f, 0.8f, 1.2f, 1.6f])
                DelayStart(delay, TreeStar);
        if (Due(ref m_GuidepostUpdateTime, m_GuidepostUpdateInterval, now) && m_IsBeginGame)
        {
            CrateGuidepost(0);
            CrateGuidepost(1);
        }
        if (Due(ref m_ObstacleUpdateTime, m_ObstacleUpdateInterval, now))
            ObstacleStar();
        if (m_IsBeginGame && Due(ref m_HeadUpdateTime, m_HeadUpdateInterval, now))
            HeadStar();
    }

    public void TreeStar()
    {
        if (!m_IsBeginGame)
            return;
        CrateTree(0);
        CrateTree(1);
    }

    public void HeadStar()
    {
        float step = m_HeadWidth / m_HeadMaxInterval;
        m_HeadTrans.TweenAnchoredX(m_HeadTrans.AnchoredPosition.X + step, m_HeadUpdateInterval);
        var bar = m_HeadLifebarTrans.SizeDelta;
        m_HeadLifebarTrans.TweenSize(bar with { X = bar.X + step }, m_HeadUpdateInterval);
    }

    public void ObstacleStar()
    {
        var random = World.Random;
        int w = random.Next(0, 2);
        int count1 = random.Next(1, 5);
        int count2 = random.Next(1, 5);
        int lane = random.Next(0, 3);
        float f = GetMoveTims();
        m_ObstacleUpdateInterval = WaveInterval(f, m_ShortestWaveInterval);
        if (w != 0 || f < 0.3f)
        {
            int look1 = random.Next(0, 2);
            int look2 = random.Next(0, 2);
            m_Direction = Tools.RandomSort(m_Direction);
            for (int k = 0; k < count1; k++)
                DelayStart(k * WaveGap, () => CrateObstacle(m_Direction[0], look1));
            for (int k = 0; k < count2; k++)
                DelayStart(k * WaveGap, () => CrateObstacle(m_Direction[1], look2));
            if (f <= 0.3f)
                CrateTransformation(m_Direction[2]);
        }
        else
        {
            int look = random.Next(0, 2);
            for (int k = 0; k < count1; k++)
                DelayStart(k * WaveGap, () => CrateObstacle(lane, look));
        }
        if (f <= 0.05f)
        {
            World.Log.Info("通关");
            GameOver();
        }
    }

    public void CrateTree(int side) =>
        m_TreesList.Add(
            Spawn(
                m_TreeImage[side],
                m_RoadTrans,
                m_TreeMovePoint[side],
                0.05f,
                1.5f,
                RoadSeconds,
                node => m_TreesList.Remove(node)
            )
        );

    public void CrateGuidepost(int side) =>
        m_GuideList.Add(
            Spawn(
                m_GuidepostImage[side],
                m_GuidepostTrans,
                m_GuidepostMovePoint[side],
                0.1f,
                1,
                RoadSeconds,
                node => m_GuideList.Remove(node)
            )
        );

    public void CrateObstacle(int lane, int look)
    {
        if (!m_IsBeginGame)
            return;
        var obstacle = Spawn(
            m_ObstacleImage,
            m_ObstacleTrans,
            m_ObstacleMovePoint[lane],
            0,
            1.5f,
            ObstacleSeconds,
            node => m_ObstacleList.Remove(node)
        );
        obstacle.Get<Image>().Picture = m_ObstacleSprite[look];
        m_ObstacleList.Add(obstacle);
    }

    public void CrateTransformation(int lane)
    {
        if (!m_IsBeginGame || DataMgr.IsDo(Transformation) || m_IsShowTransformation)
            return;
        m_IsShowTransformation = true;
        var item = Spawn(
            m_TransformationImage,
            m_ObstacleTrans,
            m_ObstacleMovePoint[lane],
            0,
            1.5f,
            ObstacleSeconds,
            _ => m_TansformationMoveImage = null
        );
        item.AnchoredPosition = m_ObstacleImage.Node.AnchoredPosition;
        m_TansformationMoveImage = item.Get<Image>();
    }

    public void MoveTree(int side, Node[] trees) => MoveStanding(trees, m_TreeMovePoint[side], 1.5f);

    public void MoveGuidepost(int side, Node[] posts) => MoveStanding(posts, m_GuidepostMovePoint[side], 1);

    public void PauseTree() => EachMoving(node => node.PauseTweens());

    public void PlayTree() => EachMoving(node => node.PlayTweens());

    /// <summary>
    /// Takes the obstacles off the road. They are switched off at once: gone only at the frame's end, the one under the
    /// skier would meet the skier's collider again as a restart switches it on, and throw the skier at once.
    /// </summary>
    public void ClearObstacle()
    {
        foreach (var obstacle in m_ObstacleList)
            Remove(obstacle);
        m_ObstacleList.Clear();
        if (m_TansformationMoveImage != null)
        {
            m_TansformationMoveImage.Node.KillTweens();
            Remove(m_TansformationMoveImage.Node);
            m_TansformationMoveImage = null;
        }

        static void Remove(Node node)
        {
            node.SetActive(false);
            node.Destroy();
        }
    }

    public void ShowWindow() =>
        UIRoot.Instance.ShowBlack(
            1,
            () =>
            {
                CanTouch = true;
                ShowFailSheet();
                UIRoot.Instance.HideBlack(0);
            }
        );

    public void GameOver()
    {
        CanTouch = true;
        m_IsBeginGame = false;
        m_IsOver = true;
        PauseTree();
        PlayerFrames?.Stop();
        PlayerCollider?.Enabled = false;
        UIRoot.Instance.ShowBlack(1, ToTheWoods);
    }

    /// <summary>
    /// Back to how a run starts: the skier whole, in the middle and touchable, the start button and the countdown up.
    /// A run left after a hit and a skip, or after a win, would otherwise come back with no way to start it.
    /// </summary>
    void GetReady()
    {
        ClearObstacle();
        HideFailSheet();
        m_IsPlayerMove = false;
        m_PlayerImage.Node.KillTweens();
        m_PlayerImage.Node.Find<ImageBlink>()?.Stop();
        m_PlayerImage.Node.SetActive(true);
        m_PlayerImage.Alpha = 1;
        if (m_PlayerSprite.Length > 0)
            m_PlayerImage.Picture = m_PlayerSprite[0];
        m_PlayerImage.Node.AnchoredPosition = m_PlayerImage.Node.AnchoredPosition with { X = 0 };
        m_PlayerDirection = m_PlayerCurrDirection = 0;
        PlayerCollider?.Enabled = true;
        m_BgeinButton.Node.SetActive(true);
        foreach (var number in m_NumberText)
        {
            number.Node.KillTweens();
            number.Node.Scale = Vector2.One;
            number.Node.SetActive(false);
        }
    }

    /// <summary>
    /// Out at the run's foot, under the black, whichever way the run was ended. The snowfield, the memory's first half,
    /// is over, and the case file opens the second; its first half goes on from the top of the run.
    /// </summary>
    public static void ArriveInTheWoods()
    {
        DataMgr.SaveDo(FirstHalfOver);
        DataMgr.ExitPanelP1Name = Snowfield3;
        PanelMgr.Instance.OpenPanelByNameNoAnim(Woods);
    }

    void ToTheWoods()
    {
        ArriveInTheWoods();
        UIRoot.Instance.HideBlack(1);
        SoundManager.Instance.PlayBGM("P4_2");
    }

    /// <summary>The fail sheet, a close-up of its own where it is one, so that its own buttons can close it.</summary>
    void ShowFailSheet()
    {
        if (FailSheet is { } sheet)
            sheet.Btn_Open();
        else
            m_Pop.SetActive(true);
    }

    void HideFailSheet()
    {
        if (FailSheet is { } sheet)
        {
            if (sheet.m_IsOpen)
                sheet.Btn_Close();
        }
        else
            m_Pop.SetActive(false);
    }

    static bool Due(ref float last, float interval, float now)
    {
        if (now - last <= interval)
            return false;
        last = now;
        return true;
    }

    /// <summary>A copy of a template that rides from the template's place to its end, growing, and then goes.</summary>
    Node Spawn(Image template, Node parent, Node end, float fromScale, float toScale, float seconds, Action<Node> gone)
    {
        var copy = template.Node.Clone(parent);
        copy.SetActive(true);
        copy.SendToBack();
        copy.AnchoredPosition = template.Node.AnchoredPosition;
        copy.Scale = new Vector2(fromScale);
        copy.TweenAnchoredPosition(end.AnchoredPosition, seconds).Eased(Ease.InExpo);
        copy.TweenScale(toScale, seconds)
            .Eased(Ease.InExpo)
            .Then(() =>
            {
                gone(copy);
                copy.Destroy();
            });
        return copy;
    }

    static void MoveStanding(Node[] standing, Node end, float toScale)
    {
        foreach (var (index, node) in standing.Index())
        {
            float seconds = (standing.Length - index) / (float)standing.Length * RoadSeconds;
            node.TweenAnchoredPosition(end.AnchoredPosition, seconds).Eased(Ease.InExpo);
            node.TweenScale(toScale, seconds).Eased(Ease.InExpo);
        }
    }

    void EachMoving(Action<Node> act)
    {
        foreach (var node in m_TreesList.Concat(m_GuideList).Concat(m_ObstacleList))
            act(node);
        act(m_HeadTrans);
        act(m_HeadLifebarTrans);
        if (m_TansformationMoveImage != null)
            act(m_TansformationMoveImage.Node);
    }
}

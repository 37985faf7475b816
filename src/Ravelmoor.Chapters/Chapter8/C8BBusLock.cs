namespace Ravelmoor.Chapters.Chapter8;

/// <summary>
/// The night bus's door. Passengers queue to board, and the player lets each on or refuses them before the time runs
/// out: a proper mask and no dog, or a small dog on a leash. Three stops of 5, 7 and 10 passengers open the lock; a
/// wrong call or a time-out brings the ambulance and the game-over panel.
/// </summary>
public sealed class C8BBusLock : LockBase
{
    public const int LetOn = 0;
    public const int Refuse = 1;
    public const int Stages = 3;
    public const string TimeOutText = "8_517";
    const int Figures = 4;
    const float Step = 1;
    const float BusSeconds = 2;
    const float BusGone = 1200;

    /// <summary>The queue's place with its first passenger at the door, then where it waits for the bus.</summary>
    public Node[] m_GetOnPoint = [];

    /// <summary>Where the mirror shows the passenger at the door, then where the others wait.</summary>
    public Node[] m_MirrorGetOnPoint = [];
    public C8BPassengerFront[] m_PlayerFront = [];
    public C8BPassengerBack[] m_PlayerBack = [];

    [NotAuthored]
    public C8BPassengerInfo[] m_PlayerInfo = [];

    [NotAuthored]
    public int m_CurrIndex;

    [NotAuthored]
    public int m_PlayerIndex;

    /// <summary>The queue's figures, moved as one, then the mirror's.</summary>
    public Node[] m_Parent = [];

    [NotAuthored]
    public List<C8BPassengerBack> m_BackList = [];

    [NotAuthored]
    public List<C8BPassengerFront> m_FrontList = [];
    public Image m_BusImage = null!;
    public Image m_BusDoorImage = null!;

    [NotAuthored]
    public Vector2 m_BusInitPoint;
    public RotateAuto[] m_WheelAuto = [];
    public FadeGroup m_MirrorImage = null!;
    public int m_PlayerInterval = 200;
    public FadeGroup m_DirectionImage = null!;
    public GameOverPanel m_GameOver = null!;
    public Image m_ScheduleImage = null!;
    public int m_ScheduleLenght = 690;
    public Image[] m_TimesImage = [];
    public Node[] m_AmbulancePoint = [];
    public Image m_AmbulanceImage = null!;
    public Node[] m_AmbulanceWheel = [];
    public Node[] m_CarTans = [];
    public Node[] m_CarPoint = [];
    public Node[] m_CarMovePoint = [];
    public Label m_FailText = null!;

    /// <summary>The shelter's notice, read out under the door's frame where it covers none of its controls.</summary>
    public Node? m_Notice;

    bool busPlaced;
    Tween? traffic;
    Tween? countdown;

    /// <summary>Passengers at each stop, and the seconds that each may take.</summary>
    public static (int Passengers, float Seconds) Stage(int stage) =>
        stage switch
        {
            0 => (5, 5),
            1 => (7, 4),
            _ => (10, 3),
        };

    /// <summary>Whether the passenger must be refused: no proper mask, a big dog, or a small one off its leash.</summary>
    public static bool GetUpDown(C8BPassengerInfo info) =>
        info.m_MaskIndex != C8BPassengerInfo.ProperMask
        || info.m_DogIndex == 1
        || (info.m_DogIndex >= 2 && !info.m_IsGuyRope);

    /// <summary>What the game-over panel says was wrong with an answer.</summary>
    public static string FailText(int answer, C8BPassengerInfo info) =>
        answer == LetOn
            ? info switch
            {
                { m_DogIndex: > 0, m_IsGuyRope: false } => "8_514",
                { m_DogIndex: 1 } => "8_513",
                { m_MaskIndex: 4 } => "8_512",
                _ => "8_511",
            }
        : info is { m_DogIndex: 2, m_IsGuyRope: true } ? "8_516"
        : "8_515";

    /// <summary>A stop's passengers, drawn with the stage's dogs and leashes.</summary>
    public static C8BPassengerInfo[] Draw(int stage, Random random) =>
        [
            .. Enumerable
                .Range(0, Stage(stage).Passengers)
                .Select(_ =>
                {
                    int mask = random.Next(2) == 0 ? random.Next(2, 5) : C8BPassengerInfo.ProperMask;
                    int dog = random.Next(2);
                    bool leash = random.Next(2) == 1;
                    var (dogKind, leashed) = stage switch
                    {
                        0 => (0, false),
                        1 => (dog, true),
                        _ => (dog == 1 ? 2 : 0, leash),
                    };
                    return new C8BPassengerInfo
                    {
                        m_MaskIndex = mask,
                        m_DogIndex = dogKind,
                        m_IsGuyRope = leashed,
                        m_Id = random.Next(Figures),
                    };
                }),
        ];

    C8BPassengerInfo Current => m_PlayerInfo[m_PlayerIndex];

    public override void Init(string[] parameters)
    {
        base.Init(parameters);
        m_BackList = [];
        m_FrontList = [];
        RandomPlayer();
        InitPlayer();
    }

    public override void Open()
    {
        base.Open();
        if (IsSolved)
            return;
        // Left at the game-over panel, the game waits there for the player's choice: coming back is no free go.
        if (m_GameOver.IsShown)
        {
            DelayStart(0.1f, UIRoot.Instance.HideBagUI);
            // The traffic, stopped as the door was left, goes by behind the panel again.
            CarMove();
            return;
        }
        DelayStart(0.1f, UIRoot.Instance.HideUI);
        BeginGame();
    }

    /// <summary>Leaving stops the clock and the traffic, so that nothing runs on behind the scene.</summary>
    public override void Close()
    {
        m_Notice?.SetActive(false);
        StopTime();
        traffic?.Kill();
        traffic = null;
        CancelMoves();
        base.Close();
        ShowBagUI();
    }

    public void ShowBagUI() => UIRoot.Instance.ShowUI();

    /// <summary>
    /// The notice tapped while the bus is due: the door opens, and the notice's rule stays in sight below it for as
    /// long as the door is kept, rather than over the top of the frame and its close button.
    /// </summary>
    public void ReadNotice()
    {
        Btn_Open();
        m_Notice?.SetActive(true);
    }

    public void RandomPlayer() => m_PlayerInfo = Draw(m_CurrIndex, World.Random);

    /// <summary>Makes the stop's figures, in the queue behind the door and waiting in the mirror.</summary>
    public void InitPlayer()
    {
        foreach (var figure in m_BackList.Select(back => back.Node).Concat(m_FrontList.Select(front => front.Node)))
            figure.DestroyNow();
        m_BackList.Clear();
        m_FrontList.Clear();
        m_Parent[0].AnchoredPosition = m_GetOnPoint[1].AnchoredPosition;
        foreach (var (passenger, info) in m_PlayerInfo.Index())
        {
            var back = m_PlayerBack[info.m_Id].Node.Clone(m_Parent[0]);
            back.LocalPosition = new Vector2(0, -passenger * m_PlayerInterval);
            Place(back);
            back.Get<C8BPassengerBack>().Init(info);
            m_BackList.Add(back.Get<C8BPassengerBack>());

            var front = m_PlayerFront[info.m_Id].Node.Clone(m_Parent[1]);
            front.AnchoredPosition = m_MirrorGetOnPoint[1].AnchoredPosition;
            Place(front);
            front.Get<C8BPassengerFront>().Init(info);
            m_FrontList.Add(front.Get<C8BPassengerFront>());
        }
    }

    /// <summary>The bus pulls in and opens its door, and the passenger at the door steps up.</summary>
    public void BeginGame()
    {
        if (IsSolved)
            return;
        CanTouch = false;
        foreach (var wheel in m_WheelAuto)
            wheel.Player();
        PlayEffect("BusStop");
        var bus = m_BusImage.Node;
        // A second opening finds the bus where the last one left it; it starts from where it first stood.
        if (!busPlaced)
            (m_BusInitPoint, busPlaced) = (bus.AnchoredPosition, true);
        ShowCurrent();
        Own(
            new Sequence()
                .For(this)
                .Append(bus.TweenAnchoredX(0, BusSeconds))
                .Call(() =>
                {
                    foreach (var wheel in m_WheelAuto)
                        wheel.Stop();
                    PlayEffect("BusOpen");
                })
                .Append(m_BusDoorImage.TweenAlpha(1, Step))
                .Call(() => m_MirrorImage.Node.SetActive(true))
                .Append(m_MirrorImage.TweenAlpha(1, Step))
                .Wait(Step)
                .Call(StepUp)
                .Wait(Step * 2)
                .Call(() =>
                {
                    BeginTime();
                    m_DirectionImage.Node.SetActive(true);
                    m_DirectionImage.TweenAlpha(1, Step);
                    CanTouch = true;
                    CarMove();
                })
        );
    }

    /// <summary>The passenger's time, in both of the countdown's rings.</summary>
    public void BeginTime()
    {
        foreach (var ring in m_TimesImage)
            ring.FillAmount = 1;
        StopTime();
        float seconds = Stage(m_CurrIndex).Seconds;
        countdown = m_TimesImage[0]
            .TweenFill(0, seconds)
            .Linear()
            .Then(() =>
            {
                CanTouch = false;
                // The panel must not give the reason of an earlier wrong call, or none, for a ring run out.
                m_FailText.SetText(TimeOutText);
                ShowGameOver();
            });
        foreach (var ring in m_TimesImage.Skip(1))
            ring.TweenFill(0, seconds).Linear();
    }

    public void StopTime()
    {
        foreach (var ring in m_TimesImage)
            ring.KillTweens();
        countdown = null;
    }

    /// <summary>Lets the passenger at the door on, or refuses them.</summary>
    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        StopTime();
        CanTouch = false;
        var info = Current;
        m_DirectionImage.TweenAlpha(0, Step);
        Fade(m_FrontList[m_PlayerIndex].Node, 0);
        Own(Fade(m_BackList[m_PlayerIndex].Node, 0))
            .Then(() =>
            {
                if (index == (GetUpDown(info) ? Refuse : LetOn))
                    Judged();
                else
                {
                    SetFailText(index, info);
                    ShowGameOver();
                }
            });
    }

    /// <summary>The queue moves up and the next passenger appears in the mirror.</summary>
    public void NextAnim()
    {
        StepUp();
        After(
            Step,
            () =>
            {
                m_DirectionImage.TweenAlpha(1, Step);
                CanTouch = true;
                BeginTime();
            }
        );
    }

    /// <summary>The bus drives off with its passengers, and the next stop begins, or the game is won.</summary>
    public void BugMove()
    {
        m_MirrorImage.TweenAlpha(0, Step);
        PlayEffect("BusOpen");
        int done = m_CurrIndex;
        Own(
            new Sequence()
                .For(this)
                .Append(m_BusDoorImage.TweenAlpha(0, Step))
                .Call(() =>
                {
                    foreach (var wheel in m_WheelAuto)
                        wheel.Player();
                    if (done < Stages - 1)
                        m_ScheduleImage.Node.TweenSize(
                            m_ScheduleImage.Node.Size with
                            {
                                X = done == 0 ? m_ScheduleLenght / 2 : m_ScheduleLenght,
                            },
                            4
                        );
                    PlayEffect("BusStop");
                })
                .Append(m_BusImage.Node.TweenAnchoredX(BusGone, BusSeconds))
                .Wait(BusSeconds)
                .Call(() =>
                {
                    m_BusImage.Node.AnchoredPosition = m_BusInitPoint;
                    m_CurrIndex++;
                    CanTouch = true;
                    if (m_CurrIndex >= Stages)
                    {
                        LockOpen();
                        return;
                    }
                    RandomPlayer();
                    InitPlayer();
                    BeginGame();
                })
        );
    }

    public void SetFailText(int index, C8BPassengerInfo info) => m_FailText.SetText(FailText(index, info));

    /// <summary>The ambulance comes, and behind the black the game-over panel.</summary>
    public void ShowGameOver()
    {
        m_DirectionImage.TweenAlpha(0, Step);
        var ambulance = m_AmbulanceImage.Node;
        var run = new Sequence()
            .For(this)
            .Append(ambulance.TweenAnchoredPosition(m_AmbulancePoint[1].AnchoredPosition, 3).Linear());
        foreach (var wheel in m_AmbulanceWheel)
            run.Join(wheel.TweenRotation(-1440, 3, RotationMode.AddLocal).Linear());
        run.Wait(1)
            .Call(() =>
                UIRoot.Instance.ShowBlack(
                    1,
                    () =>
                    {
                        UIRoot.Instance.ShowUI();
                        UIRoot.Instance.HideBagUI();
                        CanTouch = true;
                        m_GameOver.Show();
                        UIRoot.Instance.HideBlack(1);
                    }
                )
            );
        Own(run);
    }

    /// <summary>Start again, from the first stop, for nothing.</summary>
    public void ReseatGame() =>
        Behind(() =>
        {
            UIRoot.Instance.HideUI();
            m_MirrorImage.Alpha = 0;
            m_BusDoorImage.Alpha = 0;
            m_AmbulanceImage.Node.AnchoredPosition = m_AmbulancePoint[0].AnchoredPosition;
            m_ScheduleImage.Node.Size = m_ScheduleImage.Node.Size with { X = 0 };
            m_BusImage.Node.AnchoredPosition = m_BusInitPoint;
            m_GameOver.Hide();
            UIRoot.Instance.HideBlack(1);
            (m_CurrIndex, m_PlayerIndex) = (0, 0);
            RandomPlayer();
            InitPlayer();
            BeginGame();
        });

    /// <summary>The same passenger again, with the full time; the panel has taken the gold.</summary>
    public void ContinueGame() =>
        Behind(() =>
        {
            UIRoot.Instance.HideUI();
            m_GameOver.Hide();
            UIRoot.Instance.HideBlack(1);
            m_DirectionImage.Alpha = 1;
            ShowCurrent();
            m_AmbulanceImage.Node.AnchoredPosition = m_AmbulancePoint[0].AnchoredPosition;
            BeginTime();
        });

    /// <summary>The game given up for gold, which the panel has taken: the door opens.</summary>
    public void SkipGame()
    {
        LockOpen();
        Behind(() =>
        {
            m_GameOver.Hide();
            UIRoot.Instance.HideBlack(1);
        });
    }

    /// <summary>One car along one lane, and after a pause the next; one such chain at a time.</summary>
    public void CarMove()
    {
        if (traffic is { IsAlive: true })
            return;
        var car = m_CarTans[World.Random.Next(m_CarTans.Length)];
        int lane = World.Random.Next(m_CarPoint.Length);
        car.AnchoredPosition = m_CarPoint[lane].AnchoredPosition;
        PlayEffect("BusPass");
        traffic = new Sequence()
            .For(this)
            .Append(car.TweenAnchoredPosition(m_CarMovePoint[lane].AnchoredPosition, Between(4, 8)))
            .Wait(Between(1, 3))
            .Then(() =>
            {
                traffic = null;
                CarMove();
            });
    }

    protected override IEnumerable<string?> Check()
    {
        yield return Expect.Count(m_Triggers, 2);
        yield return Expect.Count(m_GetOnPoint, 2);
        yield return Expect.Count(m_MirrorGetOnPoint, 2);
        yield return Expect.Count(m_Parent, 2);
        yield return Expect.Count(m_PlayerFront, Figures);
        yield return Expect.Count(m_PlayerBack, Figures);
        yield return Expect.That(
            m_PlayerFront.All(figure => figure.Node.Find<FadeGroup>() != null)
                && m_PlayerBack.All(figure => figure.Node.Find<FadeGroup>() != null),
            "every passenger figure needs a FadeGroup to fade by"
        );
        yield return Expect.Count(m_TimesImage, 2);
        yield return Expect.Count(m_AmbulancePoint, 2);
        yield return Expect.That(m_CarTans.Length > 0, "there is no car to pass");
        yield return Expect.Count(m_CarPoint, m_CarMovePoint.Length);
    }

    void Judged()
    {
        m_PlayerIndex++;
        if (m_PlayerIndex < m_PlayerInfo.Length)
        {
            NextAnim();
            return;
        }
        m_PlayerIndex = 0;
        BugMove();
    }

    /// <summary>The passenger at the door steps up in the queue and into the mirror.</summary>
    void StepUp()
    {
        var door = m_GetOnPoint[0].AnchoredPosition + new Vector2(0, m_PlayerIndex * m_PlayerInterval);
        m_Parent[0].TweenAnchoredPosition(door, Step).For(this);
        m_FrontList[m_PlayerIndex].Node.TweenAnchoredPosition(m_MirrorGetOnPoint[0].AnchoredPosition, Step).For(this);
    }

    void Behind(Action change) => UIRoot.Instance.ShowBlack(1, change);

    float Between(float from, float to) => float.Lerp(from, to, World.Random.NextSingle());

    static void Place(Node figure)
    {
        figure.Scale = Vector2.One;
        figure.BringToFront();
        figure.SetActive(true);
    }

    static Tween Fade(Node figure, float alpha) => figure.Get<FadeGroup>().TweenAlpha(alpha, Step);

    /// <summary>The passenger at the door seen again, after a fade that did not lead on.</summary>
    void ShowCurrent()
    {
        foreach (var figure in (Node[])[m_FrontList[m_PlayerIndex].Node, m_BackList[m_PlayerIndex].Node])
        {
            figure.KillTweens();
            figure.Get<FadeGroup>().Alpha = 1;
        }
    }
}

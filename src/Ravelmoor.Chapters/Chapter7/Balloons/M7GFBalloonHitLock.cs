using Q_SDK;

namespace Ravelmoor.Chapters.Chapter7;

/// <summary>
/// Balloons of three kinds fall, and a knife along the bottom pops them; each kind has a number still to pop. A balloon
/// that sinks low turns into a bomb, and every fifth one sooner; the knife on a bomb ends the game, which may be started
/// again, continued for gold, or skipped. The knife plays only once it has been brought into the game.
/// </summary>
public sealed class M7GFBalloonHitLock : LockBase
{
    const float ChangeLow = -400;

    /// <summary>A balloon of each kind to copy.</summary>
    public M7GFBalloon[] m_Balloon = [];
    public Node m_BalloonParent = null!;

    [NotAuthored]
    public List<M7GFBalloon> m_BalloonList = [];

    [NotAuthored]
    public float spawnTimer;

    /// <summary>The balloons still to pop of each kind; the template gives the start.</summary>
    public int[] m_MyKey = [];

    [NotAuthored]
    public int[] m_InitKey = [];
    public Label[] m_NumberText = [];

    [NotAuthored]
    public int m_BoomCount;
    public int m_BoomMaxCount = 5;

    /// <summary>The kinds, rarest first.</summary>
    [NotAuthored]
    public int[] m_Type = [0, 1, 2];

    [NotAuthored]
    public bool m_IsBalloonAnim;
    public GameOverPanel m_GameOver = null!;
    public M7GFKnife m_M7GFKnife = null!;

    /// <summary>Done once the knife is in the game.</summary>
    public OperationItem m_UseKnife = null!;

    bool IsKnifeIn => m_UseKnife.m_Value == 1;

    /// <summary>The kind a draw from 0 to 99 gives: the first rank 11 in 100, the second 29, the third 60.</summary>
    public static int KindOf(int[] ranks, int draw) =>
        draw <= 10 ? ranks[0]
        : draw <= 39 ? ranks[1]
        : ranks[2];

    /// <summary>Falls are quicker the fewer balloons are left to pop; the share left is <paramref name="left"/>.</summary>
    public static (float Least, float Most) SpeedRange(float left) =>
        left < 0.15f ? (2, 3)
        : left < 0.3f ? (1.5f, 2.5f)
        : left < 0.6f ? (1.2f, 2)
        : left < 0.8f ? (1, 1.5f)
        : (0.6f, 1);

    public override void CloseInit()
    {
        base.CloseInit();
        m_Type = Tools.RandomSort(m_Type);
        UpdateKey();
        m_InitKey = [.. m_MyKey];
    }

    /// <summary>A game won, seen again after a reload, has nothing left to pop rather than blank plates.</summary>
    public override void OpenInit()
    {
        base.OpenInit();
        foreach (var text in m_NumberText)
            text.Text = "0";
    }

    /// <summary>
    /// A game starts at every opening, but not in a lock already solved, nor behind a game-over panel left up: a game
    /// over stays over until one of its ways on is taken.
    /// </summary>
    public override void Open()
    {
        base.Open();
        if (IsSolved)
            return;
        if (m_GameOver.IsShown)
        {
            UIRoot.Instance.HideBagUI();
            return;
        }
        CrateBallon(false);
        m_IsBalloonAnim = true;
        if (IsKnifeIn)
            UIRoot.Instance.HideUI();
    }

    /// <summary>
    /// The game stops and the balloons go. A blink cut short by the closing never reaches its end, so the knife's
    /// protection is ended here, or it would pass through every balloon from then on.
    /// </summary>
    public override void Close()
    {
        base.Close();
        m_IsBalloonAnim = false;
        if (IsKnifeIn)
            UIRoot.Instance.ShowUI();
        RemoveBalloon();
        m_M7GFKnife.InitPoint();
        m_M7GFKnife.m_KnifeBlink.Stop();
    }

    /// <summary>
    /// The knife's blink after a continue was paid for, and a closing ends it; so a tap that misses the stall while it
    /// runs is only a miss. The close button still closes.
    /// </summary>
    public override bool IsClosedByTapOutside => !m_M7GFKnife.m_IsResurgence;

    protected override void OnLockOpen()
    {
        RemoveBalloon();
        base.OnLockOpen();
    }

    protected override void OnUpdate()
    {
        if (m_Value || IsSolved || !m_IsBalloonAnim)
            return;
        spawnTimer -= World.Clock.DeltaTime;
        if (spawnTimer >= 0)
            return;
        float left = GetSchedule();
        spawnTimer = Between(MathF.Max(left, 0.2f), MathF.Max(2 * left, 0.3f));
        if (IsKnifeIn)
            m_BoomCount++;
        if (m_BoomCount < m_BoomMaxCount)
            CrateBallon(false);
        else
        {
            m_BoomCount = 0;
            CrateBallon(true);
        }
    }

    public void CrateBallon(bool IsBoom)
    {
        int kind = KindOf(m_Type, World.Random.Next(0, 100));
        var balloon = m_Balloon[kind].Node.Clone(m_BalloonParent).Get<M7GFBalloon>();
        balloon.Node.SetActive(true);
        balloon.Node.Scale = Vector2.One;
        var (least, most) = SpeedRange(GetSchedule());
        int start = World.Random.Next(355, 500);
        float change = IsBoom ? Between(-100, start) : ChangeLow;
        float half = UIRoot.Instance.m_FullScreenSize.X / 2;
        balloon.Init(this, Between(least, most), change, kind);
        balloon.m_rectTans.AnchoredPosition = new(Between(-half, half), start);
        m_BalloonList.Add(balloon);
    }

    public void DeleteBalloon(M7GFBalloon balloon, bool IsNumber)
    {
        if (IsNumber && m_MyKey[balloon.m_Type] > 0)
        {
            m_MyKey[balloon.m_Type]--;
            UpdateKey();
        }
        m_BalloonList.Remove(balloon);
        balloon.Node.Destroy();
        if (IsNumber && IsCompelte())
            LockOpen();
    }

    public void UpdateKey()
    {
        foreach (var (text, count) in m_NumberText.Zip(m_MyKey))
            text.Text = count.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public bool IsCompelte() => m_MyKey.Sum() == 0;

    public float GetSchedule() => m_InitKey.Sum() == 0 ? 0 : (float)m_MyKey.Sum() / m_InitKey.Sum();

    public void PauseBalloonGame()
    {
        m_IsBalloonAnim = false;
        foreach (var balloon in m_BalloonList)
            balloon.m_IsMove = false;
    }

    public void ContinueBalloonGame()
    {
        m_IsBalloonAnim = true;
        foreach (var balloon in m_BalloonList)
            balloon.m_IsMove = true;
    }

    public void RemoveBalloon()
    {
        foreach (var balloon in m_BalloonList)
            balloon.Node.Destroy();
        m_BalloonList.Clear();
    }

    /// <summary>
    /// The panel behind a fade. A close-up closed during the bang's second gets its panel at once, with nothing faded
    /// and the controls left as the closing put them, and shows it when it is opened again. A pop that was already
    /// under way when the knife met the bomb may have won the game meanwhile, and a game won is not lost.
    /// </summary>
    public void GameOver()
    {
        if (IsSolved)
            return;
        if (!m_IsOpen)
        {
            m_GameOver.Show();
            return;
        }
        CanTouch = false;
        UIRoot.Instance.Vibrate();
        UIRoot.Instance.ShowBlack(
            1,
            () =>
            {
                CanTouch = true;
                m_GameOver.Show();
                UIRoot.Instance.ShowUI();
                UIRoot.Instance.HideBagUI();
                UIRoot.Instance.HideBlack(1);
            }
        );
    }

    /// <summary>Free: the numbers from the start again.</summary>
    public void ReseatGame() =>
        GameOverFades.Leave(
            m_GameOver,
            () =>
            {
                ContinueBalloonGame();
                UIRoot.Instance.HideUI();
                RemoveBalloon();
                m_M7GFKnife.InitPoint();
                m_MyKey = [.. m_InitKey];
                UpdateKey();
            }
        );

    /// <summary>The panel has taken the gold; the numbers stay, and the knife is spared a moment.</summary>
    public void ContinueGame() =>
        GameOverFades.Leave(
            m_GameOver,
            () =>
            {
                ContinueBalloonGame();
                UIRoot.Instance.HideUI();
                m_M7GFKnife.InitPoint();
                m_M7GFKnife.BegResurgence();
            }
        );

    /// <summary>The panel has taken the gold. A skip from here is not a skip of the lock's own, so nothing of one is saved.</summary>
    public void SkipGame() => GameOverFades.Skip(this, m_GameOver);

    public void HideUI() => UIRoot.Instance.HideUI();

    public void ShowUI() => UIRoot.Instance.ShowUI();

    protected override IEnumerable<string?> Check()
    {
        yield return Expect.Count(m_Balloon, 3);
        yield return Expect.Count(m_MyKey, 3);
        yield return Expect.Count(m_NumberText, 3);
        yield return Expect.That(m_MyKey.Sum() > 0, "there are balloons to pop");
        yield return Expect.That(
            m_Balloon.All(balloon => balloon.Node.Find<Collider>() != null),
            "the knife meets only balloons with a collider"
        );
        // A pop is counted only by its animation's end, and the knife's spared time ends only with its blink: a
        // template that leaves either unbound gives a game that can't be won, or a knife that never cuts again.
        yield return Expect.That(
            m_Balloon.All(balloon =>
                balloon.Node.Find<PlayFrameBySprites>() is { m_PlayOnEnable: false } pop
                && Calls(pop.m_EndCallEvent, balloon, nameof(M7GFBalloon.BombOver), true)
            ),
            "every balloon has a pop, played only when the knife meets it, whose end calls its BombOver(true)"
        );
        yield return Expect.That(
            m_M7GFKnife.Node.Find<Collider>() is { IsTrigger: true },
            "the knife is a trigger and feels its own contacts"
        );
        yield return Expect.That(
            Calls(m_M7GFKnife.m_KnifeBlink.m_EndCallEvent, m_M7GFKnife, nameof(M7GFKnife.ResurgenceOver)),
            "the knife's blink ends by calling its ResurgenceOver"
        );
    }

    static bool Calls(Signal signal, Component target, string method, params object[] arguments) =>
        signal.Calls.Any(call =>
            call.Target == target && call.Method.Name == method && call.Arguments.SequenceEqual(arguments)
        );

    static float Between(float least, float most) => float.Lerp(least, most, World.Current.Random.NextSingle());
}

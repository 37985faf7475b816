namespace Ravelmoor.Chapters.Chapter4;

/// <summary>
/// A wall of loose blocks, turned a quarter at a time. After each turn the blocks fall inside it, and flaps within the
/// wall tilt with its turn. The blocks stay frozen where they start until the first turn ends. The wall opens when its
/// star block falls into the hollow kept for it.
/// </summary>
public sealed class C4WallStarLock : LockBase
{
    const float TurnSeconds = 1;
    const float FlapAngle = 90;

    public Node[] m_BlockTrans = [];
    public Node m_RotateTans = null!;
    public Node[] m_BafflingTans = [];

    /// <summary>The hollow the star block must reach, which also shows it there when the wall is open.</summary>
    public C4WallStarGoal m_Goal = null!;

    [NotAuthored]
    public Vector2[] m_InitBlock = [];
    public int m_MaxKey = 4;

    /// <summary>The wall's turn, in steps of the clockwise button.</summary>
    [NotAuthored]
    public int m_MyKey;

    /// <summary>One step's angle, clockwise.</summary>
    [NotAuthored]
    public int m_Power;

    /// <summary>The turn after a press: button 1 one step on, any other one step back.</summary>
    public static int Turned(int turn, int button, int turns) =>
        button == 1 ? (turn + 1) % turns : (turn + turns - 1) % turns;

    /// <summary>The flaps lie flat in the first and last turns, and stand up in between.</summary>
    public static float FlapFor(int turn) => turn is 1 or 2 ? FlapAngle : 0;

    public static int StepAngle(int turns) => turns == 0 ? 0 : -360 / turns;

    public override void Open() => base.Open();

    public override void Close()
    {
        base.Close();
        SetGravityScale(0);
    }

    public override void OpenInit()
    {
        base.OpenInit();
        // An open wall is a picture: the star rests in its hollow instead of falling on to the rim below it.
        SetGravityScale(0);
        ShowStarHome();
    }

    public override void CloseInit()
    {
        base.CloseInit();
        m_Power = StepAngle(m_MaxKey);
        SetGravityScale(0);
        m_InitBlock = [.. m_BlockTrans.Select(block => block.AnchoredPosition)];
    }

    /// <summary>Gravity for every block; without it a block is a trigger that meets nothing, and it stops dead.</summary>
    public void SetGravityScale(int scale)
    {
        foreach (var block in m_BlockTrans)
        {
            if (block.Find<Body>() is { } body)
            {
                body.GravityScale = scale;
                if (scale == 0)
                    (body.Velocity, body.AngularVelocity) = (Vector2.Zero, 0);
            }
            block.Find<Collider>()?.IsTrigger = scale == 0;
        }
    }

    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        m_MyKey = Turned(m_MyKey, index, m_MaxKey);
        float step = index == 1 ? m_Power : -m_Power;
        // Each press turns the wall a further step, so that a press during a turn adds its step to it and the wall
        // still comes to rest square, in the turn the presses add up to.
        Own(m_RotateTans.TweenRotation(step, TurnSeconds, RotationMode.AddLocal)).Then(() => SetGravityScale(1));
        foreach (var flap in m_BafflingTans)
            Own(flap.TweenRotation(new Vector3(0, 0, FlapFor(m_MyKey)), TurnSeconds));
    }

    public override void LockReset()
    {
        // The turn under way is cut off with the rest of the moves, so it cannot wake the blocks again.
        base.LockReset();
        m_MyKey = 0;
        foreach (var flap in m_BafflingTans)
            flap.Angle = 0;
        m_RotateTans.Angle = 0;
        foreach (var (block, start) in m_BlockTrans.Zip(m_InitBlock))
        {
            block.AnchoredPosition = start;
            block.Angle = 0;
        }
        SetGravityScale(0);
    }

    /// <summary>The goal's report: the star block has fallen home.</summary>
    public void OnStarHome()
    {
        if (IsSolved || m_Goal.m_Star.Find<Body>() is not { GravityScale: > 0 })
            return;
        m_IsSkip = false;
        LockOpen();
    }

    protected override void OnLockOpen()
    {
        SetGravityScale(0);
        if (m_IsSkip)
            ShowStarHome();
        base.OnLockOpen();
    }

    protected override IEnumerable<string?> Check()
    {
        yield return Expect.That(m_MaxKey > 0, "the wall needs a number of turns");
        yield return Expect.That(
            m_BlockTrans.All(block => block.Find<Body>() != null && block.Find<Collider>() != null),
            "every block needs a body and a collider"
        );
        yield return Expect.That(m_BlockTrans.Contains(m_Goal.m_Star), "the star must be one of the blocks");
        yield return Expect.That(
            m_Goal.m_Lock == this && m_Goal.Node.Find<Collider>() is { IsTrigger: true },
            "the hollow must feel for the star and tell this wall"
        );
        yield return Expect.Count(m_Triggers, 2);
    }

    void ShowStarHome()
    {
        m_Goal.m_Star.WorldPosition = m_Goal.Node.WorldPosition;
        m_Goal.m_Star.Angle = 0;
    }
}

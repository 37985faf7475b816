namespace Ravelmoor.Chapters.Chapter3;

/// <summary>
/// A child-proof cap of dials. A tap steps one dial, which swings like a pendulum between its end steps; dials 0 and 2
/// turn the other way from the rest.
/// </summary>
public sealed class M3CSChildLock : LockBase
{
    public Node[] m_moveTrans = [];

    /// <summary>Steps run from −(m_MaxKey − 1) to m_MaxKey − 1.</summary>
    public int m_MaxKey;
    public int[] m_Key = [];
    public int[] m_initKey = [];
    public int angle = -45;

    [NotAuthored]
    public int[] m_MyKey { get; private set; } = [];

    /// <summary>The signed angle of the last turn.</summary>
    [NotAuthored]
    public int m_Power { get; private set; }

    /// <summary>Which dials are stepping down. A reset leaves them so.</summary>
    [NotAuthored]
    public bool[] m_Direction { get; private set; } = [];

    /// <summary>The next step of a dial, and whether it then steps down: it turns back at either end.</summary>
    public static (int Step, bool Down) Stepped(int step, bool down, int maxKey)
    {
        if (down)
            return step - 1 <= -maxKey ? (2 - maxKey, false) : (step - 1, true);
        return step + 1 >= maxKey ? (maxKey - 2, true) : (step + 1, false);
    }

    /// <summary>The dial's angle at a step. Dials 0 and 2 turn the other way.</summary>
    public int DialAngle(int dial, int step) => (dial is 0 or 2 ? angle : -angle) * step;

    public List<int>? Solution =>
        BoardSearch.Solve(
            (Steps: m_initKey, Down: new bool[m_initKey.Length]),
            board =>
                Enumerable
                    .Range(0, board.Steps.Length)
                    .Select(dial =>
                    {
                        var (steps, down) = (board.Steps.ToArray(), board.Down.ToArray());
                        (steps[dial], down[dial]) = Stepped(steps[dial], down[dial], m_MaxKey);
                        return (dial, (steps, down));
                    }),
            board => board.Steps.SequenceEqual(m_Key),
            board => string.Join(',', board.Steps) + string.Concat(board.Down.Select(down => down ? 'v' : '^'))
        );

    protected override IEnumerable<string?> Check()
    {
        yield return Expect.Count(m_Key, m_moveTrans.Length);
        yield return Expect.Count(m_initKey, m_moveTrans.Length);
        yield return Expect.Count(m_Triggers, m_moveTrans.Length);
        yield return Expect.That(
            m_Key.Concat(m_initKey).All(step => Math.Abs(step) < m_MaxKey),
            $"every step must lie within ±{m_MaxKey - 1}"
        );
        yield return Expect.Solvable(Solution);
    }

    public override void CloseInit()
    {
        m_Power = -angle;
        base.CloseInit();
        m_MyKey = [.. m_initKey];
        m_Direction = new bool[m_initKey.Length];
        InitRotate();
    }

    public override void OpenInit()
    {
        m_Power = -angle;
        ShowSteps(m_Key);
        base.OpenInit();
    }

    public override void LockReset()
    {
        base.LockReset();
        InitRotate();
    }

    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        (m_MyKey[index], m_Direction[index]) = Stepped(m_MyKey[index], m_Direction[index], m_MaxKey);
        // The turn follows the way the dial goes now, after it has turned back at an end.
        m_Power = DialAngle(index, m_Direction[index] ? -1 : 1);
        var dial = m_moveTrans[index];
        dial.CompleteTweens();
        Own(dial.TweenRotation(dial.Angle + m_Power, 0.1f, RotationMode.Beyond360));
        if (!m_MyKey.SequenceEqual(m_Key))
            return;
        m_IsSkip = false;
        LockOpen();
    }

    protected override void OnLockOpen()
    {
        if (m_IsSkip)
            ShowSteps(m_Key);
        base.OnLockOpen();
    }

    void InitRotate()
    {
        m_MyKey = [.. m_initKey];
        ShowSteps(m_MyKey);
    }

    void ShowSteps(int[] steps)
    {
        foreach (var (dial, node) in m_moveTrans.Index())
        {
            node.CompleteTweens();
            node.Angle = DialAngle(dial, steps[dial]);
        }
    }
}

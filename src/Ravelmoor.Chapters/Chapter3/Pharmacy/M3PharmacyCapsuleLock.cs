namespace Ravelmoor.Chapters.Chapter3;

/// <summary>
/// The pharmacy's capsule. A tap turns the tapped dial and its right-hand neighbour, round the ring, one step each;
/// the mirror dials, where there are any, follow.
/// </summary>
public sealed class M3PharmacyCapsuleLock : LockBase
{
    public Node[] m_moveTrans = [];

    /// <summary>The mirror dials; mirror i follows dial i. There may be fewer than dials.</summary>
    public Node[] m_MainMoveTrans = [];

    /// <summary>Steps per full turn.</summary>
    public int m_MaxKey;
    public int[] m_Key = [];
    public int[] m_initKey = [];

    [NotAuthored]
    public int[] m_MyKey { get; private set; } = [];

    public int m_Power => -360 / Math.Max(1, m_MaxKey);

    /// <summary>The dials that a tap turns: the tapped one and the next round the ring.</summary>
    public static int[] Turned(int dial, int dials) => [dial, (dial + 1) % dials];

    public static int[] Tapped(int[] steps, int dial, int maxKey)
    {
        int[] after = [.. steps];
        foreach (int turned in Turned(dial, steps.Length))
            after[turned] = (after[turned] + 1) % maxKey;
        return after;
    }

    public List<int>? Solution =>
        BoardSearch.Taps(m_initKey, m_Key, m_initKey.Length, (steps, dial) => Tapped(steps, dial, m_MaxKey));

    // The two dials that every tap turns keep the sum of the steps' parity when the steps per turn are even, so half
    // of all targets cannot be reached: the search says whether this one can.
    protected override IEnumerable<string?> Check()
    {
        yield return Expect.That(m_MaxKey > 1, "m_MaxKey must be at least 2");
        yield return Expect.Count(m_Key, m_moveTrans.Length);
        yield return Expect.Count(m_initKey, m_moveTrans.Length);
        yield return Expect.Count(m_Triggers, m_moveTrans.Length);
        yield return Expect.That(m_MainMoveTrans.Length <= m_moveTrans.Length, "there are more mirrors than dials");
        yield return Expect.Below(m_Key.Concat(m_initKey), m_MaxKey, "the steps");
        yield return Expect.Solvable(Solution);
    }

    public override void CloseInit()
    {
        base.CloseInit();
        InitRotate();
    }

    public override void OpenInit()
    {
        foreach (var (dial, node) in Dials())
            node.Angle += m_Power * m_Key[dial];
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
        m_MyKey = Tapped(m_MyKey, index, m_MaxKey);
        foreach (int turned in Turned(index, m_MyKey.Length))
        {
            Turn(m_moveTrans[turned]);
            // A mirror that is missing is passed over.
            if (index < m_MainMoveTrans.Length && turned < m_MainMoveTrans.Length)
                Turn(m_MainMoveTrans[turned]);
        }
        if (m_MyKey.SequenceEqual(m_Key))
            LockOpen();
    }

    protected override void OnLockOpen()
    {
        ShowSteps(m_Key);
        base.OnLockOpen();
    }

    void InitRotate()
    {
        m_MyKey = [.. m_initKey];
        ShowSteps(m_MyKey);
    }

    void Turn(Node dial)
    {
        dial.CompleteTweens();
        Own(dial.TweenRotation(dial.Angle + m_Power, 0.1f, RotationMode.Beyond360));
    }

    void ShowSteps(int[] steps)
    {
        foreach (var (dial, node) in Dials())
        {
            node.CompleteTweens();
            node.Angle = m_Power * steps[dial];
        }
    }

    /// <summary>Every dial and every mirror, with the dial whose step it shows.</summary>
    IEnumerable<(int Dial, Node Node)> Dials() => m_moveTrans.Index().Concat(m_MainMoveTrans.Index());
}

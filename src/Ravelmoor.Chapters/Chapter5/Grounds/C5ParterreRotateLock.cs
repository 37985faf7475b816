using Q_SDK;

namespace Ravelmoor.Chapters.Chapter5;

/// <summary>
/// The flower bed: insects on the dots of overlapping hexagons, each of which turns a sixth clockwise and carries its
/// insects along. The insects start scattered, and each dot has its own to end with.
/// </summary>
public sealed class C5ParterreRotateLock : LockBase
{
    const float TurnSeconds = 0.2f;

    /// <summary>A bed with more arrangements than this is too large to check.</summary>
    const int MostLayouts = 300_000;

    /// <summary>For each ring, its six dots clockwise.</summary>
    public CustomArrays[] m_RotateArrays = [];

    /// <summary>The insect picture standing on each dot.</summary>
    public Node[] m_Gem = [];
    public Node m_gemObject = null!;

    /// <summary>The insect that belongs on each dot. Each kind appears as often as among the dots' numbers modulo the kinds.</summary>
    public int[] m_Key = [];
    public Node[] m_RotateTrans = [];
    public Picture[] m_InsectSprite = [];
    public int m_RotateEuler = 60;

    [NotAuthored]
    public CustomArrays[] m_InitRotateArrays = [];

    [NotAuthored]
    public Node[] m_GemStart = [];

    [NotAuthored]
    public Vector3[] m_GemRotate = [];

    [NotAuthored]
    public Vector2[] m_ballPoint = [];

    [NotAuthored]
    public int[] m_MyKey = [];

    [NotAuthored]
    public int[] m_initKey = [];

    [NotAuthored]
    public int[] m_RandomKey = [];

    [NotAuthored]
    public bool isMove;

    [NotAuthored]
    public Vector3 m_vector;

    [NotAuthored]
    public float Eulers;

    int[]? turning;

    /// <summary>The list after a turn: each dot's entry moves to the next dot of the ring, the last's to the first.</summary>
    public static T[] Turned<T>(T[] entries, int[] ring)
    {
        T[] result = [.. entries];
        for (int k = 0; k < ring.Length; k++)
            result[ring[(k + 1) % ring.Length]] = entries[ring[k]];
        return result;
    }

    /// <summary>
    /// A scattering of the dots' kinds in which no dot below the number of kinds holds its own number. With one kind
    /// there is none, so a single kind is left as it is.
    /// </summary>
    public static int[] Scatter(int[] kinds, int count)
    {
        if (count < 2)
            return [.. kinds];
        int[] drawn;
        do drawn = Tools.RandomSort(kinds);
        while (Enumerable.Range(0, Math.Min(count, drawn.Length)).Any(dot => drawn[dot] == dot));
        return drawn;
    }

    public override void CloseInit()
    {
        base.CloseInit();
        m_GemStart = [.. m_Gem];
        m_GemRotate = [.. m_Gem.Select(gem => gem.Rotation)];
        m_ballPoint = [.. m_Gem.Select(gem => gem.AnchoredPosition)];
        InitKey();
        RandomKey();
        m_MyKey = [.. m_RandomKey.Take(m_Key.Length)];
        m_initKey = [.. m_MyKey];
        ShowInsects();
        LockReset();
    }

    /// <summary>A bed solved before shows every insect where the plan wants it.</summary>
    public override void OpenInit()
    {
        m_MyKey = [.. m_Key];
        ShowInsects();
        base.OpenInit();
    }

    public void InitKey()
    {
        m_RandomKey = [.. Enumerable.Range(0, m_Gem.Length).Select(dot => dot % m_InsectSprite.Length)];
        m_InitRotateArrays = [.. m_RotateArrays.Select(ring => new CustomArrays { Array = [.. ring.Array.Take(6)] })];
    }

    public void RandomKey() => m_RandomKey = Scatter(m_RandomKey, m_InsectSprite.Length);

    public override void Btn_TriggerClick(int index) => RotateCircle(m_RotateTrans[index], m_RotateArrays[index]);

    public void RotateCircle(Node circle, CustomArrays DotIndex)
    {
        if (isMove || IsSolved)
            return;
        SoundManager.Instance.PlayButtonEffect();
        isMove = true;
        circle.BringToFront();
        turning = DotIndex.Array;
        foreach (int dot in DotIndex.Array)
            m_Gem[dot].SetParent(circle, keepWorldPlacement: true);
        Eulers = circle.Angle - m_RotateEuler;
        m_vector = circle.Rotation with { Z = Eulers };
        Own(circle.TweenRotation(m_vector, TurnSeconds).Linear())
            .Then(() =>
            {
                foreach (int dot in DotIndex.Array)
                    m_Gem[dot].SetParent(m_gemObject, keepWorldPlacement: true);
                isMove = false;
                turning = null;
                RightRotate(DotIndex);
                if (!m_MyKey.SequenceEqual(m_Key))
                    return;
                m_IsSkip = false;
                LockOpen();
            });
    }

    public void RightRotate(CustomArrays hexagonDot)
    {
        m_Gem = Turned(m_Gem, hexagonDot.Array);
        m_MyKey = Turned(m_MyKey, hexagonDot.Array);
    }

    public override void LockReset()
    {
        base.LockReset();
        // A turn cut short has its insects carried round but not yet counted on their new dots.
        if (turning != null)
        {
            foreach (var gem in m_Gem)
                gem.SetParent(m_gemObject, keepWorldPlacement: true);
            m_Gem = Turned(m_Gem, turning);
            turning = null;
        }
        isMove = false;
        foreach (var (ring, copy) in m_RotateArrays.Zip(m_InitRotateArrays))
            ring.Array = [.. copy.Array];
        m_MyKey = [.. m_initKey];
        ShowInsects();
    }

    protected override void OnLockOpen()
    {
        if (m_IsSkip)
        {
            m_initKey = [.. m_Key];
            LockReset();
        }
        base.OnLockOpen();
    }

    protected override IEnumerable<string?> Check()
    {
        int kinds = m_InsectSprite.Length;
        yield return Expect.Count(m_Key, m_Gem.Length);
        yield return Expect.Count(m_RotateTrans, m_RotateArrays.Length);
        yield return Expect.Count(m_Triggers, m_RotateArrays.Length);
        yield return Expect.That(kinds >= 2, "one kind of insect is no puzzle");
        yield return Expect.That(
            m_RotateArrays.All(ring => ring.Array.Length == 6 && ring.Array.All(dot => dot >= 0 && dot < m_Gem.Length)),
            "a ring needs six dots of the bed"
        );
        // The start is drawn from the kinds of the dots' numbers taken round the kinds, so the answer holds the same.
        yield return Expect.Rearranged(Enumerable.Range(0, m_Gem.Length).Select(dot => dot % kinds), m_Key);
        yield return Expect.That(ReachesEveryLayout(), "the rings cannot bring every start to the answer");
    }

    /// <summary>Whether turns lead from the answer to every arrangement of its insects, and so back from any start.</summary>
    bool ReachesEveryLayout()
    {
        HashSet<string> seen = [string.Join(',', m_Key)];
        Queue<int[]> waiting = new([m_Key]);
        while (waiting.TryDequeue(out var layout) && seen.Count <= MostLayouts)
            foreach (var ring in m_RotateArrays)
            {
                int[] next = Turned(layout, ring.Array);
                if (seen.Add(string.Join(',', next)))
                    waiting.Enqueue(next);
            }
        return seen.Count == Arrangements(m_Key);
    }

    /// <summary>How many different orders the insects can stand in.</summary>
    static double Arrangements(int[] kinds) =>
        kinds
            .GroupBy(kind => kind)
            .Aggregate(Factorial(kinds.Length), (count, kind) => count / Factorial(kind.Count()));

    static double Factorial(int n) => Enumerable.Range(1, n).Aggregate(1.0, (product, factor) => product * factor);

    void ShowInsects()
    {
        foreach (var (dot, gem) in m_Gem.Index())
            gem.Find<Image>()?.Picture = m_InsectSprite[m_MyKey[dot]];
    }
}

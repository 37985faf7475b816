using Q_SDK;

namespace Ravelmoor.Chapters.Chapter4;

/// <summary>
/// Nine tokens of three kinds on a 3 × 3 board under four 2 × 2 rings that all hold the centre. A tapped ring turns its
/// four tokens one place clockwise; the board opens when every cell holds the kind the target asks for.
/// </summary>
public sealed class C4HouseRotateLock : LockBase
{
    const float TurnSeconds = 0.5f;
    const int Kinds = 3;

    /// <summary>Per ring, the tokens on its four places clockwise from its top left; the template gives its cells.</summary>
    public CustomArrays[] m_RotateArrays = [];

    /// <summary>Token t starts on cell t.</summary>
    public Node[] m_Gem = [];
    public int[] m_Key = [];
    public Picture[] m_InsectSprite = [];

    /// <summary>Once this has been done, the groove no longer marks a token.</summary>
    public OperationBase? m_InsectItem;
    public Image? m_GrooveImage;

    [NotAuthored]
    public CustomArrays[] m_InitRotateArrays = [];

    [NotAuthored]
    public Node[] m_GemStart = [];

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

    /// <summary>The cells after a ring turns clockwise: each of its cells takes what the one before it held.</summary>
    public static T[] Turned<T>(T[] cells, int[] ring)
    {
        T[] after = [.. cells];
        for (int place = 0; place < ring.Length; place++)
            after[ring[(place + 1) % ring.Length]] = cells[ring[place]];
        return after;
    }

    public override void CloseInit()
    {
        base.CloseInit();
        InitKey();
        RandomKey();
        m_MyKey = [.. m_RandomKey.Take(m_Key.Length)];
        m_initKey = [.. m_MyKey];
        m_GemStart = [.. m_Gem];
        m_ballPoint = [.. m_Gem.Select(gem => gem.AnchoredPosition)];
        foreach (var (token, gem) in m_Gem.Index())
        {
            ShowKind(gem, m_MyKey[token]);
            if (m_MyKey[token] == 2 && m_GrooveImage != null)
                m_GrooveImage.Node.WorldPosition = gem.WorldPosition;
        }
        LockReset();
    }

    public override void OpenInit()
    {
        foreach (var (cell, gem) in m_Gem.Index())
            ShowKind(gem, m_Key[cell]);
        m_GrooveImage?.Node.SetActive(false);
        base.OpenInit();
    }

    public void InitKey()
    {
        m_RandomKey = [.. Enumerable.Range(0, m_Gem.Length).Select(token => token % Kinds)];
        m_InitRotateArrays = [.. m_RotateArrays.Select(ring => new CustomArrays { Array = [.. ring.Array] })];
        if (m_InsectItem is { m_Value: 1 })
            m_GrooveImage?.Node.SetActive(false);
    }

    // Any order of the kinds will do: every one of them can be turned into any other.
    public void RandomKey() => m_RandomKey = Tools.RandomSort(m_RandomKey);

    public override void Btn_TriggerClick(int index)
    {
        if (isMove)
            return;
        PlayEffectAgain("Puzzlewood");
        isMove = true;
        RightRotate(index);
    }

    public void RightRotate(int ring)
    {
        int[] tokens = m_RotateArrays[ring].Array;
        int[] cells = m_InitRotateArrays[ring].Array;
        var places = tokens.Select(token => m_Gem[token].AnchoredPosition).ToArray();
        var turn = new Sequence().For(this);
        for (int place = 0; place < tokens.Length; place++)
            turn.Join(m_Gem[tokens[place]].TweenAnchoredPosition(places[(place + 1) % tokens.Length], TurnSeconds));
        m_MyKey = Turned(m_MyKey, cells);
        SetTokens(Turned(TokensOnCells(), cells));
        // One test for the whole turn, when all four tokens have arrived.
        Own(turn)
            .Then(() =>
            {
                isMove = false;
                EquestKey();
            });
    }

    public override void LockReset()
    {
        base.LockReset();
        foreach (var (ring, start) in m_RotateArrays.Zip(m_InitRotateArrays))
            ring.Array = [.. start.Array];
        isMove = false;
        foreach (var (token, gem) in m_Gem.Index())
        {
            gem.AnchoredPosition = m_ballPoint[token];
            gem.Angle = 0;
        }
        m_MyKey = [.. m_initKey];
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

    public void EquestKey()
    {
        if (!m_MyKey.SequenceEqual(m_Key))
            return;
        m_IsSkip = false;
        LockOpen();
    }

    protected override IEnumerable<string?> Check()
    {
        yield return Expect.Count(m_Gem, 9);
        yield return Expect.Count(m_Key, 9);
        yield return Expect.Count(m_RotateArrays, 4);
        yield return Expect.Count(m_Triggers, 4);
        yield return Expect.Count(m_InsectSprite, Kinds);
        yield return Expect.That(
            m_RotateArrays
                .Select(ring => string.Join(',', ring.Array))
                .SequenceEqual(["0,1,4,3", "1,2,5,4", "3,4,7,6", "4,5,8,7"]),
            "the rings must hold their blocks clockwise from the top left, in reading order"
        );
        yield return Expect.Rearranged(Enumerable.Range(0, 9).Select(cell => cell % Kinds), m_Key);
        yield return Expect.That(ReachesEveryLayout(), "the rings cannot bring every start to the target");
    }

    /// <summary>The token standing on each cell, from the rings' lists.</summary>
    int[] TokensOnCells()
    {
        int[] tokens = new int[m_Gem.Length];
        foreach (var (ring, cells) in m_RotateArrays.Zip(m_InitRotateArrays))
        foreach (var (place, cell) in cells.Array.Index())
            tokens[cell] = ring.Array[place];
        return tokens;
    }

    /// <summary>Writes the tokens on the cells back into every ring's list, shared cells included.</summary>
    void SetTokens(int[] tokens)
    {
        foreach (var (ring, cells) in m_RotateArrays.Zip(m_InitRotateArrays))
            ring.Array = [.. cells.Array.Select(cell => tokens[cell])];
    }

    bool ReachesEveryLayout()
    {
        HashSet<string> seen = [string.Join(',', m_Key)];
        Queue<int[]> waiting = new([m_Key]);
        while (waiting.TryDequeue(out var layout))
            foreach (var ring in m_RotateArrays)
            {
                int[] next = Turned(layout, ring.Array);
                if (seen.Add(string.Join(',', next)))
                    waiting.Enqueue(next);
            }
        // Nine cells, three of each kind: 9! / (3! 3! 3!) orders.
        return seen.Count == 1680;
    }

    void ShowKind(Node gem, int kind) => gem.Find<Image>()?.Picture = m_InsectSprite[kind];
}

namespace Ravelmoor.Chapters.Chapter3;

/// <summary>
/// The insect box: eleven gems joined in six overlapping rings of three. A tapped ring turns its gems one place, and
/// the insects on them with it, until every insect is on its own gem. One insect is put there by the player first.
/// </summary>
public sealed class C3L3BoxRotateLock : LockBase
{
    public const int Empty = -1;
    const int Insects = 8;

    /// <summary>The insect that the player brings, hidden until it is placed.</summary>
    const int PlacedInsect = 2;

    /// <summary>For each ring, the gem that stands at each of its three places; at the start, the slots' numbers.</summary>
    public CustomArrays[] m_RotateArrays = [];

    /// <summary>The gems, gem k starting in slot k, each with an "insect" image.</summary>
    public Node[] m_Gem = [];

    /// <summary>The insect that belongs on each slot.</summary>
    public int[] m_Key = [];
    public Picture[] m_InsectSprite = [];
    public Image[] m_InsectLightImage = [];

    /// <summary>The bend of each ring's curved move.</summary>
    public Node[] m_CurveTect = [];
    public OperationItem m_InsectItem = null!;

    [NotAuthored]
    public int[] m_MyKey { get; private set; } = [];

    [NotAuthored]
    public int[] m_RandomKey { get; private set; } = [];

    [NotAuthored]
    public bool isMove { get; private set; }

    /// <summary>The slots of each ring's places, which never change.</summary>
    CustomArrays[] m_InitRotateArrays = [];

    Node[] m_GemStart = [];
    Vector2[] m_ballPoint = [];
    int[] m_initKey = [];

    /// <summary>The insects after a ring's turn: each slot takes what the slot before it held, the first the last's.</summary>
    public static int[] Turned(int[] board, int[] slots)
    {
        int[] after = [.. board];
        for (int place = 0; place < slots.Length; place++)
            after[slots[(place + 1) % slots.Length]] = board[slots[place]];
        return after;
    }

    /// <summary>
    /// A random order of the insects in which none is at its own place; the first half goes on slots 0 to 3 and the
    /// rest on 7 to 10, which are their homes in the same order.
    /// </summary>
    public static int[] Deal(int insects)
    {
        int[] order = [.. Enumerable.Range(0, insects)];
        do order = Q_SDK.Tools.RandomSort(order);
        while (order.Index().Any(entry => entry.Item == entry.Index));
        return order;
    }

    public List<int>? SolutionFrom(int[] start) =>
        BoardSearch.Taps(
            start,
            m_Key,
            m_InitRotateArrays.Length,
            (board, ring) => Turned(board, m_InitRotateArrays[ring].Array)
        );

    // Any deal can be solved: the rings' three-slot turns are linked through their shared slots, so together they
    // make every even rearrangement of the eleven slots, and an odd one is made even by swapping two of the empty ones.
    protected override IEnumerable<string?> Check()
    {
        int[][] rings = [.. m_RotateArrays.Select(ring => ring.Array)];
        yield return Expect.Count(m_Gem, 11);
        yield return Expect.Count(m_Key, 11);
        yield return Expect.Count(rings, 6);
        yield return Expect.Count(m_Triggers, rings.Length);
        yield return Expect.Count(m_CurveTect, rings.Length);
        yield return Expect.Count(m_InsectSprite, Insects);
        yield return Expect.Count(m_InsectLightImage, Insects);
        yield return Expect.That(rings.All(ring => ring.Length == 3), "every ring has three places");
        yield return Expect.That(
            m_Key.SequenceEqual([0, 1, 2, 3, Empty, Empty, Empty, 4, 5, 6, 7]),
            "the insects' homes are slots 0 to 3 and 7 to 10, in order"
        );
        (int Ring, int Place, int Other, int OtherPlace)[] shared =
        [
            (0, 1, 1, 0),
            (1, 1, 2, 0),
            (0, 2, 3, 1),
            (1, 2, 4, 1),
            (2, 2, 5, 1),
            (3, 2, 4, 0),
            (4, 2, 5, 0),
        ];
        yield return Expect.That(
            shared.All(pair => rings[pair.Ring][pair.Place] == rings[pair.Other][pair.OtherPlace])
                && rings.SelectMany(ring => ring).Distinct().Count() == 11,
            "the rings do not share their slots as the turns expect"
        );
    }

    public override void CloseInit()
    {
        base.CloseInit();
        m_InitRotateArrays = [.. m_RotateArrays.Select(ring => new CustomArrays { Array = [.. ring.Array] })];
        m_RandomKey = Deal(Insects);
        m_MyKey = [.. m_Key.Select(_ => Empty)];
        foreach (var (place, insect) in m_RandomKey.Index())
            m_MyKey[place < Insects / 2 ? place : place + 3] = insect;
        m_initKey = [.. m_MyKey];
        m_GemStart = [.. m_Gem];
        m_ballPoint = [.. m_Gem.Select(gem => gem.AnchoredPosition)];
        foreach (var (slot, gem) in m_Gem.Index())
        {
            if (Insect(gem) is not { } insect)
                continue;
            int token = m_MyKey[slot];
            if (token != Empty)
                insect.Picture = m_InsectSprite[token];
            bool hidden = token == Empty || (token == PlacedInsect && m_InsectItem.m_Value == 0);
            insect.SetAlpha(hidden ? 0 : 1);
        }
        LockReset();
    }

    public override void Btn_TriggerClick(int index) => RotateCircle(m_RotateArrays[index], index);

    public override void LockReset()
    {
        base.LockReset();
        isMove = false;
        foreach (var (ring, start) in m_InitRotateArrays.Index())
            m_RotateArrays[ring].Array = [.. start.Array];
        m_Gem = [.. m_GemStart];
        foreach (var (slot, gem) in m_Gem.Index())
        {
            gem.KillTweens();
            gem.AnchoredPosition = m_ballPoint[slot];
            gem.Angle = 0;
        }
        m_MyKey = [.. m_initKey];
        UpdateLights();
    }

    /// <summary>Shows the insect that the player has just put on its gem.</summary>
    public void ShowInsect()
    {
        foreach (var (slot, gem) in m_Gem.Index().Where(entry => m_MyKey[entry.Index] == PlacedInsect))
            Insect(gem)?.Show();
    }

    protected override void OnLockOpen()
    {
        if (m_IsSkip)
        {
            m_initKey = [.. m_Key];
            LockReset();
            UpdateLights();
        }
        base.OnLockOpen();
    }

    void RotateCircle(CustomArrays ring, int index)
    {
        if (isMove || IsSolved)
            return;
        PlayEffectAgain("Puzzlewood");
        isMove = true;
        int[] slots = m_InitRotateArrays[index].Array;
        m_MyKey = Turned(m_MyKey, slots);
        Tween? last = null;
        Node[] moving = [.. slots.Select(slot => m_Gem[slot])];
        for (int place = 0; place < slots.Length; place++)
        {
            int to = slots[(place + 1) % slots.Length];
            bool curved = index < 3 ? place == 0 : place == slots.Length - 1;
            var gem = moving[place];
            gem.CompleteTweens();
            last = Own(
                curved
                    ? gem.TweenLocalPath([m_CurveTect[index].LocalPosition, m_ballPoint[to]], 0.5f)
                    : gem.TweenAnchoredPosition(m_ballPoint[to], 0.5f)
            );
            m_Gem[to] = gem;
        }
        ring.Array = [ring[2], ring[0], ring[1]];
        // Every ring that shares a slot with this one now has another gem standing there.
        foreach (var (other, start) in m_InitRotateArrays.Index())
            m_RotateArrays[other].Array = [.. start.Array.Select(slot => Array.IndexOf(m_GemStart, m_Gem[slot]))];
        last?.Then(AfterTurn);
    }

    void AfterTurn()
    {
        isMove = false;
        UpdateLights();
        if (!m_MyKey.SequenceEqual(m_Key))
            return;
        m_IsSkip = false;
        LockOpen();
    }

    void UpdateLights()
    {
        foreach (var (slot, target) in m_Key.Index().Where(entry => entry.Index is < 4 or > 6))
        {
            if (target != Empty && m_MyKey[slot] == target)
                m_InsectLightImage[target].Show();
            else
                m_InsectLightImage[slot < 4 ? slot : slot - 3].Hide();
        }
    }

    static Image? Insect(Node gem) => gem.FindChild("insect")?.Find<Image>();
}

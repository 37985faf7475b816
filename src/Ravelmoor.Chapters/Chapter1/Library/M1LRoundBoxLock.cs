namespace Ravelmoor.Chapters.Chapter1;

/// <summary>Counters in linked hollows. A tapped counter hops to a free neighbour; each has a home to reach.</summary>
public sealed class M1LRoundBoxLock : LockBase
{
    public const int Empty = -1;

    /// <summary>The counter that belongs in each slot.</summary>
    public int[] m_Key = [];

    /// <summary>The counter that lies in each slot.</summary>
    public int[] m_MyKey = [];
    public int m_maxKey;

    /// <summary>The pieces, by the slot in which they start.</summary>
    public Image[] m_moveTrigger = [];

    /// <summary>Their twins in the scene. There may be fewer.</summary>
    public Image[] m_mainMoveTrigger = [];
    public Picture[] m_buttonSprite = [];

    /// <summary>For each slot its neighbours, a digit each, in the order in which they are tried.</summary>
    public string[] m_moveIndex = [];
    public OperationItem[] m_useOperationItem = [];

    int[] m_initKey = [];
    Vector2[] m_initPoint = [];

    /// <summary>The slot to which a counter with these neighbours hops, if one is free.</summary>
    public static int? Landing(int[] board, string neighbours) =>
        neighbours.Select(digit => (int?)(digit - '0')).FirstOrDefault(slot => board[slot!.Value] == Empty);

    public override void CloseInit()
    {
        m_initKey = [.. m_MyKey];
        m_initPoint = [.. m_moveTrigger.Select(piece => piece.Node.AnchoredPosition)];
        ShowCounters(m_MyKey);
        base.CloseInit();
        LockReset();
    }

    public override void LockReset()
    {
        m_MyKey = [.. m_initKey];
        ReturnPieces();
    }

    public override void Btn_TriggerClick(int index)
    {
        if (World.Pointer.TouchCount > 1)
            return;
        base.Btn_TriggerClick(index);
        if (Landing(m_MyKey, m_moveIndex[index]) is not { } landing)
            return;
        foreach (var piece in Twins(Math.Max(0, Array.IndexOf(m_initKey, m_MyKey[index]))))
        {
            piece.Node.CompleteTweens();
            Own(piece.Node.TweenAnchoredPosition(m_initPoint[landing], 0.2f));
        }
        (m_MyKey[index], m_MyKey[landing]) = (m_MyKey[landing], m_MyKey[index]);
        if (!m_MyKey.SequenceEqual(m_Key))
            return;
        m_IsSkip = false;
        LockOpen();
    }

    public void InstallGrimace()
    {
        if (!m_useOperationItem.TryItemInHand())
            ItemUses.ShowRefusal("1_043");
    }

    protected override void OnLockOpen()
    {
        if (m_IsSkip)
        {
            ReturnPieces();
            ShowCounters(m_Key);
        }
        base.OnLockOpen();
    }

    protected override IEnumerable<string?> Check()
    {
        yield return Expect.Count(m_MyKey, m_Key.Length);
        yield return Expect.Count(m_moveIndex, m_Key.Length);
        yield return Expect.Count(m_Triggers, m_Key.Length);
        yield return Expect.Count(m_moveTrigger, m_Key.Length);
        yield return Expect.Rearranged(m_MyKey, m_Key);
        yield return Expect.Below(m_Key.Where(counter => counter != Empty), m_buttonSprite.Length, "the counters");
        yield return Expect.Below(string.Concat(m_moveIndex).Digits(), m_Key.Length, "the neighbours");
        yield return Expect.Solvable(BoardSearch.Taps(m_MyKey, m_Key, m_Key.Length, Hopped));
    }

    int[] Hopped(int[] board, int slot) =>
        Landing(board, m_moveIndex[slot]) is { } landing ? Boards.Swapped(board, slot, landing) : board;

    IEnumerable<Image> Twins(int piece) => m_mainMoveTrigger.Skip(piece).Take(1).Prepend(m_moveTrigger[piece]);

    void ReturnPieces()
    {
        foreach (var (slot, point) in m_initPoint.Index())
        foreach (var piece in Twins(slot))
            piece.Node.AnchoredPosition = point;
    }

    void ShowCounters(int[] board)
    {
        foreach (var (slot, counter) in board.Index())
        foreach (var piece in Twins(slot))
        {
            piece.SetAlpha(counter == Empty ? 0 : 1);
            if (counter != Empty)
                piece.Picture = m_buttonSprite[counter];
        }
    }
}

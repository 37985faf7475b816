/*
 * Runs a sliding puzzle whose state is m_MyKey, a piece number for each slot, with the nodes moved
 * to match. Clicks give slots: the first goes to ChooseItem, which moves a piece at once if it has
 * one way to go and otherwise marks the ways and waits for ChooseOther. Both end in DoMove, which
 * replaces the board and tests for the win. m_Key is only drawn, by KeyComplete, and does not
 * become the board.
 */
namespace Ravelmoor.Chapters.Chapter3;

/// <summary>
/// The waste box: numbered pieces in slots joined by paths, some slots empty. A piece moves to an empty neighbour; the
/// box opens with pieces 2 and 3 in slots 1 and 5, and pieces 0 and 1 in slots 2 and 6.
/// </summary>
public sealed class M3SWasteBoxLock : LockBase
{
    /// <summary>
    /// Marks a slot without a piece, and in m_ChooseIndex that no slot is chosen; slots and pieces
    /// count from 0, so it cannot be mistaken for either.
    /// </summary>
    public const int Empty = -1;

    /// <summary>The piece in each slot; the start layout.</summary>
    public int[] m_MyKey = [];

    /// <summary>A solved layout, which is shown after a skip and at load.</summary>
    public int[] m_Key = [];

    /// <summary>The pieces, by number, each with a "choose" marker.</summary>
    public Node[] m_moveTrigger = [];

    /// <summary>Their twins in the scene. There may be fewer.</summary>
    public Node[] m_mainMoveTrigger = [];
    public Picture[] m_buttonSprite = [];

    /// <summary>For each slot its neighbours, a digit each.</summary>
    public string[] m_moveIndex = [];

    [NotAuthored]
    public int m_ChooseIndex { get; private set; } = Empty;

    /// <summary>
    /// The empty slots offered to the chosen piece; empty when no choice is waiting.
    /// </summary>
    [NotAuthored]
    public int[] m_ToMoveIndex { get; private set; } = [];

    int[] m_initKey = [];
    Vector2[] m_initPoint = [];

    /// <summary>The empty neighbours of a slot, in the order in which they are written.</summary>
    public static int[] Targets(int[] board, string neighbours) =>
        [.. neighbours.Select(digit => digit - '0').Where(slot => board[slot] == Empty)];

    public static bool IsWon(int[] board) => Holds(board, 1, 5, 2, 3) && Holds(board, 2, 6, 0, 1);

    /// <summary>
    /// Searches from the board as it stands now, not from the start layout. A step takes any piece
    /// to any empty neighbour, and boards are told apart by their joined numbers.
    /// </summary>
    public List<(int From, int To)>? Solution =>
        BoardSearch.Solve(
            m_MyKey,
            board =>
                Enumerable
                    .Range(0, board.Length)
                    .Where(slot => board[slot] != Empty)
                    .SelectMany(slot => Targets(board, m_moveIndex[slot]).Select(to => (slot, to)))
                    .Select(move => (move, Moved(board, move.slot, move.to))),
            IsWon,
            board => string.Join(',', board)
        );

    protected override IEnumerable<string?> Check()
    {
        // IsWon reads slot 6, so there must be 7 slots, and a neighbour is written as one digit,
        // so slot 9 is the last that can be named.
        yield return Expect.That(m_MyKey.Length is >= 7 and <= 10, "the box has from 7 to 10 slots");
        yield return Expect.Count(m_moveIndex, m_MyKey.Length);
        yield return Expect.Count(m_Key, m_MyKey.Length);
        yield return Expect.Count(m_Triggers, m_MyKey.Length);
        yield return Expect.That(
            m_moveIndex.All(neighbours =>
                neighbours.All(digit => digit - '0' is var slot && slot >= 0 && slot < m_MyKey.Length)
            ),
            "a neighbour is not a slot"
        );
        // A move only changes a piece's slot, so the solved layout must hold the same pieces as
        // the start.
        yield return Expect.Rearranged(m_MyKey, m_Key);
        // A piece's number is its index in m_moveTrigger.
        yield return Expect.Count(m_moveTrigger, m_MyKey.Count(piece => piece != Empty));
        yield return Expect.That(IsWon(m_Key), "the solved layout does not open the box");
        yield return Expect.Solvable(Solution);
    }

    public override void CloseInit()
    {
        m_initKey = [.. m_MyKey];
        m_initPoint = new Vector2[m_moveTrigger.Length];
        // The start points are kept by piece and not by slot, as LockReset goes through them piece
        // by piece.
        foreach (var (slot, piece) in m_initKey.Index().Where(entry => entry.Item != Empty))
            m_initPoint[piece] = Lay(piece, slot);
        base.CloseInit();
        LockReset();
        SoundManager.Instance.StopEffect();
    }

    public override void OpenInit()
    {
        base.OpenInit();
        KeyComplete();
    }

    public override void LockReset()
    {
        base.LockReset();
        ClearChoice();
        m_MyKey = [.. m_initKey];
        foreach (var (piece, point) in m_initPoint.Index())
        foreach (var node in Twins(piece))
            node.AnchoredPosition = point;
    }

    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        if (m_ChooseIndex == Empty)
            ChooseItem(index);
        else
            ChooseOther(index);
    }

    protected override void OnLockOpen()
    {
        // After a skip the pieces may lie anywhere, so the solved layout is drawn; a win by hand
        // keeps the player's own, where a pair may be the other way round.
        if (m_IsSkip)
            KeyComplete();
        base.OnLockOpen();
    }

    static bool Holds(int[] board, int slotA, int slotB, int pieceA, int pieceB) =>
        (board[slotA], board[slotB]) == (pieceA, pieceB) || (board[slotA], board[slotB]) == (pieceB, pieceA);

    /// <summary>
    /// Works on a copy, so the search can try moves without touching the live board. The slot moved
    /// to must be empty, or its piece would be lost.
    /// </summary>
    static int[] Moved(int[] board, int from, int to)
    {
        int[] after = [.. board];
        (after[to], after[from]) = (board[from], Empty);
        return after;
    }

    void ChooseItem(int slot)
    {
        if (m_MyKey[slot] == Empty)
            return;
        int[] targets = Targets(m_MyKey, m_moveIndex[slot]);
        switch (targets.Length)
        {
            case 0:
                ShowTop("3_00_2");
                return;
            case 1:
                // DoMove takes the piece from m_ChooseIndex, so it is set even though the player
                // has nothing more to choose.
                m_ChooseIndex = slot;
                DoMove(targets[0]);
                return;
        }
        (m_ChooseIndex, m_ToMoveIndex) = (slot, targets);
        Marker(m_moveTrigger[m_MyKey[slot]], "choose")?.Show();
        foreach (int target in targets)
            Marker(m_Triggers[target].Node, "move")?.Show();
    }

    void ChooseOther(int slot)
    {
        if (m_MyKey[slot] == Empty)
        {
            if (m_ToMoveIndex.Contains(slot))
                DoMove(slot);
            else
                ClearChoice();
            return;
        }
        // Compared before ClearChoice wipes m_ChooseIndex. A second click on the chosen piece
        // drops it, and a click on another piece chooses that one.
        bool again = slot == m_ChooseIndex;
        ClearChoice();
        if (!again)
            ChooseItem(slot);
    }

    void DoMove(int target)
    {
        PlayEffect("Puzzlewood");
        int piece = m_MyKey[m_ChooseIndex];
        foreach (var node in Twins(piece))
        {
            // A piece moved again within 0.2 seconds first finishes its last move, so the two
            // tweens do not pull against each other.
            node.CompleteTweens();
            Own(node.TweenAnchoredPosition(m_Triggers[target].Node.AnchoredPosition, 0.2f));
        }
        // The piece was read above, before its old slot is emptied, and the choice is cleared only
        // after it has been used here.
        m_MyKey = Moved(m_MyKey, m_ChooseIndex, target);
        ClearChoice();
        if (!IsWon(m_MyKey))
            return;
        m_IsSkip = false;
        LockOpen();
    }

    /// <summary>
    /// Hides the markers on all pieces and slots, not just those of the last choice, so it can be
    /// called at any time.
    /// </summary>
    void ClearChoice()
    {
        foreach (var node in m_moveTrigger)
            Marker(node, "choose")?.Hide();
        foreach (var slot in m_Triggers)
            Marker(slot.Node, "move")?.Hide();
        (m_ChooseIndex, m_ToMoveIndex) = (Empty, []);
    }

    void KeyComplete()
    {
        foreach (var (slot, piece) in m_Key.Index().Where(entry => entry.Item != Empty))
            Lay(piece, slot);
    }

    /// <summary>Puts a piece and its twin on a slot with its face; where it now lies.</summary>
    Vector2 Lay(int piece, int slot)
    {
        var point = m_Triggers[slot].Node.AnchoredPosition;
        foreach (var node in Twins(piece))
        {
            node.AnchoredPosition = point;
            if (node.Find<Image>() is { } face)
                face.Picture = m_buttonSprite[piece];
        }
        return point;
    }

    /// <summary>
    /// Skip and Take give nothing when the scene has no twin for the piece: with three twins, piece
    /// 3 yields only its own node.
    /// </summary>
    IEnumerable<Node> Twins(int piece) => m_mainMoveTrigger.Skip(piece).Take(1).Prepend(m_moveTrigger[piece]);

    /// <summary>
    /// Null when the child or its image is missing, and the callers then do nothing.
    /// </summary>
    static Image? Marker(Node node, string name) => node.FindChild(name)?.Find<Image>();
}

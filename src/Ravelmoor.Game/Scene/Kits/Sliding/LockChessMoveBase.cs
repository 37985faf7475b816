namespace Ravelmoor.Game.Scene;

/// <summary>Pieces to be brought to their own cells. A tap on a cell moves its piece to an empty one beside it.</summary>
public class LockChessMoveBase : KitLock
{
    /// <summary>The pieces, from number 1.</summary>
    public Node[] m_MoveTrans = [];
    public int m_ColCount;

    /// <summary>The place of the top left cell.</summary>
    public Vector2 m_RegionPos;
    public Vector2 m_Distance;

    /// <summary>What is on each cell: a piece's number, 0 for nothing or -1 for an obstacle.</summary>
    public int[] m_Key = [];
    public int[] m_MyKey = [];

    public List<int>? Solution =>
        BoardSearch.Taps(
            m_MyKey,
            m_Key,
            m_MyKey.Length,
            (board, cell) => Boards.Swapped(board, cell, KingMoves.Destination(board, m_ColCount, cell))
        );

    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        int cell = KingMoves.Destination(m_MyKey, m_ColCount, index);
        if (cell == index)
            return;
        Slide(m_MoveTrans[m_MyKey[index] - 1], PlaceOf(cell));
        m_MyKey = Boards.Swapped(m_MyKey, index, cell);
        OpenIf(m_MyKey.SequenceEqual(m_Key));
    }

    protected override void ShowAnswer()
    {
        foreach (var (cell, piece) in m_Key.Index().Where(entry => entry.Item > 0))
            m_MoveTrans[piece - 1].AnchoredPosition = PlaceOf(cell);
    }

    protected override IEnumerable<string?> Check()
    {
        yield return Expect.Count(m_Triggers, m_MyKey.Length) ?? Expect.Rearranged(m_MyKey, m_Key);
        yield return Expect.That(
            m_MyKey.All(piece => piece <= m_MoveTrans.Length),
            "a piece is missing from m_MoveTrans"
        );
        yield return Expect.Solvable(Solution);
    }

    Vector2 PlaceOf(int cell) => m_RegionPos + Boards.CellOffset(cell, m_ColCount, m_Distance);
}

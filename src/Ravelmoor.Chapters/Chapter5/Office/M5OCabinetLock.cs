namespace Ravelmoor.Chapters.Chapter5;

/// <summary>
/// A ball on a board of tiles in the office cabinet. Arrows roll it a tile at a time, the tile it leaves falls away,
/// and the cabinet opens when the ball stands on the last tile: every tile visited once.
/// </summary>
public sealed class M5OCabinetLock : LockBase
{
    public const int NoTile = -1;
    const int BallStart = 1;
    const float Seconds = 0.3f;

    /// <summary>The board, row by row: no tile, the ball's first tile (1), or another tile.</summary>
    public int[] m_MyKey = [];
    public Image[] m_ChunkImage = [];
    public int m_Row = 6;

    /// <summary>The last row from which the ball may go down. The template has it at the board's last row.</summary>
    public int m_List = 4;
    public Node m_BallTrans = null!;

    [NotAuthored]
    public int[] m_InitKey = [];

    [NotAuthored]
    public int m_BallIndex;

    /// <summary>The ball is rolling; taps wait. A reset ends that too.</summary>
    public bool m_IsMove => IsMoving;

    /// <summary>Where a step from a cell leads, up, down, left or right, or -1 where it is refused.</summary>
    public static int Step(int[] board, int row, int lastRow, int index, int direction)
    {
        int target = direction switch
        {
            0 when index >= row => index - row,
            1 when index / row < lastRow && index + row < board.Length => index + row,
            2 when index % row != 0 => index - 1,
            3 when index % row != row - 1 => index + 1,
            _ => NoTile,
        };
        return target >= 0 && board[target] != NoTile ? target : NoTile;
    }

    public override void CloseInit()
    {
        base.CloseInit();
        m_InitKey = [.. m_MyKey];
        InitKey();
    }

    /// <summary>Entered again solved, the ball stands on the last tile of its road, the only one left.</summary>
    public override void OpenInit()
    {
        m_InitKey = [.. m_MyKey];
        var state = (Board: m_MyKey, Ball: Array.IndexOf(m_MyKey, BallStart));
        foreach (int direction in Road(state) ?? [])
            state = Rolls(state).First(roll => roll.Item1 == direction).Item2;
        foreach (var (cell, tile) in m_ChunkImage.Index())
            tile.SetAlpha(cell == state.Ball ? 1 : 0);
        m_BallTrans.AnchoredPosition = m_ChunkImage[state.Ball].Node.AnchoredPosition;
        base.OpenInit();
    }

    public void InitKey()
    {
        m_MyKey = [.. m_InitKey];
        m_BallIndex = Array.IndexOf(m_MyKey, BallStart);
        foreach (var (cell, tile) in m_ChunkImage.Index())
            tile.SetAlpha(m_MyKey[cell] == NoTile ? 0 : 1);
        m_BallTrans.AnchoredPosition = m_ChunkImage[m_BallIndex].Node.AnchoredPosition;
    }

    public int MoveIndex(int index, int direction) => Step(m_MyKey, m_Row, m_List, index, direction);

    public override void Btn_TriggerClick(int index)
    {
        if (m_IsMove)
            return;
        int target = MoveIndex(m_BallIndex, index);
        if (target == NoTile)
        {
            PlayEffect("Error");
            return;
        }
        base.Btn_TriggerClick(index);
        Own(m_BallTrans.TweenAnchoredPosition(m_ChunkImage[target].Node.AnchoredPosition, Seconds))
            .Then(() => Arrive(target));
    }

    public override void LockReset()
    {
        base.LockReset();
        InitKey();
    }

    protected override void OnLockOpen()
    {
        if (!m_IsSkip)
        {
            base.OnLockOpen();
            return;
        }
        foreach (var tile in m_ChunkImage)
            tile.Hide(Seconds);
        After(Seconds, base.OnLockOpen);
    }

    protected override IEnumerable<string?> Check()
    {
        yield return Expect.Count(m_ChunkImage, m_MyKey.Length);
        yield return Expect.Count(m_Triggers, 4);
        yield return Expect.That(m_Row > 0 && m_MyKey.Length % m_Row == 0, "the board is not made of whole rows");
        yield return Expect.That(m_MyKey.Count(cell => cell == BallStart) == 1, "the ball needs one tile to start on");
        yield return Expect.InRows([.. m_ChunkImage.Select(tile => tile.Node)], m_Row);
        yield return Expect.Solvable(Road((m_MyKey, Array.IndexOf(m_MyKey, BallStart))));
    }

    /// <summary>The arrows that take the ball over every tile from here, if there are any.</summary>
    List<int>? Road((int[] Board, int Ball) from) =>
        BoardSearch.Solve(
            from,
            Rolls,
            state => state.Board.Count(cell => cell >= 0) == 1,
            state => $"{state.Ball}:{string.Join(',', state.Board)}"
        );

    IEnumerable<(int, (int[], int))> Rolls((int[] Board, int Ball) state)
    {
        for (int direction = 0; direction < 4; direction++)
        {
            if (Step(state.Board, m_Row, m_List, state.Ball, direction) is var target && target == NoTile)
                continue;
            int[] after = [.. state.Board];
            after[state.Ball] = NoTile;
            yield return (direction, (after, target));
        }
    }

    void Arrive(int target)
    {
        int left = m_BallIndex;
        Own(m_ChunkImage[left].Hide(Seconds));
        m_MyKey[left] = NoTile;
        m_BallIndex = target;
        if (m_MyKey.Count(cell => cell >= 0) != 1)
            return;
        m_IsSkip = false;
        LockOpen();
    }
}

/*
 * Keeps a sliding-block board in two forms that must agree: each block's first cell, and
 * m_CheckBoard, which marks the occupied cells. Init and LockReset build the board, and the blocks
 * pass their drags to DragBegin, DragMove and DragEnd. DragBegin works out the free run, DragMove
 * shifts only the picture within it, and DragEnd turns the distance into whole cells, updates both
 * forms and opens the lock if the target block has arrived. Solution searches the same rules on
 * copies, using Reach and Cells, so that Check can tell whether the board can be solved.
 */
namespace Ravelmoor.Chapters.Chapter3;

/// <summary>
/// Blocks that slide along one axis each, and may not pass each other. The target block is freed when its first cell
/// reaches the target cell, and then slides out of the board on the left.
/// </summary>
public sealed class M3CSKlotskiLock : LockBase
{
    /// <summary>How far a drag must go before it moves a block at all.</summary>
    const float LeastDrag = 10;

    public int m_SizeX;
    public int m_SizeY;
    public float m_GridSize;
    public M3CSKlotskiItem m_TargetItem = null!;
    public int m_TargetX;
    public int m_TargetY;
    /// <summary>
    /// The anchored position of the centre of cell (0, 0), from which Place measures.
    /// </summary>
    public Vector2 m_ExcursionPoint;
    public M3CSKlotskiItem[] m_AllItems = [];

    /// <summary>1 where a block lies, by column and row.</summary>
    [NotAuthored]
    public int[,] m_CheckBoard { get; private set; } = new int[0, 0];

    /// <summary>
    /// The node of the block being dragged, or null between drags. DragMove and DragEnd ignore a
    /// block that is not this one.
    /// </summary>
    Node? m_trans;
    /// <summary>
    /// Where the dragged block lay when the drag began; DragEnd measures the distance from here.
    /// </summary>
    Vector2 m_regionPos;
    /// <summary>
    /// The bounds of the drag in anchored units; on the axis that the block does not use, both
    /// equal its starting place.
    /// </summary>
    float minX,
        maxX,
        minY,
        maxY;
    (int Low, int High) reach;

    /// <summary>The cells a block covers: its first cell, those to its right and those below it.</summary>
    public static IEnumerable<(int X, int Y)> Cells(int x, int y, int sizeX, int sizeY) =>
        Enumerable
            .Range(0, sizeX)
            .Select(step => (x + step, y))
            .Concat(Enumerable.Range(1, Math.Max(0, sizeY - 1)).Select(step => (x, y + step)));

    /// <summary>The lowest and highest first cell that a block can slide to along its axis on this board.</summary>
    public static (int Low, int High) Reach(int[,] board, M3CSKlotskiItem block)
    {
        bool vertical = block.m_MoveType == M3CSKlotskiItem.Vertical;
        int at = vertical ? block.m_PosY : block.m_PosX;
        int size = vertical ? board.GetLength(1) : board.GetLength(0);
        bool Free(int cell) =>
            cell >= 0 && cell < size && (vertical ? board[block.m_PosX, cell] : board[cell, block.m_PosY]) == 0;
        // Both walks start just outside the block, so its own marks never stop it. On an empty row
        // of 6 columns, a block of length 2 at column 2 gets Low 0 and High 4, as column 6 is off
        // the board.
        int low = at;
        while (Free(low - 1))
            low--;
        int high = at;
        while (Free(high + block.Length))
            high++;
        return (low, high);
    }

    /// <summary>
    /// The cells that a drag of <paramref name="distance"/> moves a block: any drag of at least the least one moves a
    /// whole cell, and none moves further than the free cells.
    /// </summary>
    public static int CellsMoved(float distance, float gridSize, int freeBack, int freeAhead)
    {
        if (Math.Abs(distance) < LeastDrag)
            return 0;
        // Rounds up: with a grid of 100 and 3 free cells ahead, a drag of 130 gives 2 cells and
        // one of 10 gives 1. A drag of -130 with 1 free cell behind gives -1.
        int cells = (int)MathF.Ceiling(Math.Abs(distance) / gridSize);
        return distance > 0 ? Math.Min(cells, freeAhead) : -Math.Min(cells, freeBack);
    }

    /// <summary>The slides that free the target block, each a block and the first cell that it goes to.</summary>
    public List<(int Block, int To)>? Solution
    {
        get
        {
            // One number per block is enough to describe a board, because the coordinate across a
            // block's axis never changes. The search starts from the blocks' present cells.
            int[] axis =
            [
                .. m_AllItems.Select(block =>
                    block.m_MoveType == M3CSKlotskiItem.Vertical ? block.m_PosY : block.m_PosX
                ),
            ];
            int target = Array.IndexOf(m_AllItems, m_TargetItem);
            return BoardSearch.Solve(axis, Slides, at => IsFree(at, target), at => string.Join(',', at));
        }
    }

    protected override IEnumerable<string?> Check()
    {
        yield return Expect.Count(m_Triggers, m_AllItems.Length);
        yield return Expect.That(m_AllItems.Contains(m_TargetItem), "the target block is not on the board");
        yield return Expect.That(
            m_AllItems.All(block =>
                Cells(block.m_PosX, block.m_PosY, block.m_SizeX, block.m_SizeY)
                    .All(cell => cell.X >= 0 && cell.X < m_SizeX && cell.Y >= 0 && cell.Y < m_SizeY)
            ),
            "a block lies off the board"
        );
        // Mark keeps no count of blocks per cell, so if two shared one, moving either would clear
        // the mark of the other.
        yield return Expect.That(
            m_AllItems
                .SelectMany(block => Cells(block.m_PosX, block.m_PosY, block.m_SizeX, block.m_SizeY))
                .GroupBy(cell => cell)
                .All(cell => cell.Count() == 1),
            "two blocks lie on one cell"
        );
        yield return Expect.That(
            m_TargetItem.m_MoveType == M3CSKlotskiItem.Horizontal && m_TargetX == 0 && m_TargetY == m_TargetItem.m_PosY,
            "the target block slides out on the left, so it must reach the first column of its row"
        );
        yield return Expect.Solvable(Solution);
    }

    IEnumerable<((int, int), int[])> Slides(int[] at)
    {
        // Works on a board of its own, built from the list of positions, so that the search leaves
        // m_CheckBoard and the real blocks alone.
        var board = new int[m_SizeX, m_SizeY];
        var blocks = m_AllItems.Select((block, index) => Placed(block, at[index])).ToArray();
        foreach (var block in blocks)
        foreach (var (x, y) in Cells(block.m_PosX, block.m_PosY, block.m_SizeX, block.m_SizeY))
            board[x, y] = 1;
        foreach (var (index, block) in blocks.Index())
        {
            // A fixed block still fills its cells above, but offers no slides.
            if (block.m_MoveType is not (M3CSKlotskiItem.Horizontal or M3CSKlotskiItem.Vertical))
                continue;
            var (low, high) = Reach(board, block);
            // A slide of any length counts as one move, so each free cell in reach gives one new
            // board.
            foreach (int to in Enumerable.Range(low, high - low + 1).Where(to => to != at[index]))
            {
                int[] after = [.. at];
                after[index] = to;
                yield return ((index, to), after);
            }
        }
    }

    /// <summary>
    /// The column alone decides, since the target block keeps its row and Check requires that row
    /// to be the target's.
    /// </summary>
    bool IsFree(int[] at, int target) => at[target] == m_TargetX;

    /// <summary>
    /// A bare copy for Reach and Cells, with the block's position along its axis replaced by the
    /// given one.
    /// </summary>
    static M3CSKlotskiItem Placed(M3CSKlotskiItem block, int at) =>
        new()
        {
            m_PosX = block.m_MoveType == M3CSKlotskiItem.Vertical ? block.m_PosX : at,
            m_PosY = block.m_MoveType == M3CSKlotskiItem.Vertical ? at : block.m_PosY,
            m_SizeX = block.m_SizeX,
            m_SizeY = block.m_SizeY,
            m_MoveType = block.m_MoveType,
        };

    public override void Init(string[] itemName)
    {
        // Records the starting cells, which LockReset needs.
        BuildBoard(recordStart: true);
        base.Init(itemName);
    }

    public override void LockReset()
    {
        base.LockReset();
        // Drops a drag in progress; its later moves and its end no longer match m_trans and are
        // ignored.
        m_trans = null;
        // The cells go back first, because BuildBoard places and marks the blocks from them.
        foreach (var block in m_AllItems)
            (block.m_PosX, block.m_PosY) = (block.m_initPosX, block.m_initPosY);
        BuildBoard(recordStart: false);
    }

    public void SetLight()
    {
        foreach (var block in m_AllItems)
            if (block.Node.Find<Image>() is { } image)
                image.Color = Color.White;
    }

    public void DragBegin(M3CSKlotskiItem block)
    {
        if (IsSolved || block.m_MoveType is not (M3CSKlotskiItem.Horizontal or M3CSKlotskiItem.Vertical))
            return;
        m_trans = block.Node;
        m_regionPos = m_trans.AnchoredPosition;
        reach = Reach(m_CheckBoard, block);
        (minX, maxX, minY, maxY) = (m_regionPos.X, m_regionPos.X, m_regionPos.Y, m_regionPos.Y);
        // Turns the free cells into distances. With a grid of 100, a block at column 2 with reach
        // 0 to 4 may go 200 either way. Rows grow downwards while y grows upwards, so the highest
        // row gives minY and the lowest maxY.
        if (block.m_MoveType == M3CSKlotskiItem.Horizontal)
            (minX, maxX) = (
                m_regionPos.X - m_GridSize * (block.m_PosX - reach.Low),
                m_regionPos.X + m_GridSize * (reach.High - block.m_PosX)
            );
        else
            (minY, maxY) = (
                m_regionPos.Y - m_GridSize * (reach.High - block.m_PosY),
                m_regionPos.Y + m_GridSize * (block.m_PosY - reach.Low)
            );
    }

    public void DragMove(M3CSKlotskiItem block, float delta)
    {
        if (m_trans != block.Node || IsSolved)
            return;
        PlayEffectNoSuccession("Move");
        // Brings the pointer's movement to the scale of the anchored positions.
        float moved = delta / UIRoot.Instance.m_screenMovescale;
        var at = m_trans.AnchoredPosition;
        // Only the picture moves here; the block's cell and the board stay as they were until
        // DragEnd.
        m_trans.AnchoredPosition =
            block.m_MoveType == M3CSKlotskiItem.Horizontal
                ? at with
                {
                    X = Math.Clamp(at.X + moved, minX, maxX),
                }
                : at with
                {
                    Y = Math.Clamp(at.Y + moved, minY, maxY),
                };
    }

    public void DragEnd(M3CSKlotskiItem block)
    {
        if (m_trans != block.Node || IsSolved)
            return;
        m_trans = null;
        bool horizontal = block.m_MoveType == M3CSKlotskiItem.Horizontal;
        var at = block.Node.AnchoredPosition;
        float distance = horizontal ? at.X - m_regionPos.X : at.Y - m_regionPos.Y;
        // Up the screen is up the board, to a smaller row.
        int cells = horizontal
            ? CellsMoved(distance, m_GridSize, block.m_PosX - reach.Low, reach.High - block.m_PosX)
            : CellsMoved(distance, m_GridSize, reach.High - block.m_PosY, block.m_PosY - reach.Low);
        // Mark reads the block's present cell, so the old cells must be cleared before the
        // position changes and the new ones set after it. Otherwise stale marks would block the
        // other blocks.
        Mark(block, 0);
        if (horizontal)
            block.m_PosX = Math.Clamp(block.m_PosX + cells, 0, m_SizeX - block.Length);
        else
            block.m_PosY = Math.Clamp(block.m_PosY - cells, 0, m_SizeY - block.Length);
        Mark(block, 1);
        // Snaps the picture from where the finger left it to the exact place of its cell.
        block.Node.AnchoredPosition = Place(block);
        if (m_TargetItem.m_PosX != m_TargetX || m_TargetItem.m_PosY != m_TargetY)
            return;
        // Solved by hand, so OnLockOpen plays the slide off the board, which a skip leaves out.
        m_IsSkip = false;
        LockOpen();
    }

    protected override void OnLockOpen()
    {
        if (m_IsSkip)
        {
            base.OnLockOpen();
            return;
        }
        // Touches stay off until the block has slid out, and only then does the base class open
        // the lock.
        CanTouch = false;
        m_TargetItem
            .Node.TweenLocalX(-178, 1)
            .Then(() =>
            {
                CanTouch = true;
                base.OnLockOpen();
            });
    }

    void BuildBoard(bool recordStart)
    {
        m_CheckBoard = new int[m_SizeX, m_SizeY];
        foreach (var block in m_AllItems)
        {
            block.Node.AnchoredPosition = Place(block);
            if (recordStart)
            {
                (block.m_initPosX, block.m_initPosY) = (block.m_PosX, block.m_PosY);
                block.m_initPoint = block.Node.AnchoredPosition;
            }
            Mark(block, 1);
        }
    }

    void Mark(M3CSKlotskiItem block, int value)
    {
        foreach (var (x, y) in Cells(block.m_PosX, block.m_PosY, block.m_SizeX, block.m_SizeY))
            m_CheckBoard[x, y] = value;
    }

    /// <summary>The centre of the block on the board.</summary>
    Vector2 Place(M3CSKlotskiItem block)
    {
        float x = m_GridSize * block.m_PosX + m_ExcursionPoint.X;
        // Subtracted because a larger row lies lower on the screen.
        float y = m_ExcursionPoint.Y - m_GridSize * block.m_PosY;
        // Moves from the centre of the first cell to that of the whole block: a length of 3 adds
        // one grid step, a length of 2 half a step.
        if (block.m_MoveType == M3CSKlotskiItem.Horizontal && block.m_SizeX >= 2)
            x += m_GridSize * (block.m_SizeX - 1) / 2;
        if (block.m_MoveType == M3CSKlotskiItem.Vertical && block.m_SizeY >= 2)
            y -= m_GridSize * (block.m_SizeY - 1) / 2;
        return new Vector2(x, y);
    }
}

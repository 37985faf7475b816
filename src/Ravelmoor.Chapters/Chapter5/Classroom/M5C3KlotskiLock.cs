namespace Ravelmoor.Chapters.Chapter5;

/// <summary>
/// Circuit tiles on a small grid. They slide a cell at a time the way their arrows allow, some turn a quarter at the
/// press of a button, and the board is won when every connector meets one of its own kind.
/// </summary>
public sealed class M5C3KlotskiLock : LockBase
{
    const float Nudge = 5;
    const float SlideSeconds = 0.5f;
    const float TurnSeconds = 0.3f;

    public int m_SizeX;
    public int m_SizeY;
    public float m_GridSize;

    /// <summary>Where the tile in cell (0, 0) stands. Rows count downwards.</summary>
    public Vector2 m_ExcursionPoint;
    public M5C3KlotskiItem[] m_AllItems = [];
    public Picture[] m_LineSprite = [];

    /// <summary>The sliding arrow, and the mark of a tile that stays put.</summary>
    public Picture[] m_TypeSprite = [];

    /// <summary>Where a sliding tile goes, cell by cell, row by row.</summary>
    public Node[] m_PointTrans = [];

    [NotAuthored]
    public int[,] m_CheckBoard = new int[0, 0];

    /// <summary>A slide or a turn is under way. A reset cancels it, and so ends this too.</summary>
    public bool m_IsMove => IsMoving;

    /// <summary>The cell to which a tile slides for this movement of the pointer, if it may.</summary>
    public static (int X, int Y)? SlideTarget(bool[,] taken, int moveType, int x, int y, Vector2 movement)
    {
        if (moveType == M5C3KlotskiItem.Fixed)
            return null;
        bool across = moveType != M5C3KlotskiItem.SlidesUpAndDown;
        bool upAndDown = moveType != M5C3KlotskiItem.SlidesAcross;
        (int dx, int dy) step = movement switch
        {
            { Y: >= Nudge } => upAndDown ? (0, -1) : (0, 0),
            { Y: <= -Nudge } => upAndDown ? (0, 1) : (0, 0),
            { X: <= -Nudge } => across ? (-1, 0) : (0, 0),
            { X: >= Nudge } => across ? (1, 0) : (0, 0),
            _ => (0, 0),
        };
        var (toX, toY) = (x + step.dx, y + step.dy);
        bool onBoard = toX >= 0 && toY >= 0 && toX < taken.GetLength(0) && toY < taken.GetLength(1);
        return step != (0, 0) && onBoard && !taken[toX, toY] ? (toX, toY) : null;
    }

    /// <summary>Whether every connector faces a tile whose facing side has a connector of the same kind.</summary>
    public static bool AllConnected(IReadOnlyList<(int X, int Y, int[] Kinds)> tiles)
    {
        var byCell = tiles.ToDictionary(tile => (tile.X, tile.Y), tile => tile.Kinds);
        return tiles.All(tile =>
            Enumerable
                .Range(0, 4)
                .All(side =>
                    tile.Kinds[side] <= 0
                    || byCell.TryGetValue(Neighbour(tile.X, tile.Y, side), out var next)
                        && next[GetNextCircuitDirection(side)] == tile.Kinds[side]
                )
        );
    }

    public static int GetNextCircuitDirection(int direction) => direction ^ 1;

    static (int, int) Neighbour(int x, int y, int side) =>
        (CircuitDirection)side switch
        {
            CircuitDirection.CircuitDirectionUp => (x, y - 1),
            CircuitDirection.CircuitDirectionDown => (x, y + 1),
            CircuitDirection.CircuitDirectionLeft => (x - 1, y),
            _ => (x + 1, y),
        };

    public Vector2 PointOf(int x, int y) =>
        new(m_GridSize * x + m_ExcursionPoint.X, m_ExcursionPoint.Y - m_GridSize * y);

    public override void Init(string[] itemName)
    {
        if (itemName.Length > 0)
            m_BagItemName = itemName[0];
        foreach (var tile in m_AllItems)
            tile.Init(this, m_LineSprite, m_TypeSprite);
        UpdateCheckBoard();
        // The pointer is one finger, so there is no second touch to switch off.
        base.Init(itemName);
    }

    public void DragMove(M5C3KlotskiItem Item, float x, float y)
    {
        if (m_IsMove || IsSolved)
            return;
        if (SlideTarget(Taken(), Item.m_MoveType, Item.m_PosX, Item.m_PosY, new(x, y)) is not var (toX, toY))
            return;
        PlayEffect("Puzzlewood");
        (Item.m_PosX, Item.m_PosY) = (toX, toY);
        Item.Node.CompleteTweens();
        Own(Item.Node.TweenAnchoredPosition(m_PointTrans[toX + m_SizeX * toY].AnchoredPosition, SlideSeconds))
            .Then(() =>
            {
                UpdateCheckBoard();
                CanConnect();
            });
    }

    /// <summary>A tile's turn button.</summary>
    public void OnClickRotate(int index)
    {
        if (m_IsMove || IsSolved)
            return;
        PlayEffect("Puzzlewood");
        CanTouch = false;
        var tile = m_AllItems[index];
        Own(tile.Node.TweenRotation(new Vector3(0, 0, -90), TurnSeconds, RotationMode.AddLocal))
            .Then(() =>
            {
                CanTouch = true;
                tile.Rotate();
                CanConnect();
            });
    }

    public void UpdateCheckBoard()
    {
        m_CheckBoard = new int[m_SizeX, m_SizeY];
        foreach (var tile in m_AllItems)
            m_CheckBoard[tile.m_PosX, tile.m_PosY] = 1;
    }

    public int GetPosForIndex(int posX, int posY) =>
        Array.FindIndex(m_AllItems, tile => tile.m_PosX == posX && tile.m_PosY == posY);

    public bool NextCircuitDirection(int index, int direction)
    {
        var tile = m_AllItems[index];
        var (x, y) = Neighbour(tile.m_PosX, tile.m_PosY, direction);
        if (x < 0 || y < 0 || x >= m_SizeX || y >= m_SizeY || GetPosForIndex(x, y) is var next && next < 0)
            return false;
        return m_AllItems[next].m_DirectionIndex[GetNextCircuitDirection(direction)]
            == tile.m_DirectionIndex[direction];
    }

    public bool IsAllConnect(int index) =>
        Enumerable
            .Range(0, 4)
            .All(side => m_AllItems[index].m_DirectionIndex[side] <= 0 || NextCircuitDirection(index, side));

    public void CanConnect()
    {
        if (!Enumerable.Range(0, m_AllItems.Length).All(IsAllConnect))
            return;
        m_IsSkip = false;
        LockOpen();
    }

    public override void LockReset()
    {
        base.LockReset();
        foreach (var tile in m_AllItems)
            tile.InitPoint();
        UpdateCheckBoard();
    }

    /// <summary>Entered again solved, the tiles stand joined as the solution has them.</summary>
    public override void OpenInit()
    {
        foreach (var tile in m_AllItems)
            tile.Skip();
        base.OpenInit();
    }

    public void DragBegin(M5C3KlotskiItem Item) { }

    public void DragEnd(M5C3KlotskiItem Item) { }

    public void ChargeOpen() { }

    protected override void OnLockOpen()
    {
        if (m_IsSkip)
            foreach (var tile in m_AllItems)
                tile.Skip();
        base.OnLockOpen();
    }

    protected override IEnumerable<string?> Check()
    {
        var cells = m_AllItems.Select(tile => (tile.m_PosX, tile.m_PosY)).ToArray();
        var goals = m_AllItems.Select(tile => (tile.m_MovePosX, tile.m_MovePosY)).ToArray();
        yield return Expect.Count(m_PointTrans, m_SizeX * m_SizeY);
        yield return Expect.That(cells.Concat(goals).All(OnBoard), "a tile stands or ends off the board");
        yield return Expect.That(cells.Distinct().Count() == cells.Length, "two tiles share a cell");
        yield return Expect.That(goals.Distinct().Count() == goals.Length, "two tiles end in one cell");
        yield return Expect.That(
            m_AllItems.All(tile => tile.m_DirectionIndex.Length == 4 && tile.m_DirectionImage.Length == 4),
            "a tile needs a kind and a picture for each of its four sides"
        );
        yield return Expect.Below(m_AllItems.Select(tile => tile.m_MoveType), 4, "the ways of moving");
        yield return Expect.Below(
            m_AllItems.SelectMany(tile => tile.m_DirectionIndex),
            m_LineSprite.Length + 1,
            "the connector kinds"
        );
        yield return Expect.That(
            AllConnected([.. m_AllItems.Select(Solved)]),
            "the tiles do not all connect as solved"
        );
        yield return Expect.Solvable(
            BoardSearch.Solve(cells, Slides, board => board.SequenceEqual(goals), board => string.Join(';', board))
        );
    }

    bool OnBoard((int X, int Y) cell) => cell.X >= 0 && cell.Y >= 0 && cell.X < m_SizeX && cell.Y < m_SizeY;

    /// <summary>A tile as the skip leaves it: in its cell of the solution, turned a quarter clockwise for each -90°.</summary>
    static (int X, int Y, int[] Kinds) Solved(M5C3KlotskiItem tile)
    {
        int turns = ((-tile.m_MoveRoate / 90) % 4 + 4) % 4;
        var kinds = tile.m_DirectionIndex;
        for (int turn = 0; turn < turns; turn++)
            kinds = M5C3KlotskiItem.Turned(kinds);
        return (tile.m_MovePosX, tile.m_MovePosY, kinds);
    }

    /// <summary>Every slide of one cell that the tiles standing in these cells may make.</summary>
    IEnumerable<(int, (int, int)[])> Slides((int X, int Y)[] board)
    {
        var taken = new bool[m_SizeX, m_SizeY];
        foreach (var (x, y) in board)
            taken[x, y] = true;
        foreach (var (index, tile) in m_AllItems.Index())
        foreach (var push in (Vector2[])[new(0, Nudge), new(0, -Nudge), new(-Nudge, 0), new(Nudge, 0)])
            if (SlideTarget(taken, tile.m_MoveType, board[index].X, board[index].Y, push) is { } to)
            {
                (int, int)[] after = [.. board];
                after[index] = to;
                yield return (index, after);
            }
    }

    bool[,] Taken()
    {
        var taken = new bool[m_SizeX, m_SizeY];
        for (int x = 0; x < m_SizeX; x++)
        for (int y = 0; y < m_SizeY; y++)
            taken[x, y] = m_CheckBoard[x, y] == 1;
        return taken;
    }
}

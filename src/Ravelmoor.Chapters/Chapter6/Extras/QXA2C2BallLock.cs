namespace Ravelmoor.Chapters.Chapter6;

/// <summary>
/// Four chains of balls in a walled maze. Either end of a chain is dragged into a free neighbouring cell and the chain
/// follows like a snake; a chain whose two ends lie on its two targets spins, and the lock opens when all do.
/// </summary>
public sealed class QXA2C2BallLock : LockMazeBase
{
    public const int Chains = 4;
    const float SpinSeconds = 2;
    const float Snap = 10;

    public List<QXA2C2BallInfo> bodyList1 = [];
    public List<QXA2C2BallInfo> bodyList2 = [];
    public List<QXA2C2BallInfo> bodyList3 = [];
    public List<QXA2C2BallInfo> bodyList4 = [];
    public QXA2C2BallItem[] m_headBall = [];
    public QXA2C2BallItem[] m_tailBall = [];
    public int[] m_HeadIndex = [];
    public int[] m_TailIndex = [];
    public Node[] m_HeadImage = [];
    public Node[] m_TailImage = [];
    public Vector2 m_minVector = new(-9999);
    public Vector2 m_maxVector = new(9999);
    public Image? m_TipsImage;
    public OperationItem[] m_TipsItem = [];

    [NotAuthored]
    public List<QXA2C2BallInfo>[] bodyList = new List<QXA2C2BallInfo>[Chains];

    [NotAuthored]
    public bool m_isMove;

    readonly List<Tween> spins = [];

    /// <summary>Whether the maze lets a ball step from one cell straight into the other.</summary>
    public static bool IsCanMove(MazePointInfo[] maze, int width, int from, int to) =>
        (maze[from].m_CanMove[0] && from == to + width)
        || (maze[from].m_CanMove[1] && to == from + width)
        || (maze[from].m_CanMove[2] && from == to + 1)
        || (maze[from].m_CanMove[3] && to == from + 1);

    /// <summary>A chain after its head (or tail) steps into a cell: every other ball takes the place of the one before it.</summary>
    public static int[] Stepped(int[] chain, bool isHead, int cell) =>
        isHead ? [cell, .. chain[..^1]] : [.. chain[1..], cell];

    /// <summary>Whether a chain's ends lie on its two targets, either way round.</summary>
    public static bool IsPlaced(int[] chain, int head, int tail) =>
        (chain[0] == head && chain[^1] == tail) || (chain[0] == tail && chain[^1] == head);

    /// <summary>The cell a dragged ball counts as over, from where it lies against the top left cell.</summary>
    public static int CellUnder(Vector2 offset, Vector2 spacing, int width)
    {
        int column = (int)((offset.X + Snap) / spacing.X);
        int row = (int)((offset.Y - Snap) / -spacing.Y);
        return row * width + column;
    }

    public override void Open()
    {
        base.Open();
        SetTips();
    }

    public override void CloseInit()
    {
        base.CloseInit();
        bodyList = [bodyList1, bodyList2, bodyList3, bodyList4];
        InitBall();
        foreach (var (chain, handle) in m_headBall.Index())
            handle.Init(this, chain);
        foreach (var (chain, handle) in m_tailBall.Index())
            handle.Init(this, chain);
    }

    /// <summary>The kit's own direction buttons move nothing here.</summary>
    public override void Btn_TriggerClick(int index) { }

    /// <summary>The hint shows while any of its operations is still to do.</summary>
    public void SetTips()
    {
        if (m_TipsImage == null)
            return;
        m_TipsImage.Alpha = m_TipsItem.Any(operation => operation.m_Value == 0) ? 1 : 0;
    }

    /// <summary>Every ball on its cell; where they are now is where a reset brings them back.</summary>
    public void InitBall()
    {
        foreach (var ball in bodyList.SelectMany(chain => chain))
        {
            ball.Node.AnchoredPosition = PlaceOf(ball.m_gridIndex);
            ball.Init();
        }
    }

    public void DragBegin(QXA2C2BallItem handle, int chain)
    {
        if (m_LockOpend)
            return;
        var balls = bodyList[chain];
        var (end, next) = handle.IsHead ? (balls[0], balls[1]) : (balls[^1], balls[^2]);
        m_NowIndex = end.m_gridIndex;
        next.Node.BringToFront();
        end.Node.BringToFront();
    }

    public void DragMove(QXA2C2BallItem handle, float dx, float dy, int chain)
    {
        if (m_LockOpend)
            return;
        var end = End(chain, handle.IsHead);
        var moved = end.Node.AnchoredPosition + new Vector2(dx, dy) / UIRoot.Instance.m_screenMovescale;
        end.Node.AnchoredPosition = Vector2.Clamp(moved, m_minVector, m_maxVector);
        int target = CellUnder(end.Node.AnchoredPosition - m_RegionPos, m_OffsetDis, m_ColDount);
        if (target >= 0 && target < m_MazeInfos.Length && IsCanMove(m_NowIndex, target) && !isInGrid(target))
            MoveAnim(chain, handle.IsHead, target, AutoRoate);
    }

    public void DragEnd(QXA2C2BallItem handle, int chain)
    {
        var end = End(chain, handle.IsHead);
        end.Node.TweenAnchoredPosition(PlaceOf(end.m_gridIndex), StepSeconds);
    }

    public bool IsCanMove(int from, int to) => IsCanMove(m_MazeInfos, m_ColDount, from, to);

    public bool isInGrid(int cell) => bodyList.Any(chain => chain.Any(ball => ball.m_gridIndex == cell));

    public void MoveAnim(int chain, bool isHead, int cell, Action action)
    {
        if (m_isMove)
            return;
        m_isMove = true;
        SoundManager.Instance.PlayButtonEffect();
        var balls = bodyList[chain];
        int[] after = Stepped([.. balls.Select(ball => ball.m_gridIndex)], isHead, cell);
        var end = isHead ? balls[0] : balls[^1];
        foreach (var (place, ball) in balls.Index())
        {
            ball.m_gridIndex = after[place];
            var move = Own(ball.Node.TweenAnchoredPosition(PlaceOf(after[place]), StepSeconds));
            if (ball == end)
                move.Then(() =>
                {
                    m_isMove = false;
                    action();
                });
        }
        m_NowIndex = cell;
    }

    public List<int> GetAutoRoateIndex() =>
        [
            .. Enumerable
                .Range(0, Chains)
                .Where(chain =>
                    IsPlaced(
                        [.. bodyList[chain].Select(ball => ball.m_gridIndex)],
                        m_HeadIndex[chain],
                        m_TailIndex[chain]
                    )
                ),
        ];

    /// <summary>The placed chains spin; the others stop where they are. With all placed the lock opens.</summary>
    public void AutoRoate()
    {
        var placed = GetAutoRoateIndex();
        StopSpins();
        foreach (int chain in placed)
        {
            Spin(m_HeadImage[chain], 360);
            Spin(m_TailImage[chain], 360);
            foreach (var ball in bodyList[chain])
                Spin(ball.Node, -360);
        }
        if (placed.Count >= m_HeadImage.Length)
            LockOpen();
    }

    /// <summary>Every ball back on its start, and no chain spinning. A step cut short by the reset is over.</summary>
    public override void LockReset()
    {
        base.LockReset();
        m_isMove = false;
        foreach (var ball in bodyList.SelectMany(chain => chain))
        {
            ball.Node.CompleteTweens();
            ball.InitGrid();
            ball.Node.AnchoredPosition = PlaceOf(ball.m_gridIndex);
        }
        StopSpins();
    }

    protected override void OnLockOpen()
    {
        if (m_IsSkip)
        {
            StopSpins();
            foreach (var ball in bodyList.SelectMany(chain => chain))
                ball.Complete();
            InitBall();
        }
        base.OnLockOpen();
    }

    protected override IEnumerable<string?> Check()
    {
        foreach (string? problem in base.Check())
            yield return problem;
        List<QXA2C2BallInfo>[] chains = [bodyList1, bodyList2, bodyList3, bodyList4];
        yield return Expect.That(chains.All(chain => chain.Count >= 2), "each chain needs two balls or more");
        foreach (var list in (Array[])[m_headBall, m_tailBall, m_HeadIndex, m_TailIndex, m_TailImage])
            yield return Expect.That(
                list.Length == m_HeadImage.Length && list.Length <= Chains,
                "the chains' ends do not agree in number"
            );
        var balls = chains.SelectMany(chain => chain).ToArray();
        yield return Expect.Below(balls.Select(ball => ball.m_gridIndex), m_MazeInfos.Length, "the balls' cells");
        yield return Expect.That(
            balls.Select(ball => ball.m_gridIndex).Distinct().Count() == balls.Length,
            "two balls share a cell"
        );
        yield return Expect.Solvable(Solve(chains));
    }

    /// <summary>The steps, by chain, end and cell, that place every chain; null if there are none.</summary>
    List<(int, bool, int)>? Solve(List<QXA2C2BallInfo>[] chains) =>
        BoardSearch.Solve(
            chains.Select(chain => chain.Select(ball => ball.m_gridIndex).ToArray()).ToArray(),
            Steps,
            board =>
                Enumerable
                    .Range(0, m_HeadImage.Length)
                    .All(chain => IsPlaced(board[chain], m_HeadIndex[chain], m_TailIndex[chain])),
            board => string.Join(';', board.Select(chain => string.Join(',', chain)))
        );

    IEnumerable<((int, bool, int), int[][])> Steps(int[][] board)
    {
        var taken = board.SelectMany(chain => chain).ToHashSet();
        foreach (var (chain, cells) in board.Index())
        foreach (bool isHead in (bool[])[true, false])
        {
            int from = isHead ? cells[0] : cells[^1];
            foreach (int to in GridNeighbours.Of(from, m_ColDount, m_MazeInfos.Length / m_ColDount))
                if (!taken.Contains(to) && IsCanMove(from, to))
                {
                    var after = board.ToArray();
                    after[chain] = Stepped(cells, isHead, to);
                    yield return ((chain, isHead, to), after);
                }
        }
    }

    void Spin(Node node, float degrees) =>
        spins.Add(
            node.TweenRotation(degrees, SpinSeconds, RotationMode.AddLocal).Linear().Forever(LoopKind.Incremental)
        );

    void StopSpins()
    {
        foreach (var spin in spins)
            spin.Kill();
        spins.Clear();
    }

    QXA2C2BallInfo End(int chain, bool isHead) => isHead ? bodyList[chain][0] : bodyList[chain][^1];
}

/*
 * Keeps the maze rules apart from the scene: Move works out a step on a plain Board value, and
 * both play and the authoring check go through it. A swipe reaches OnDrag, which picks a way and
 * calls Btn_TriggerMove; that builds a Board from the ball items, asks Move for the result, writes
 * it back and slides the pictures. When the marker lands on the finish, the level number rises and
 * InitMap loads the next level into the fields that the other methods read. CloseInit must apply
 * the other layouts before InitMap, because InitMap records the balls' cells as the ones LockReset
 * returns to. Check runs Solve over both layouts of a level.
 */
namespace Ravelmoor.Chapters.Chapter4;

/// <summary>
/// The campsite's three-level ball maze. The marker is swiped through each level's grid. Cup-shaped balls, each open on
/// one side, can be entered only through their opening and then travel with the marker, a small one even inside a big
/// one; leaving through the opening leaves a ball behind. Carrying the level's right small and big ball together opens
/// its gate; reaching the finish lights its lamp and brings the next level.
/// </summary>
public sealed class C4CampsiteBallGameLock : LockMazeBase, IDragHandler
{
    /// <summary>
    /// Swipes are ignored until this operation is recorded as done.
    /// </summary>
    public const string BallUsed = "UseRVL_4YD_Ball";
    const int Levels = 3;
    /// <summary>
    /// Index of the way right, in the order up 0, down 1, left 2, right 3 that m_CanMove, the
    /// openings and Move all share.
    /// </summary>
    const int Gateway = 3;
    const float MoveSeconds = 0.1f;
    /// <summary>
    /// Least movement within a single drag event, not over the whole drag, that counts as a swipe.
    /// </summary>
    const float Swipe = 10;

    /// <summary>The cells whose right side each level's gate opens.</summary>
    public static readonly System.Collections.Immutable.ImmutableArray<int> GateCells = [8, 6, 10];

    /// <summary>
    /// The order within each level's list matters: carried balls are known by their index here, and
    /// the first two must be the right small and big ball.
    /// </summary>
    public List<C4CampsiteBallItem> m_allBallItem = [];
    public List<C4CampsiteBallItem> m_allBallItem2 = [];
    public List<C4CampsiteBallItem> m_allBallItem3 = [];
    public MazePointInfo[] m_MazeInfos1 = [];
    public MazePointInfo[] m_MazeInfos2 = [];
    public MazePointInfo[] m_MazeInfos3 = [];
    public int[] m_ballInitIndex = new int[Levels];
    public int[] m_finishIndexs = new int[Levels];
    /// <summary>
    /// Runs from 0 to 2 in play and becomes 3 once the last level is finished, when it no longer
    /// indexes the level arrays.
    /// </summary>
    public int m_ballLevel;
    public Vector2[] m_ballDeflectionPoint = new Vector2[Levels];
    public int[] m_ColDounts = new int[Levels];

    [NotAuthored]
    public int currIndex;

    /// <summary>
    /// Index of the carried small ball in the current level's list, or -1 for none; bigBallIndex
    /// works the same way.
    /// </summary>
    [NotAuthored]
    public int smallBallIndex = -1;

    [NotAuthored]
    public int bigBallIndex = -1;
    /// <summary>
    /// One gate picture per level, turned a quarter when the gate opens and back to zero on a
    /// reset.
    /// </summary>
    public Image[] lineImage = [];
    public Node[] m_mapImages = [];
    public Image[] m_lightImage = [];

    /// <summary>
    /// Set from an accepted move until the marker lands, so that OnDrag cannot start a second move
    /// during the slide.
    /// </summary>
    [NotAuthored]
    public bool m_IsMove;

    /// <summary>A ball as the rules see it.</summary>
    public readonly record struct Ball(int Cell, int Type, int Exit, bool Correct);

    /// <summary>A level as it stands: the marker, the balls, the balls carried, and whether the gate is open.</summary>
    public readonly record struct Board(int Marker, Ball[] Balls, int Small, int Big, bool GateOpen)
    {
        /// <summary>
        /// Tells visited boards apart in the search. Comparing Board values would compare the Balls
        /// array by reference, so the cells are spelled out, as in "5|1,9|-1|-1|False". Type,
        /// opening and correctness are left out because no move changes them.
        /// </summary>
        public string Key => $"{Marker}|{string.Join(',', Balls.Select(ball => ball.Cell))}|{Small}|{Big}|{GateOpen}";
    }

    /// <summary>Whether a move that way goes into a ball through its opening.</summary>
    public static bool Enters(int way, int exit) => (way, exit) is (1, 0) or (0, 1) or (3, 2) or (2, 3);

    /// <summary>The level after a move, or null where the move is refused.</summary>
    public static Board? Move(Board board, MazePointInfo[] maze, int columns, int gate, int way)
    {
        // No range check is made on the target cell, so the maze must have no way off its edge;
        // Check verifies that.
        int from = board.Marker;
        if (!maze[from].m_CanMove[way] && !(board.GateOpen && from == gate && way == Gateway))
            return null;
        // In a grid of 4 columns, cell 5 leads up to 1, down to 9, left to 4 and right to 6.
        int to = from + ((int[])[-columns, columns, -1, 1])[way];
        // Copied because the search goes on using the board it came from; writing into the shared
        // array would move that board's balls too.
        Ball[] balls = [.. board.Balls];
        var (small, big) = (board.Small, board.Big);
        int[] inTarget = [.. balls.Index().Where(ball => ball.Item.Cell == to).Select(ball => ball.Index)];
        // A ball in the target cell is entered only against its opening: moving right (3) needs an
        // opening to the left (2). While a big ball is carried, the move must also go out through
        // that ball's own opening, since its wall would otherwise meet the other ball.
        if (inTarget.Length > 0 && !(Enters(way, balls[inTarget[0]].Exit) && (big < 0 || way == balls[big].Exit)))
            return null;
        // Two balls in one cell are taken up as balls 0 and 1 without looking at which they are,
        // which is why Check fixes what the first two must be.
        if (inTarget.Length >= 2)
            (small, big) = (0, 1);
        else
        {
            int smallHere = Array.FindIndex(balls, ball => ball.Cell == from && ball.Type == 1);
            int bigHere = Array.FindIndex(balls, ball => ball.Cell == from && ball.Type != 1);
            if (smallHere >= 0 && bigHere >= 0)
            {
                // Take a small ball opening right inside a big one opening up. Moving up leaves
                // the big ball and keeps the small one; moving right drops neither, because the
                // big ball's wall holds the small one in. Only when both open the same way are
                // both left at once.
                if (way == balls[smallHere].Exit && way == balls[bigHere].Exit)
                    (small, big) = (-1, -1);
                else if (way == balls[bigHere].Exit)
                    big = -1;
            }
            else if (bigHere >= 0 && way == balls[bigHere].Exit)
                big = -1;
            else if (smallHere >= 0 && way == balls[smallHere].Exit)
                small = -1;
            if (inTarget.Length == 1 && Enters(way, balls[inTarget[0]].Exit))
            {
                // The old big ball has been let go above if the way led out of it, so setting an
                // index here replaces a ball already left rather than one still carried.
                int entered = inTarget[0];
                if (balls[entered].Type != 1)
                    big = entered;
                else if (big < 0 || way == balls[big].Exit)
                    small = entered;
            }
        }
        // Must come before the small ball is handled, whose release below depends on whether a big
        // one still surrounds it.
        if (big >= 0 && way == balls[big].Exit)
            big = -1;
        if (small >= 0)
        {
            // The small ball slips off only through its own opening and with no big ball around
            // it; otherwise it moves to the marker's new cell.
            if (way != balls[small].Exit || big >= 0)
                balls[small] = balls[small] with { Cell = to };
            else
                small = -1;
        }
        if (big >= 0)
        {
            if (way != balls[big].Exit)
                balls[big] = balls[big] with { Cell = to };
            else
                big = -1;
        }
        // Once open, the gate stays open even if a ball is dropped later; only a reset shuts it.
        bool open = board.GateOpen || (small >= 0 && big >= 0 && balls[small].Correct && balls[big].Correct);
        return new Board(to, balls, small, big, open);
    }

    /// <summary>The ways from a level's start to its finish, if any.</summary>
    public static List<int>? Solve(Board start, MazePointInfo[] maze, int columns, int gate, int finish) =>
        BoardSearch.Solve(
            start,
            board =>
                Enumerable
                    .Range(0, 4)
                    .Select(way => (way, Move(board, maze, columns, gate, way)))
                    .Where(move => move.Item2 != null)
                    .Select(move => (move.way, move.Item2!.Value)),
            board => board.Marker == finish,
            board => board.Key
        );

    /// <summary>
    /// The layouts of the second and third levels that a set-up may draw instead of the template's: balls that move and
    /// turn, and another start.
    /// </summary>
    public static (Ball[] Balls, int Start) Variant(int level, Ball[] balls, int columns, int start)
    {
        // Works on a copy, so that Check can try the layout without disturbing the balls it was
        // given.
        Ball[] changed = [.. balls];
        int Row(int ball) => changed[ball].Cell / columns;
        int Column(int ball) => changed[ball].Cell % columns;
        int At(int column, int row) => column + columns * row;
        if (level == 1)
        {
            // Each ball keeps the row or column not named here. With 4 columns, ball 1 in cell 6
            // (column 2, row 1) goes to column 0 of the same row, cell 4.
            changed[0] = changed[0] with { Exit = 0 };
            changed[1] = changed[1] with { Cell = At(0, Row(1)), Exit = 3 };
            changed[2] = changed[2] with { Cell = At(Column(2), 1), Exit = 2 };
            changed[3] = changed[3] with { Cell = At(1, Row(3)), Exit = 2 };
            return (changed, 5);
        }
        // The third level only moves its balls; their openings stay as authored.
        changed[1] = changed[1] with { Cell = At(3, Row(1)) };
        changed[2] = changed[2] with { Cell = At(1, 1) };
        changed[3] = changed[3] with { Cell = At(2, Row(3)) };
        return (changed, 10);
    }

    List<C4CampsiteBallItem> BallsOf(int level) =>
        level switch
        {
            0 => m_allBallItem,
            1 => m_allBallItem2,
            _ => m_allBallItem3,
        };

    MazePointInfo[] MazeOf(int level) =>
        level switch
        {
            0 => m_MazeInfos1,
            1 => m_MazeInfos2,
            _ => m_MazeInfos3,
        };

    public override void CloseInit()
    {
        // The second and third levels may each come in their other layout, the second drawn first.
        foreach (int level in (int[])[1, 2])
            if (World.Random.Next(0, 2) == 1)
                ApplyVariant(level);
        InitMap();
        base.CloseInit();
    }

    public override void OpenInit()
    {
        m_ballLevel = Levels - 1;
        InitMap();
        m_FinishIndex = m_finishIndexs[^1];
        foreach (var lamp in m_lightImage)
            lamp.Alpha = 1;
        base.OpenInit();
    }

    public void InitMap()
    {
        // A level starts with nothing carried, and indices left from the last level would point
        // into another list.
        smallBallIndex = bigBallIndex = -1;
        foreach (var (level, map) in m_mapImages.Index())
            map.SetActive(level == m_ballLevel);
        // The origin, column count and maze are switched first, as the cell sums and placing below
        // depend on the new level's values.
        m_RegionPos = m_ballDeflectionPoint[m_ballLevel];
        m_initIndex = m_ballInitIndex[m_ballLevel];
        m_ColDount = m_ColDounts[m_ballLevel];
        m_MazeInfos = MazeOf(m_ballLevel);
        // Init also stores the present cell as the ball's home, which LockReset uses.
        foreach (var ball in BallsOf(m_ballLevel))
            ball.Init(PlaceOf(ball.m_PosX + m_ColDount * ball.m_PosY));
        m_NowIndex = m_initIndex;
        m_ItemTrans.AnchoredPosition = PlaceOf(m_initIndex);
    }

    public void OnBeginDrag(PointerEventData eventData) { }

    public void OnEndDrag(PointerEventData eventData) { }

    public void OnDrag(PointerEventData eventData)
    {
        // Once the last level is done there is no level left to read.
        if (m_IsMove || IsSolved || m_ballLevel >= Levels || !DataMgr.IsDo(BallUsed))
            return;
        var delta = eventData.Delta;
        int way = -1;
        if (delta.Y >= Swipe)
            way = 0;
        else if (delta.Y <= -Swipe)
            way = 1;
        // A separate test, so sideways wins when both directions pass the threshold: a delta of
        // (12, 30) moves right, not up.
        if (delta.X <= -Swipe)
            way = 2;
        else if (delta.X >= Swipe)
            way = 3;
        if (way >= 0)
            Btn_TriggerMove(way);
    }

    /// <summary>
    /// Expects a level below 3 and no slide under way, both of which OnDrag has checked.
    /// </summary>
    public void Btn_TriggerMove(int direction)
    {
        var balls = BallsOf(m_ballLevel);
        var board = new Board(
            m_NowIndex,
            [.. balls.Select(ball => AsBall(ball, m_ColDount))],
            smallBallIndex,
            bigBallIndex,
            IsGateOpen
        );
        if (Move(board, m_MazeInfos, m_ColDount, GateCells[m_ballLevel], direction) is not { } after)
            return;
        SoundManager.Instance.PlayButtonEffect();
        m_IsMove = true;
        currIndex = m_NowIndex;
        m_NowIndex = after.Marker;
        (smallBallIndex, bigBallIndex) = (after.Small, after.Big);
        // Balls are paired by index, which works because Move keeps their order. The new cell is
        // stored at once and only the picture slides, so the data is already right for the next
        // move.
        foreach (var (ball, moved) in balls.Zip(after.Balls))
            if (moved.Cell != ball.m_PosX + m_ColDount * ball.m_PosY)
            {
                (ball.m_PosX, ball.m_PosY) = (moved.Cell % m_ColDount, moved.Cell / m_ColDount);
                ball.Node.CompleteTweens();
                Own(ball.Node.TweenAnchoredPosition(PlaceOf(moved.Cell), MoveSeconds));
            }
        if (after.GateOpen && !IsGateOpen)
            OpenGate();
        m_ItemTrans.CompleteTweens();
        Own(m_ItemTrans.TweenAnchoredPosition(PlaceOf(after.Marker), MoveSeconds))
            .Then(() =>
            {
                // Released before the finish test, so that the next level can be played as soon as
                // InitMap has placed it.
                m_IsMove = false;
                if (m_NowIndex != m_finishIndexs[m_ballLevel])
                    return;
                m_lightImage[m_ballLevel].Show(0.5f);
                m_ballLevel++;
                if (m_ballLevel < Levels)
                    InitMap();
                else
                {
                    m_IsSkip = false;
                    LockOpen();
                }
            });
    }

    public override void LockReset()
    {
        base.LockReset();
        // Otherwise cleared on landing; a slide that never lands would leave every later swipe
        // ignored.
        m_IsMove = false;
        if (m_ballLevel >= Levels)
            return;
        // Only the current level is put back; levels already finished stay finished.
        foreach (var ball in BallsOf(m_ballLevel))
        {
            (ball.m_PosX, ball.m_PosY) = (ball.m_initPosX, ball.m_initPosY);
            ball.Init(PlaceOf(ball.m_PosX + m_ColDount * ball.m_PosY));
        }
        // The gate's state lives in the maze data itself, so it must be shut there as well as in
        // the picture.
        m_MazeInfos[GateCells[m_ballLevel]].m_CanMove[Gateway] = false;
        smallBallIndex = bigBallIndex = -1;
        lineImage[m_ballLevel].Node.TweenRotation(Vector3.Zero, MoveSeconds);
    }

    protected override IEnumerable<string?> Check()
    {
        yield return Expect.Count(lineImage, Levels);
        yield return Expect.Count(m_mapImages, Levels);
        yield return Expect.Count(m_lightImage, Levels);
        foreach (int level in Enumerable.Range(0, Levels))
        {
            int columns = m_ColDounts[level];
            var maze = MazeOf(level);
            Ball[] balls = [.. BallsOf(level).Select(ball => AsBall(ball, columns))];
            yield return Expect.That(
                columns > 0 && !new Maze(maze, columns).HasWayOffTheEdge,
                $"level {level} is open to its edge"
            );
            // The gate adds one to the cell, so in the last column it would lead into the next
            // row: with 4 columns, from cell 7 to cell 8.
            yield return Expect.That(
                GateCells[level] < maze.Length
                    && !maze[GateCells[level]].m_CanMove[Gateway]
                    && GateCells[level] % columns < columns - 1,
                $"level {level}'s gate must start shut on a cell with a right-hand neighbour"
            );
            // The gate opens for the first two balls, as the pair a crowded cell hands over.
            yield return Expect.That(
                balls.Length >= 2 && balls[0] is { Type: 1, Correct: true } && balls[1] is { Type: 2, Correct: true },
                $"level {level}'s first two balls must be its right small and big one"
            );
            yield return Expect.That(
                level == 0 || balls.Length >= 4,
                $"level {level} needs four balls for its other layout"
            );
            yield return Expect.Solvable(
                Solve(
                    new Board(m_ballInitIndex[level], balls, -1, -1, false),
                    maze,
                    columns,
                    GateCells[level],
                    m_finishIndexs[level]
                )
            );
            // Variant reads balls 0 to 3, so a level with fewer, already reported above, is not
            // put through it.
            if (level > 0 && balls.Length >= 4)
            {
                var (other, start) = Variant(level, balls, columns, m_ballInitIndex[level]);
                yield return Expect.Solvable(
                    Solve(
                        new Board(start, other, -1, -1, false),
                        maze,
                        columns,
                        GateCells[level],
                        m_finishIndexs[level]
                    )
                );
            }
        }
    }

    bool IsGateOpen => m_MazeInfos[GateCells[m_ballLevel]].m_CanMove[Gateway];

    void OpenGate()
    {
        m_MazeInfos[GateCells[m_ballLevel]].m_CanMove[Gateway] = true;
        lineImage[m_ballLevel].Node.TweenRotation(new Vector3(0, 0, 90), 0.5f);
    }

    /// <summary>
    /// Writes over the authored cells, openings and start, so it has to run before InitMap reads
    /// them.
    /// </summary>
    void ApplyVariant(int level)
    {
        var items = BallsOf(level);
        int columns = m_ColDounts[level];
        var (balls, start) = Variant(
            level,
            [.. items.Select(ball => AsBall(ball, columns))],
            columns,
            m_ballInitIndex[level]
        );
        foreach (var (item, ball) in items.Zip(balls))
            (item.m_PosX, item.m_PosY, item.m_exitIndex) = (ball.Cell % columns, ball.Cell / columns, ball.Exit);
        m_ballInitIndex[level] = start;
    }

    /// <summary>
    /// Turns column and row into one cell number: with 4 columns, column 2 in row 1 is cell 6. The
    /// remainder and quotient by the column count give them back.
    /// </summary>
    static Ball AsBall(C4CampsiteBallItem ball, int columns) =>
        new(ball.m_PosX + columns * ball.m_PosY, ball.m_ballType, ball.m_exitIndex, ball.m_isCorrect);
}

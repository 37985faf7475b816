/*
 * Checks the ball board as plain 20-cell arrays given to BallGrid.Tilted, and as a running
 * close-up read by position and moved by taps. Boards run row by row, five cells wide and four
 * high: 1 is a ball, -1 an obstacle, 0 a free cell. Ways are numbered 0 to 3 for up, down, left
 * and right, for balls and heads alike. Tests in play start with OpenBalls, read the screen with
 * Seen and foretell an arrow with Tilt, which does not call BallGrid. The heads move only once the
 * balls are solved, and are pushed one close-up at a time.
 */
using Ravelmoor.Chapters.Chapter7;

namespace Ravelmoor.Game.Tests;

/// <summary>The sliding balls and the four heads that its animals direct, in play on plain boards.</summary>
public sealed class FairBallTests : IDisposable
{
    GameRun Run { get; set; } = null!;
    Player Player => Run.Player;

    /// <summary>
    /// Run stays null in the tests that work on bare arrays, hence the null check.
    /// </summary>
    public void Dispose() => Run?.Dispose();

    /// <summary>
    /// The order is the way number: an index here is what Tilted and Tilt take, and the name is the
    /// button's node under Balls.
    /// </summary>
    static readonly string[] Arrows = ["Up", "Down", "Left", "Right"];

    [Theory]
    // A row against the right edge stays; one cell from it, the row moves as a whole.
    [InlineData("...11 ..... ..... .....", 3, "...11 ..... ..... .....")]
    [InlineData("..11. ..... ..... .....", 3, "...11 ..... ..... .....")]
    // A ball against an obstacle stays, and so does the ball behind it.
    [InlineData("11#.. 1.... ..... .....", 3, "11#.. .1... ..... .....")]
    [InlineData("..... #.... 1.... 1....", 0, "..... #.... 1.... 1....")]
    // A column with room below moves down together.
    [InlineData("1.... 1.... ..... #....", 1, "..... 1.... 1.... #....")]
    public void AnArrowMovesEveryBallWhoseRunEndsAtAFreeCell(string before, int way, string after) =>
        Assert.Equal(Board(after), BallGrid.Tilted(Board(before), way));

    /// <summary>
    /// Spaces only part the rows for the reader, so they go first and cell 5 is the first character
    /// of the second group. A character other than 1 or # counts as free.
    /// </summary>
    static int[] Board(string rows) =>
        [
            .. rows.Replace(" ", "")
                .Select(cell =>
                    cell switch
                    {
                        '1' => 1,
                        '#' => -1,
                        _ => 0,
                    }
                ),
        ];

    /// <summary>
    /// Searches backwards from the target instead of solving each start. Six balls on 18 free cells
    /// make 18,564 boards, so reaching that many proves that each start has a way to the target.
    /// </summary>
    [Fact]
    public void TheTargetCanBeReachedFromEveryStart()
    {
        var lockBoard = new M7SMoveBallLock();
        int[] target = lockBoard.m_Key;
        int[] free = [.. Enumerable.Range(0, 20).Where(cell => lockBoard.m_MyKey[cell] != -1)];
        var starts = Choose(free, 6).Select(balls => Describe(balls)).ToList();
        Assert.Equal(18_564, starts.Count);

        // Back from the target over the arrows taken the other way: every board that some arrow takes into a board
        // already reached.
        Dictionary<string, List<string>> into = [];
        // Records each arrow's outcome under the board it leads to, so a lookup by outcome gives
        // the boards one arrow before it. An arrow that moves nothing lists the board as its own
        // predecessor, which the search below passes over as already reached.
        foreach (var balls in Choose(free, 6))
        {
            int[] board = [.. lockBoard.m_MyKey];
            foreach (int cell in balls)
                board[cell] = 1;
            for (int way = 0; way < 4; way++)
            {
                // Arrays compare by reference, so boards are joined into text to serve as keys.
                string after = string.Join(',', BallGrid.Tilted(board, way));
                if (!into.TryGetValue(after, out var from))
                    into[after] = from = [];
                from.Add(string.Join(',', board));
            }
        }
        HashSet<string> reached = [string.Join(',', target)];
        Queue<string> waiting = new(reached);
        while (waiting.TryDequeue(out var board))
            foreach (string before in into.GetValueOrDefault(board, []))
                if (reached.Add(before))
                    waiting.Enqueue(before);
        Assert.Equal(18_564, reached.Count);

        string Describe(int[] balls)
        {
            int[] board = [.. lockBoard.m_MyKey];
            foreach (int cell in balls)
                board[cell] = 1;
            return string.Join(',', board);
        }
    }

    /// <summary>
    /// Picks each set of cells once by letting a cell be joined only by later ones: two out of a,
    /// b, c gives ab, ac, bc. The single empty choice at count zero is what lets the recursion
    /// build anything; with too few cells left, nothing is yielded.
    /// </summary>
    static IEnumerable<int[]> Choose(int[] cells, int count) =>
        count == 0
            ?
            [
                [],
            ]
            : cells.SelectMany(
                (cell, at) => Choose(cells[(at + 1)..], count - 1).Select(rest => (int[])[cell, .. rest])
            );

    M7SMoveBallLock OpenBalls(params string[] keys)
    {
        Run = new SavedGame { Chapter = 7, Keys = ["ExitPanelName7=Square", .. keys] }.Enter("fairground");
        Player.Settle();
        return Player.OpenCloseUp<M7SMoveBallLock>("Square/OpenBalls");
    }

    /// <summary>The board as the player sees it: which cells have a ball over them.</summary>
    static int[] Seen(M7SMoveBallLock balls) =>
        [
            .. balls.m_GridImage.Select(
                (cell, index) =>
                    balls.m_ObstacleImage.Any(post => Near(post.Node, cell.Node)) ? -1
                    : balls.m_BallImage.Any(ball => Near(ball.Node, cell.Node)) ? 1
                    : 0
            ),
        ];

    static bool Near(Node piece, Node cell) => Vector2.Distance(piece.WorldPosition, cell.WorldPosition) < 1;

    /// <summary>The walkthrough's own reading of an arrow: balls step in turn from the far side, each into a free cell.</summary>
    static int[] Tilt(int[] board, int way)
    {
        int[] after = [.. board];
        (int dx, int dy) = way switch
        {
            0 => (0, -1),
            1 => (0, 1),
            2 => (-1, 0),
            _ => (1, 0),
        };
        // The ball furthest along the way goes first and empties its cell for the one behind. In
        // "..11." pushed right, cell 3 moves to 4, and only then is cell 3 free for the ball from
        // cell 2.
        var cells = Enumerable.Range(0, 20).OrderByDescending(cell => (cell % 5) * dx + (cell / 5) * dy);
        foreach (int cell in cells.Where(cell => board[cell] == 1))
        {
            int x = cell % 5 + dx,
                y = cell / 5 + dy;
            // Two boards are asked: the changing one for whether the next cell is free by now, and
            // the untouched one for whether the run ahead had room.
            if (x is >= 0 and < 5 && y is >= 0 and < 4 && after[y * 5 + x] == 0 && CanReach(board, cell, dx, dy))
                (after[cell], after[y * 5 + x]) = (0, 1);
        }
        return after;
    }

    // A ball moves when the run of balls ahead of it, on the board before the arrow, ends at a free cell.
    static bool CanReach(int[] board, int cell, int dx, int dy)
    {
        int x = cell % 5,
            y = cell / 5;
        // Steps over neighbouring balls and stops at the first cell that is not one. From cell 0,
        // "11.." stops on a free cell and may move, "11#.." stops on an obstacle and may not;
        // leaving the board also means no.
        do
        {
            (x, y) = (x + dx, y + dy);
        } while (x is >= 0 and < 5 && y is >= 0 and < 4 && board[y * 5 + x] == 1);
        return x is >= 0 and < 5 && y is >= 0 and < 4 && board[y * 5 + x] == 0;
    }

    [Fact]
    public void TheBallsComeToThePatternByTheArrows()
    {
        var balls = OpenBalls();
        Assert.NotEqual(balls.m_Key, Seen(balls));
        var way = BoardSearch.Solve(
            Seen(balls),
            board => Enumerable.Range(0, 4).Select(arrow => (arrow, Tilt(board, arrow))),
            board => board.SequenceEqual(balls.m_Key),
            board => string.Join(',', board)
        )!;
        // The path holds one arrow per step, so if the extra tap below were taken, the board would
        // leave the path and the following arrows would no longer fit it.
        foreach (int arrow in way)
        {
            Player.Tap($"Balls/{Arrows[arrow]}");
            // An arrow while the balls slide is not taken.
            Player.Tap($"Balls/{Arrows[(arrow + 1) % 4]}");
            Player.WaitUntil(() => !balls.m_IsMoving);
        }
        Assert.True(balls.IsSolved);
        Assert.Equal(balls.m_Key, Seen(balls));
    }

    [Fact]
    public void AResetPutsTheBallsBackOnTheirDrawnStart()
    {
        var balls = OpenBalls();
        int[] start = Seen(balls);
        // Arrows that do not happen to finish the pattern.
        foreach (var (way, arrow) in Arrows.Index())
        {
            // Tilt foretells the result, so an arrow that would solve the lock is passed over and
            // the reset is tried on an unsolved board.
            if (Tilt(Seen(balls), way).SequenceEqual(balls.m_Key))
                continue;
            Player.Tap($"Balls/{arrow}");
            Player.WaitUntil(() => !balls.m_IsMoving);
        }
        Player.ResetPuzzle();
        // Both the pictures and the array behind them must be back, since either could be reset
        // without the other.
        Assert.Equal(start, Seen(balls));
        Assert.Equal(start, balls.m_MyKey);
    }

    [Fact]
    public void EachHeadMustBePushedTheWayItsAnimalsPlaceSays()
    {
        var balls = OpenBalls("C7Balls");
        Assert.Equal([0, 1, 2, 3], balls.m_AnimalIndex.Order());
        // Where each animal stands, read from the pictures.
        int[] places =
        [
            .. balls.m_AnimalImage.Select(animal =>
                Array.FindIndex(balls.m_AnimalPoint, point => Vector2.Distance(point, animal.Node.AnchoredPosition) < 1)
            ),
        ];
        Assert.Equal(balls.m_AnimalIndex, places);
        Player.CloseCloseUp();

        // A wrong push first, then each head its own way; the last push counts.
        Push(0, (places[0] + 1) % 4);
        Push(0, places[0]);
        // Three heads are right at this point, which must not yet be enough.
        foreach (int head in new[] { 1, 2 })
            Push(head, places[head]);
        Assert.False(DataMgr.IsDo("C7HeadsDone"));
        Push(3, places[3]);
        Player.WaitUntil(() => DataMgr.IsDo("C7HeadsDone"));

        // OpenBalls puts a new run into Run, so the old one is disposed here while it can still be
        // reached.
        Run.Dispose();
        OpenBalls("C7Balls", "C7HeadsDone");
        Player.CloseCloseUp();
        var wall = Player.OpenCloseUp<M7KTHeadWallPop>("Square/OpenHead2");
        // With the heads already done, the wall must open with its head in the pushed place,
        // though nobody has dragged it in this run.
        var pushed = M7KTHeadWallPop.GetMovePoint(wall.m_M7SMoveBallLock.GetLocationIndex(2), wall.m_MoveInterval);
        Assert.Equal(pushed, wall.m_HeadTrans.AnchoredPosition);
    }

    /// <summary>
    /// Drags by 60 but expects the head at m_MoveInterval from the origin, so the drag chooses only
    /// the direction. As the place is absolute, a second push of the same head replaces the first
    /// and does not add to it.
    /// </summary>
    void Push(int head, int way)
    {
        var wall = Player.OpenCloseUp<M7KTHeadWallPop>($"Square/OpenHead{head}");
        Player.DragBy($"Head{head}/Wall", M7KTHeadWallPop.GetMovePoint(way, 60));
        Player.WaitUntil(() => !wall.m_IsMove);
        Assert.Equal(M7KTHeadWallPop.GetMovePoint(way, wall.m_MoveInterval), wall.m_HeadTrans.AnchoredPosition);
        Player.CloseCloseUp();
    }

    [Fact]
    public void AHeadWillNotMoveBeforeTheBallsAreSolved()
    {
        OpenBalls();
        Player.CloseCloseUp();
        var wall = Player.OpenCloseUp<M7KTHeadWallPop>("Square/OpenHead1");
        var rest = wall.m_HeadTrans.AnchoredPosition;
        Player.DragBy("Head1/Wall", new Vector2(0, 60));
        Assert.Equal("D1_001", Window_Chat.GetWindow()?.m_ParagraphId);
        Assert.Equal(rest, wall.m_HeadTrans.AnchoredPosition);
    }

    /// <summary>
    /// With a threshold of 10, each axis is judged alone and exactly 10 is enough: (5, -10) gives
    /// down only, (-12, -9) left only. Here positive y is up, unlike the row numbers on the ball
    /// board.
    /// </summary>
    [Theory]
    [InlineData(12, 12, new[] { 0, 3 })]
    [InlineData(-12, -9, new[] { 2 })]
    [InlineData(5, -10, new[] { 1 })]
    [InlineData(9, 9, new int[0])]
    public void ADragAsksForAPushUpOrDownAndThenOneSideways(float dx, float dy, int[] pushes) =>
        Assert.Equal(pushes, M7KTHeadWallPop.Pushes(new Vector2(dx, dy), 10));

    /// <summary>
    /// The lookup goes from animal to place: in [2, 0, 3, 1] the 1 stands at index 3, so the answer
    /// is 3. Animal 7 is absent and gives 0, not -1.
    /// </summary>
    [Fact]
    public void NoAnimalInAPlaceCountsAsTheFirst()
    {
        var balls = new M7SMoveBallLock { m_AnimalIndex = [2, 0, 3, 1] };
        Assert.Equal(3, balls.GetLocationIndex(1));
        Assert.Equal(0, balls.GetLocationIndex(7));
    }
}

/*
 * Checks the rolling-ball maze at two levels. The first tests call BallRun directly: PassOf and
 * IsBarrier for a single piece, and Plan for the list of steps a ball takes over a small board,
 * with Clears telling whether those steps reach the goal. The later tests open the real maze in
 * the Machinery room and tap its cells through three stages, reading the ball, the keys taken and
 * the stage from the lock itself.
 */
using Ravelmoor.Chapters.Chapter6;
using Kind = Ravelmoor.Chapters.Chapter6.C6GBallLock.BallLockType;

namespace Ravelmoor.Game.Tests;

/// <summary>The rolling-ball maze: its rules on small boards, and its three stages in play on a fixture.</summary>
public sealed class MansionBallTests : IDisposable
{
    GameRun Run { get; set; } = null!;
    Player Player => Run.Player;

    public void Dispose() => Run?.Dispose();

    /// <summary>
    /// The numbers BallRun uses for directions; they give the way the ball travels, not the side it
    /// comes in by.
    /// </summary>
    const int Up = 0,
        Down = 1,
        Left = 2,
        Right = 3;

    /// <summary>
    /// A result of -1 means the ball cannot pass. Travelling up, it comes to the corner with rotate
    /// 0 from below, where that corner is closed.
    /// </summary>
    [Theory]
    // A corner joining the top and the left turns a ball coming down to the left, and one going right up.
    [InlineData(Kind.BallTypeBounce, 0, Down, Left)]
    [InlineData(Kind.BallTypeBounce, 0, Right, Up)]
    [InlineData(Kind.BallTypeBounce, 0, Up, -1)]
    [InlineData(Kind.BallTypeBounce, 2, Up, Right)]
    [InlineData(Kind.BallTypeBounce, 3, Right, Down)]
    [InlineData(Kind.BallTypeBounce2, 0, Up, Left)]
    [InlineData(Kind.BallTypeBounce2, 1, Up, Right)]
    [InlineData(Kind.BallTypeBounce2, 1, Left, Down)]
    [InlineData(Kind.BallTypeObstacle2, 0, Left, Left)]
    [InlineData(Kind.BallTypeObstacle2, 0, Up, -1)]
    [InlineData(Kind.BallTypeObstacle2, 1, Down, Down)]
    [InlineData(Kind.BallTypeKey, 0, Down, Down)]
    [InlineData(Kind.BallTypeOrigin, 0, Down, -1)]
    [InlineData(Kind.BallTypeNull, 0, Down, -1)]
    public void APieceSendsTheBallOnItsOwnWay(Kind kind, int rotate, int coming, int going) =>
        Assert.Equal(going, BallRun.PassOf(kind, rotate, coming, hasPartner: false));

    /// <summary>
    /// A goal open to the left takes a ball travelling right, as that ball comes in by its left
    /// side. A missing key or any other approach makes it a barrier.
    /// </summary>
    [Theory]
    [InlineData(Kind.BallTypeDestination, Right, Left, true, false)]
    [InlineData(Kind.BallTypeDestination, Right, Left, false, true)]
    [InlineData(Kind.BallTypeDestination, Down, Left, true, true)]
    [InlineData(Kind.BallTypeObstacle, Down, 0, true, true)]
    [InlineData(Kind.BallTypeNull, Down, 0, true, false)]
    [InlineData(Kind.BallTypeBounce2, Down, 0, true, false)]
    public void OnlyTheGoalsOpenSideWithEveryKeyLetsTheBallIn(Kind kind, int d, int open, bool keys, bool barrier) =>
        Assert.Equal(barrier, BallRun.IsBarrier(kind, 0, d, open, keys));

    /// <summary>
    /// Builds a piece with only the values a board needs; a direction left out is 0, the same as
    /// Up.
    /// </summary>
    static BallRun.Piece P(Kind kind, int cell, int rotate = 0, int direction = 0) =>
        new(kind, cell, rotate, direction);

    [Fact]
    public void ABallStopsAtTheBoardsEdgeAndOnAPadWithNoPartner()
    {
        // Plan takes the pieces, the board's width and height, and the number of keys still to be
        // taken. Cells are numbered along the rows from 0.
        var back = BallRun.Plan(
            [
                P(Kind.BallTypeOrigin, 1, direction: Right),
                P(Kind.BallTypeBounce2, 3),
                P(Kind.BallTypeDestination, 0, direction: Up),
            ],
            4,
            1,
            0
        );
        // Right onto the mirror, which turns it down, off the board: it stays on the mirror.
        Assert.Equal([1, 2, 3], back.Where(step => step.Kind == BallRun.StepKind.Roll).Select(step => step.Cell));
        Assert.False(BallRun.Clears(back));

        var pad = BallRun.Plan(
            [
                P(Kind.BallTypeOrigin, 0, direction: Right),
                P(Kind.BallTypeTransfer, 2),
                P(Kind.BallTypeDestination, 3, direction: Left),
            ],
            4,
            1,
            0
        );
        // The ball does roll onto the lone pad, but with nowhere to jump to it ends there, one
        // cell short of the goal.
        Assert.Equal(BallRun.StepKind.Roll, pad[^1].Kind);
        Assert.Equal(2, pad[^1].Cell);
    }

    [Fact]
    public void ABallTurnedBackOntoItsStartStopsThere()
    {
        var run = BallRun.Plan(
            [
                P(Kind.BallTypeOrigin, 0, direction: Right),
                P(Kind.BallTypeBounce, 1, rotate: 3),
                P(Kind.BallTypeBounce, 5, rotate: 0),
                P(Kind.BallTypeBounce, 4, rotate: 1),
                P(Kind.BallTypeDestination, 3, direction: Left),
            ],
            4,
            2,
            0
        );
        // The corners turn the ball down at 1, left at 5 and up at 4, which brings it back to 0.
        // The start lets no ball pass, so the run ends instead of going round for ever.
        Assert.Equal([0, 1, 5, 4, 0], run.Select(step => step.Cell));
        Assert.False(BallRun.Clears(run));
    }

    [Fact]
    public void AGoalReachedBeforeItsKeysIsACrashAndWithThemAClear()
    {
        BallRun.Piece[] board =
        [
            P(Kind.BallTypeOrigin, 0, direction: Right),
            P(Kind.BallTypeDestination, 2, direction: Left),
            P(Kind.BallTypeKey, 3),
        ];
        var early = BallRun.Plan(board, 4, 1, 1);
        // The key lies at cell 3, behind the goal at 2, so with one key still wanted the ball is
        // stopped at the goal. With none wanted, the same board clears.
        Assert.Equal(new BallRun.Step(BallRun.StepKind.Crash, 2, Right, 1), early[^1]);
        var done = BallRun.Plan(board, 4, 1, 0);
        Assert.True(BallRun.Clears(done));
        // A key is taken where the ball comes onto it, even when it runs out of board there.
        var edge = BallRun.Plan(
            [
                P(Kind.BallTypeOrigin, 0, direction: Right),
                P(Kind.BallTypeKey, 1),
                P(Kind.BallTypeDestination, 3, direction: Up),
            ],
            2,
            1,
            1
        );
        Assert.Equal(BallRun.StepKind.Key, edge[^1].Kind);
    }

    [Fact]
    public void EveryPadSendsTheBallToTheFirstOtherPad()
    {
        var run = BallRun.Plan(
            [
                P(Kind.BallTypeOrigin, 0, direction: Right),
                P(Kind.BallTypeTransfer, 1),
                P(Kind.BallTypeTransfer, 5),
                P(Kind.BallTypeTransfer, 9),
                P(Kind.BallTypeDestination, 7, direction: Left),
            ],
            4,
            3,
            0
        );
        // From pad 1 the ball jumps to 5, not 9, and keeps rolling right through 6 to the goal at
        // 7, which is open to the left.
        Assert.Contains(new BallRun.Step(BallRun.StepKind.Jump, 5), run);
        Assert.True(BallRun.Clears(run));
    }

    /// <summary>
    /// Each stage has a ball of its own, so the current one is picked by m_LockIndex.
    /// </summary>
    Vector2 Ball(C6GBallLock maze) => maze.m_BallTrans[maze.m_LockIndex].AnchoredPosition;

    Vector2 Centre(C6GBallLock maze, int cell) => maze.m_Triggers[cell].Node.AnchoredPosition;

    C6GBallLock OpenMaze()
    {
        Run = new SavedGame { Chapter = 6, Keys = ["ExitPanelName6=Machinery", "M6DoorFrontCG"] }.Enter("mansion");
        Player.Settle();
        return Player.OpenCloseUp<C6GBallLock>("Machinery/OpenBall");
    }

    /// <summary>
    /// Waits out the movement, so the ball's place can be read straight afterwards. The change to
    /// the next stage can take longer, which is why callers wait for m_LockIndex separately.
    /// </summary>
    void Tap(C6GBallLock maze, int cell)
    {
        Player.Tap($"Ball/Board/Cell{cell}");
        Player.WaitUntil(() => !maze.IsMoving);
        Player.Wait(0.1f);
    }

    [Fact]
    public void TheMazesThreeStagesAreClearedInTurnAndAResetKeepsTheStage()
    {
        var maze = OpenMaze();

        // The gate stands across: the ball takes the key and crashes short of the gate.
        Tap(maze, 0);
        // The crash leaves the ball 18 units to the left of the centre of cell 2, while the key
        // taken on the way stays counted until the reset.
        Assert.Equal(Centre(maze, 2) + new Vector2(-18, 0), Ball(maze));
        Assert.Equal(1, maze.m_UseLockCount);
        Player.ResetPuzzle();
        Assert.Equal(0, maze.m_UseLockCount);
        Assert.Equal(Centre(maze, 0), Ball(maze));
        // The keyhole's image is read only after a pause, which gives it time to come back to full
        // alpha.
        Player.Wait(0.6f);
        Assert.Equal(1, maze.m_LockImage[0].Alpha, 0.01);

        // Tapping cell 2 moves the gate out of the way before the ball is sent off from cell 0.
        Tap(maze, 2);
        Tap(maze, 0);
        Player.WaitUntil(() => maze.m_LockIndex == 1 && Player.IsInputFree);

        // The mirror sends the ball off the board, until it is turned and the wall is slid away.
        Tap(maze, 8);
        Assert.Equal(Centre(maze, 0), Ball(maze));
        Player.ResetPuzzle();
        // The reset puts the ball back on this stage's start at cell 8 and does not fall back to
        // the first stage.
        Assert.Equal((1, Centre(maze, 8)), (maze.m_LockIndex, Ball(maze)));
        Tap(maze, 0);
        Tap(maze, 2);
        // The wall, third in the list of pieces, must now stand at cell 6; otherwise the next roll
        // would not clear the stage.
        Assert.Equal(6, maze.GetC6GBallInfo()[2].m_Index);
        Tap(maze, 8);
        Player.WaitUntil(() => maze.m_LockIndex == 2 && Player.IsInputFree);
        // The middle stage has no key to take, so clearing it puts its keyhole out.
        Assert.Equal(0, maze.m_LockImage[1].Alpha, 0.01);

        Tap(maze, 8);
        Player.WaitUntil(() => maze.IsSolved);
    }

    [Fact]
    public void AResetWhileAStageClearsStillBringsTheNextStage()
    {
        var maze = OpenMaze();
        Tap(maze, 2);
        // Uses the player's plain tap, because the Tap helper would wait until the ball has
        // stopped and the reset has to come earlier.
        Player.Tap("Ball/Board/Cell0");
        // Input is locked while the stage clears, so this picks the moment in which the reset is
        // pressed.
        Player.WaitUntil(() => !Player.IsInputFree);
        Player.PressReset();
        Player.WaitUntil(() => Player.IsInputFree && !maze.IsMoving);
        // The stage must change once only, with the first board gone, the second shown and the
        // ball on its start. Playing the second stage through then proves that the reset left it
        // in working order.
        Assert.Equal(1, maze.m_LockIndex);
        Assert.Equal(0, maze.m_Customs[0].Alpha, 0.01);
        Assert.Equal(1, maze.m_Customs[1].Alpha, 0.01);
        Assert.Equal(Centre(maze, 8), Ball(maze));
        Tap(maze, 0);
        Tap(maze, 2);
        Tap(maze, 8);
        Player.WaitUntil(() => maze.m_LockIndex == 2 && Player.IsInputFree);
    }
}

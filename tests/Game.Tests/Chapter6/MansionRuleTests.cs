using Ravelmoor.Chapters.Chapter6;

namespace Ravelmoor.Game.Tests;

/// <summary>The rules of the mansion's puzzles, on boards of their own.</summary>
public sealed class MansionRuleTests
{
    [Theory]
    [InlineData(100, "D6_055")]
    [InlineData(80, "D6_055")]
    [InlineData(79, "D6_056")]
    public void EightyIsEnoughForLadyCorvane(int score, string closing) =>
        Assert.Equal(closing, Mission6.Closing(score));

    [Theory]
    [InlineData("D6_044", true)]
    [InlineData("D6_054", true)]
    [InlineData("D6_025", false)]
    [InlineData("D6_046", false)]
    public void OnlyFourParagraphsSettleTheNegotiation(string paragraph, bool isFinal) =>
        Assert.Equal(isFinal, Mission6.IsFinal(paragraph));

    [Theory]
    [InlineData(new int[0], 0)]
    [InlineData(new[] { 0 }, 1)]
    [InlineData(new[] { 0, 1 }, 2)]
    // A later stage saved counts, whatever came before it.
    [InlineData(new[] { 1 }, 2)]
    [InlineData(new[] { 0, 1, 2 }, 3)]
    public void TheClockResumesAfterTheLastStageSaved(int[] done, int stage) =>
        Assert.Equal(stage, M6DFClockLock.FirstUndone(done.Contains));

    [Theory]
    // Pushed rightwards over the top it goes clockwise, leftwards anticlockwise, just as far round as the finger.
    [InlineData(0, 100, 100, 100, -45)]
    [InlineData(0, 100, -100, 100, 45)]
    // Under the middle the same push turns it the other way.
    [InlineData(0, -100, 100, -100, 45)]
    // A slow push still turns it, and the far side of the circle is crossed the short way round.
    [InlineData(100, 0, 100, 1, 0.573)]
    [InlineData(-100, 1, -100, -1, 1.146)]
    // Right over the middle nothing says which way the finger goes.
    [InlineData(2, 2, -2, 2, 0)]
    public void APushOnTheRingsRimTurnsItAsFarAsTheFinger(float fromX, float fromY, float toX, float toY, float turn) =>
        Assert.Equal(turn, M6DFDoorHeadLock.Turn(new(fromX, fromY), new(toX, toY)), 0.01f);

    [Theory]
    [InlineData(100, 92, true)]
    [InlineData(100, 108, true)]
    [InlineData(100, 109, false)]
    [InlineData(100, -260, true)]
    [InlineData(100, 460, true)]
    // Near nought is not near three hundred and sixty.
    [InlineData(1, 359, false)]
    [InlineData(1, -2, false)]
    public void TheRingIsOnItsAngleWithinTheToleranceAndWithoutWrapping(int target, float angle, bool isOn) =>
        Assert.Equal(isOn, M6DFDoorHeadLock.IsOnTarget(target, angle, 8));

    [Fact]
    public void EachRingAngleIsDrawnInItsOwnThirdOfTheCircle()
    {
        using var sdk = new SdkWorld();
        var seen = new HashSet<int>[3]
            .Select(_ => new HashSet<int>())
            .ToArray();
        for (int draw = 0; draw < 500; draw++)
            foreach (var (light, angle) in M6DFDoorHeadLock.DrawTargets(3).Index())
            {
                Assert.InRange(angle, 120 * light, 120 * light + 119);
                seen[light].Add(angle);
            }
        Assert.All(seen, angles => Assert.True(angles.Count > 90));
    }

    [Theory]
    [InlineData(new[] { 0, 1, 2, -1 }, 0, new[] { -1, 1, 2, 0 })]
    [InlineData(new[] { 0, 1, 2, -1 }, 2, new[] { 0, 1, -1, 2 })]
    [InlineData(new[] { 2, -1, 0, 1 }, 1, new[] { 2, 1, 0, -1 })]
    public void AnyGearJumpsIntoTheEmptyPlace(int[] places, int gear, int[] after) =>
        Assert.Equal(after, M6DFSwitchBox.GearMoved(places, gear));

    [Theory]
    [InlineData(0, 0, 0)]
    // Near two terminals, an end is on the lower-numbered.
    [InlineData(20, 0, 0)]
    [InlineData(65, 0, 1)]
    // Within the distance on one axis only is not near.
    [InlineData(100, 30, -1)]
    [InlineData(100, 29.9f, 2)]
    [InlineData(70, 0, -1)]
    public void AWireEndIsOnTheFirstTerminalWithinReachOnBothAxes(float x, float y, int terminal) =>
        Assert.Equal(terminal, C6GDynamoLineLock.TerminalAt(new(x, y), [new(0, 0), new(40, 0), new(100, 0)], 30));

    static readonly CustomArrays[] Grid =
    [
        .. (
            (int[][])
                [
                    [3, 1],
                    [4, 0, 2],
                    [5, 1],
                    [0, 6, 4],
                    [1, 7, 3, 5],
                    [2, 8, 4],
                    [3, 7],
                    [4, 6, 8],
                    [5, 7],
                ]
        ).Select(places => new CustomArrays { Array = places }),
    ];

    [Theory]
    // The gap itself, a tile with no gap beside it, and a tile beside the gap.
    [InlineData(new[] { 1, 2, 3, 4, 5, 6, 7, 8, 0 }, 8, -1)]
    [InlineData(new[] { 1, 2, 3, 4, 5, 6, 7, 8, 0 }, 0, -1)]
    [InlineData(new[] { 1, 2, 3, 4, 5, 6, 7, 8, 0 }, 7, 8)]
    [InlineData(new[] { 1, 2, 3, 4, 0, 6, 7, 8, 5 }, 1, 4)]
    public void ATileSlidesOnlyIntoTheGapBesideIt(int[] board, int place, int to) =>
        Assert.Equal(to, C6GMechanical2Lock.MoveIndex(board, Grid, place));

    [Fact]
    public void EveryScrambleOfTheGearTilesCanBeSolvedAndNoneIsSolvedAlready()
    {
        int[] answer = [1, 2, 3, 4, 5, 6, 7, 8, 0];
        var random = new Random(6);
        for (int draw = 0; draw < 300; draw++)
        {
            int[] start = C6GMechanical2Lock.Scramble(answer, Grid, random);
            Assert.NotEqual(answer, start);
            Assert.Equal(answer.Order(), start.Order());
            // On a board three wide, a start can reach the answer exactly when its tiles are an even number of
            // swaps out of order.
            int[] tiles = [.. start.Where(tile => tile != 0)];
            int inversions = tiles.Index().Sum(tile => tiles.Skip(tile.Index + 1).Count(later => later < tile.Item));
            Assert.Equal(0, inversions % 2);
        }
        // A board of two places always has a way back from its one slide.
        CustomArrays[] pair = [new() { Array = [1] }, new() { Array = [0] }];
        Assert.Equal([1, 0], C6GMechanical2Lock.Scramble([0, 1], pair, random));
    }

    [Fact]
    public void TheGearDialsNeverStartAtTheirAnswer()
    {
        var random = new Random(6);
        var starts = new HashSet<string>();
        for (int draw = 0; draw < 300; draw++)
        {
            int[] start = C6GMechanicalLock.DrawStart([1, 0], 2, random);
            Assert.NotEqual([1, 0], start);
            Assert.All(start, stop => Assert.InRange(stop, 0, 1));
            starts.Add(string.Join(',', start));
        }
        Assert.Equal(3, starts.Count);
    }

    [Theory]
    [InlineData(new[] { 3, 3, 1, 4, 2, 3, 1, 2, 6, 4, 4, 1 }, true, true)]
    // Weights all alike balance every scale in every order, so a start in which none balances is never drawn.
    [InlineData(new[] { 2, 2, 2, 2, 2, 2, 2, 2, 2, 2, 2, 2 }, true, false)]
    // No two sets of powers of two weigh the same.
    [InlineData(new[] { 1, 2, 4, 8, 16, 32, 64, 128, 256, 512, 1024, 2048 }, false, true)]
    public void TheScalesWeightsMustAllowBothAllBalancedAndNone(int[] weights, bool canBalance, bool canUnbalance)
    {
        Assert.Equal(canBalance, M6LRDessertLock.CanBe(weights, balanced: true));
        Assert.Equal(canUnbalance, M6LRDessertLock.CanBe(weights, balanced: false));
    }

    [Theory]
    [InlineData(new[] { 3, 3, 1, 4, 2, 3, 1, 2, 6, 4, 4, 1 }, 2, 2, 2)]
    [InlineData(new[] { 4, 3, 1, 1, 2, 3, 7, 2, 1, 4, 4, 1 }, 0, 1, 0)]
    public void EachScaleWeighsItsLeftPanAgainstItsRight(int[] weights, int first, int second, int third) =>
        Assert.Equal(
            [first, second, third],
            Enumerable.Range(0, 3).Select(scale => M6LRDessertLock.IsComplete(weights, scale))
        );

    [Fact]
    public void TheMasksAreNeverDrawnInTheirOrder()
    {
        using var sdk = new SdkWorld();
        for (int draw = 0; draw < 300; draw++)
        {
            int[] order = M6LRMaskLock.Draw([1, 0]);
            Assert.Equal([0, 1], order);
        }
    }

    [Theory]
    [InlineData(21, 0, 3)]
    [InlineData(-21, 5, 2)]
    [InlineData(20.9f, 0, null)]
    [InlineData(0, 21, 0)]
    [InlineData(0, -25, 1)]
    // Level, or as far across as up, is up or down.
    [InlineData(30, 30, 0)]
    [InlineData(-30.5f, -30.2f, 1)]
    public void AJoystickPushIsTheWayTheFingerWentFurthestPastTwentyUnits(float x, float y, int? push) =>
        Assert.Equal(push, C6PRockerHandler.PushOf(new(x, y)));

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    [InlineData(1, 2)]
    public void TheDollsTwoPictureHasOneForEachStateOppositeWays(int part, int state) =>
        Assert.NotEqual(C6PDollLock.IsShown(0, part * 0 + state), C6PDollLock.IsShown(1, state));

    static CustomArrays[] Lines(params int[][] lines) => [.. lines.Select(line => new CustomArrays { Array = line })];

    [Fact]
    public void AFigureHasOneStrokeWhenItHangsTogetherWithAtMostTwoOddDots()
    {
        Assert.True(C6PDrawLineLock.HasOneStroke(Lines([0, 1], [1, 2], [2, 0]), 3));
        Assert.True(C6PDrawLineLock.HasOneStroke(Lines([0, 1], [1, 2], [2, 3], [3, 0], [0, 2]), 4));
        // A cross: four ends.
        Assert.False(C6PDrawLineLock.HasOneStroke(Lines([0, 1], [0, 2], [0, 3], [0, 4]), 5));
        // Two apart.
        Assert.False(C6PDrawLineLock.HasOneStroke(Lines([0, 1], [2, 3]), 4));
    }

    [Fact]
    public void ALineIsFoundEitherWayRoundAndNoneFromNowhere()
    {
        var lines = Lines([0, 1], [2, 1], [1, 2]);
        Assert.Equal(1, C6PDrawLineLock.IsConnectLineIndex(lines, 1, 2));
        Assert.Equal(1, C6PDrawLineLock.IsConnectLineIndex(lines, 2, 1));
        Assert.Equal(-1, C6PDrawLineLock.IsConnectLineIndex(lines, 0, 2));
        Assert.Equal(-1, C6PDrawLineLock.IsConnectLineIndex(lines, -1, 0));
        Assert.Equal(0, C6PDrawLineLock.GetPosIndex([new(0, 0), new(10, 0)], new(5, 19)));
        Assert.Equal(-1, C6PDrawLineLock.GetPosIndex([new(0, 0)], new(20, 0)));
    }

    // The sudoku's regions, a letter a region, row by row: drawn on the board's background.
    const string Regions = "ABBBBCCCD ABBBBBCDD AEEEEECCD AAFFFECDD AAAAFECDD GGFFFECDH GGGFFEHHH GGGGIHHHH IIIIIIIIH";

    [Fact]
    public void TheSudokusGivensHaveOneSolutionInItsRegionsAndItIsTheStoredOne()
    {
        string regions = Regions.Replace(" ", "");
        int[] solution = SudokuBoards.Solutions[SudokuBoards.Played];
        int[][] units =
        [
            .. Enumerable.Range(0, 9).Select(row => Enumerable.Range(9 * row, 9).ToArray()),
            .. Enumerable
                .Range(0, 9)
                .Select(column => Enumerable.Range(0, 9).Select(row => 9 * row + column).ToArray()),
            .. regions
                .Distinct()
                .Select(region => Enumerable.Range(0, 81).Where(cell => regions[cell] == region).ToArray()),
        ];
        Assert.All(units, unit => Assert.Equal(Enumerable.Range(1, 9), unit.Select(cell => solution[cell]).Order()));
        Assert.Equal(20, SudokuBoards.Givens[SudokuBoards.Played].Length);

        int[][] peers =
        [
            .. Enumerable
                .Range(0, 81)
                .Select(cell => units.Where(unit => unit.Contains(cell)).SelectMany(unit => unit).Distinct().ToArray()),
        ];
        int[] grid = new int[81];
        foreach (int given in SudokuBoards.Givens[SudokuBoards.Played])
            grid[given] = solution[given];
        var found = new List<int[]>();
        Fill(grid);
        Assert.Single(found);
        Assert.Equal(solution, found[0]);

        // Fills the cell with the fewest numbers left first, and stops at a second solution.
        void Fill(int[] board)
        {
            int best = -1;
            int[] bestChoices = [];
            for (int cell = 0; cell < 81; cell++)
            {
                if (board[cell] != 0)
                    continue;
                int[] choices = [.. Enumerable.Range(1, 9).Except(peers[cell].Select(other => board[other]))];
                if (best < 0 || choices.Length < bestChoices.Length)
                    (best, bestChoices) = (cell, choices);
            }
            if (best < 0)
            {
                found.Add([.. board]);
                return;
            }
            foreach (int number in bestChoices)
            {
                if (found.Count > 1)
                    return;
                board[best] = number;
                Fill(board);
            }
            board[best] = 0;
        }
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(9, 1)]
    public void ATappedCellCountsOnFromOneToNineAndRound(int number, int after) =>
        Assert.Equal(after, C6BSudokuLock.CountedOn(number));

    [Fact]
    public void TheTourNeedsEverySquareReachableFromEvery()
    {
        CustomArrays[] Moves(params int[][] moves) => [.. moves.Select(to => new CustomArrays { Array = to })];
        Assert.True(C6BChessLock.IsStronglyConnected(Moves([1, 3], [2, 4], [5], [0, 4], [5, 2], [0])));
        // A square that leads nowhere back.
        Assert.False(C6BChessLock.IsStronglyConnected(Moves([1], [2], [])));
        Assert.False(C6BChessLock.IsStronglyConnected(Moves([1], [0], [0])));
    }
}

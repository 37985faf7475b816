/*
 * Checks the arithmetic of chapter 2's boards by calling their rule methods with small hand-made
 * arrays, without entering a scene. It covers the shapes of the pieces and where they fit on a
 * grid, lights and sums, the two-sided door, the coupled rings and the order of the bolts. Static
 * rules are called directly; where a rule reads a board's fields, the test builds a board with an
 * object initialiser. The piece tests share one Shapes instance, and the helpers at the end
 * compare and walk the cells of its turns.
 */
using Ravelmoor.Chapters.Chapter2;

namespace Ravelmoor.Game.Tests;

/// <summary>The rules of chapter 2's boards, apart from their input and drawing.</summary>
public sealed class BoardRuleTests
{
    static readonly M2BlockCreator Shapes = M2BlockCreator.GetInstance();

    /// <summary>
    /// The number is how many turns look different: a square has one, a bar two, a T four. Shapes
    /// are moved to a common corner before they are compared, so a table may place its turns
    /// anywhere.
    /// </summary>
    [Theory]
    [InlineData(EBlockType.TYPE_I, 2)]
    [InlineData(EBlockType.TYPE_T, 4)]
    [InlineData(EBlockType.TYPE_O, 1)]
    [InlineData(EBlockType.TYPE_L_RIGHT, 4)]
    [InlineData(EBlockType.TYPE_L_LEFT, 4)]
    [InlineData(EBlockType.TYPE_Z_LEFT, 2)]
    [InlineData(EBlockType.TYPE_Z_RIGHT, 2)]
    public void EveryTurnOfAPieceIsFourJoinedCellsOfTheSameShape(EBlockType type, int turns)
    {
        var table = Shapes.GetBlockRotate(type)!;
        Assert.Equal(turns, table.Count);
        var shapes = table.Select(turn => Normalised(turn, 0)).ToList();
        foreach (var turn in table)
        {
            Assert.Equal(4, turn.Distinct().Count());
            Assert.True(IsJoined(turn), $"{type}: {string.Join(' ', turn)}");
            // A quarter turn of any turn is among the piece's own turns.
            Assert.Contains(shapes, shape => shape.SetEquals(Normalised(turn, 1)));
        }
        // Each shape equals itself, so a count of one means no other turn in the table repeats it.
        Assert.Equal(turns, shapes.Count(shape => shapes.Count(other => other.SetEquals(shape)) == 1));
    }

    [Fact]
    public void ThereIsNoTableForWhatIsNotAPiece()
    {
        Assert.Null(Shapes.GetBlockRotate(EBlockType.TYPE_INVALID));
        Assert.Null(Shapes.GetBlockRotate(EBlockType.TYPE_TEST));
    }

    /// <summary>
    /// A piece is placed by its lower left cell and row 0 is the top, so it reaches up and to the
    /// right. The upright bar at row 3 takes rows 3 to 0 and fits; at row 2 it would need row -1.
    /// Lying flat from column 1 it would need column 4, and row 4 is already below a board of four
    /// rows.
    /// </summary>
    [Fact]
    public void APieceFitsOnlyInsideTheTopAndTheRightEdge()
    {
        var upright = Shapes.m_BlockIRotate[0];
        Assert.True(M2TetrisILock.Fits(4, 4, 0, 3, upright));
        Assert.False(M2TetrisILock.Fits(4, 4, 0, 2, upright));
        Assert.False(M2TetrisILock.Fits(4, 4, 1, 0, Shapes.m_BlockIRotate[1]));
        Assert.False(M2TetrisILock.Fits(4, 4, 0, 4, Shapes.m_BlockORotate[0]));
    }

    [Fact]
    public void CoveredCellsCountOverlapsTwiceAndIgnoreTheTray()
    {
        var square = Shapes.m_BlockORotate[0];
        // Cells are numbered row by row, four to a row. The first square covers 0, 1, 4 and 5 and
        // the second 1, 2, 5 and 6, so 1 and 5 come twice; the third stands left of column 0 and
        // adds nothing.
        int[] covered = M2TetrisILock.Covered(4, [(0, 1, square), (1, 1, square), (-3, 1, square)]);
        Assert.Equal([0, 1, 1, 2, 4, 5, 5, 6], covered);
    }

    /// <summary>
    /// The overhang is how far a piece sticks out, to the right and, as a negative number, above
    /// the top. A flat bar from column 2 takes columns 2 to 5, two past the last; an upright one
    /// from row 1 reaches row -2, two above the first.
    /// </summary>
    [Fact]
    public void ATurnedPieceIsPushedLeftOffTheRightEdgeAndDownFromTheTop()
    {
        Assert.Equal((2, 0), M2TetrisILock.Overhang(4, 2, 3, Shapes.m_BlockIRotate[1]));
        Assert.Equal((0, -2), M2TetrisILock.Overhang(4, 0, 1, Shapes.m_BlockIRotate[0]));
        Assert.Equal((0, 0), M2TetrisILock.Overhang(4, 0, 3, Shapes.m_BlockIRotate[0]));
    }

    /// <summary>
    /// Offsets are from the first cell's point, with cells 50 apart and rows counted downwards.
    /// Outside the first cell 23 is accepted and 24 is not. Between cells, 76 belongs to column 2
    /// at 100 and 74 to column 1 at 50, while -25 is still row 0 and -26 is row 1. The last case
    /// lies past the fourth column and the third row.
    /// </summary>
    [Theory]
    [InlineData(-23, 23, 0, 0)]
    [InlineData(-24, 0, null, null)]
    [InlineData(0, 24, null, null)]
    [InlineData(76, -26, 2, 1)]
    [InlineData(74, -25, 1, 0)]
    [InlineData(180, -150, null, null)]
    public void ADropSnapsToTheCellWithinTwentyFourOfIt(float x, float y, int? col, int? row)
    {
        var board = new M2TetrisILock
        {
            m_SizeX = 4,
            m_SizeY = 3,
            m_GridSize = 50,
            m_RPos = new Vector2(-100, 100),
            minMoveX = -400,
            maxMoveX = 400,
            minMoveY = -300,
        };
        var cell = board.DropCell(board.m_RPos + new Vector2(x, y));
        Assert.Equal(col is null ? null : (col.Value, row!.Value), cell);
    }

    [Fact]
    public void LightsFlipTwiceBackToWhereTheyWere()
    {
        var meterBox = new M2TetrisLightOnLock
        {
            m_Key = [1, 0, 1],
            m_meterBoxInfo = [new() { m_lightIndex = [1, 1] }, new() { m_lightIndex = [0, 2] }, new()],
        };
        // A button flips its own light as well as those listed. Button 0 flips light 0 once and
        // light 1 twice, which leaves light 1 dark; button 1 then flips lights 1, 0 and 2.
        int[] lights = meterBox.Tapped(new int[3], 0);
        Assert.Equal([1, 0, 0], lights);
        lights = meterBox.Tapped(lights, 1);
        Assert.Equal([0, 1, 1], lights);
        Assert.Equal([1, 0, 0], meterBox.Tapped(lights, 1));
    }

    [Fact]
    public void EachNumberOfTheBoxAddsUpItsButtons()
    {
        BoxLightOnInfoIndex[] sums = [new() { m_lightIndex = [0, 1] }, new() { m_lightIndex = [1, 2, 3] }];
        // The first number adds buttons 0 and 1, 1 + 2 = 3; the second adds buttons 1, 2 and 3, 2
        // + 0 + 2 = 4.
        Assert.Equal([3, 4], M2RNBoxLock.Sums([1, 2, 0, 2], sums));
    }

    /// <summary>
    /// Both boards lie in one array, the right one starting at place 16. Line gives the places of a
    /// row on board 0 and of a column on board 1, so column 2 on the right is 18, 22, 26 and 30.
    /// Each gem is numbered by its place, so the swap shows what moved where.
    /// </summary>
    [Fact]
    public void RowsSwapOnTheLeftBoardAndColumnsOnTheRight()
    {
        Assert.Equal([4, 5, 6, 7], M2PVZRDoorLock.Line(0, 1, 4, 16));
        Assert.Equal([18, 22, 26, 30], M2PVZRDoorLock.Line(1, 2, 4, 16));
        int[] gems = [.. Enumerable.Range(0, 32)];
        M2PVZRDoorLock.Swap(gems, M2PVZRDoorLock.Line(1, 0, 4, 16), M2PVZRDoorLock.Line(1, 3, 4, 16));
        Assert.Equal([19, 17, 18, 16], gems[16..20]);
        Assert.Equal([31, 29, 30, 28], gems[28..32]);
    }

    [Fact]
    public void TheBoardsAreWonWhenNoPlaceIsEmptyOnBoth()
    {
        int[] gems = new int[32];
        // Places 0 to 14 are filled on the left, which leaves place 15 empty on both boards until
        // its twin on the right, 16 + 15 = 31, is filled.
        Array.Fill(gems, 1, 0, 15);
        Assert.False(M2PVZRDoorLock.IsCovered(gems, 16));
        gems[31] = 1;
        Assert.True(M2PVZRDoorLock.IsCovered(gems, 16));
    }

    [Fact]
    public void TheDoorRefusesABoardThatNoSwapsCanFill()
    {
        // The left board holds its top row and one more place, the right board every other place.
        int[] complementary = new int[32];
        foreach (int place in Enumerable.Range(0, 16))
            complementary[place < 4 || place == 4 ? place : 16 + place] = 1;
        Assert.Empty(Door(complementary).FindProblems());
        int[] scrambled = [.. complementary];
        // Swaps that a player could also make: they uncover the top row, yet can be undone, so
        // this start must be accepted.
        M2PVZRDoorLock.Swap(scrambled, M2PVZRDoorLock.Line(0, 0, 4, 16), M2PVZRDoorLock.Line(0, 2, 4, 16));
        M2PVZRDoorLock.Swap(scrambled, M2PVZRDoorLock.Line(1, 0, 4, 16), M2PVZRDoorLock.Line(1, 3, 4, 16));
        Assert.False(M2PVZRDoorLock.IsCovered(scrambled, 16));
        Assert.Empty(Door(scrambled).FindProblems());
        int[] short_ = [.. complementary];
        // Fifteen gems cannot cover sixteen places, whatever is swapped.
        short_[0] = 0;
        Assert.NotEmpty(Door(short_).FindProblems());

        static M2PVZRDoorLock Door(int[] gems) =>
            new()
            {
                m_MyKey = gems,
                m_GemImage = new Image[32],
                m_Triggers = new Image[32],
                m_bgMoveTrans = new Node[3],
                m_ChooseImage = new Image[2],
                m_MoveImage = new Image[2],
            };
    }

    [Theory]
    [InlineData(359, 1, 2)]
    [InlineData(0, 180, 180)]
    [InlineData(10, 730, 0)]
    public void RingsAreApartByTheShorterWayRound(float a, float b, float apart) =>
        Assert.Equal(apart, M2PVZR2CircleRotateLock.Distance(a, b), 3);

    /// <summary>
    /// Rings are measured round the circle, so 359 and 1 are 2 apart. In the last case 2 and 358
    /// are 4 apart, over the tolerance of 3, yet they pass because each is 2 from the first ring.
    /// </summary>
    [Fact]
    public void RingsLineUpAcrossNoughtAndALeadingNoughtCounts()
    {
        Assert.True(M2PVZR2CircleRotateLock.IsAligned([359, 1, 0.5f], 3));
        Assert.False(M2PVZR2CircleRotateLock.IsAligned([0, 30, 30], 3));
        Assert.True(M2PVZR2CircleRotateLock.IsAligned([0, 2, 358], 3));
    }

    [Fact]
    public void EveryScrambleOfTheCircleIsApartAndCanBeTurnedStraight()
    {
        const int tolerance = 8;
        // The fixed seed gives the same 500 scrambles on each run, so a failure can be repeated.
        var random = new Random(18);
        foreach (int _ in Enumerable.Range(0, 500))
        {
            int[] start = M2PVZR2CircleRotateLock.Scramble(3, tolerance, random);
            foreach (var (ring, angle) in start.Index())
                Assert.InRange(angle, 120 * ring, 120 * ring + 119);
            Assert.All(
                Enumerable.Range(1, 2),
                ring => Assert.True(M2PVZR2CircleRotateLock.Distance(start[ring], start[ring - 1]) > tolerance)
            );
            Assert.False(M2PVZR2CircleRotateLock.IsAligned([.. start.Select(angle => (float)angle)], tolerance));

            // Drags worked out from the rule that each ring turns its neighbours the other way.
            float middle = start.Sum();
            // These drags bring each ring to nought. For a start of 10, 130 and 250 the sum is 390
            // and the drags are 380, 390 and 140: the outer two end at 10 + 380 - 390 and 250 +
            // 140 - 390, the middle one at 130 + 390 - 380 - 140.
            float[] drags = [middle - start[0], middle, middle - start[2]];
            float[] angles = [.. start.Select(angle => (float)angle)];
            foreach (var (ring, drag) in drags.Index())
            {
                angles[ring] += drag;
                foreach (int coupled in M2PVZR2CircleRotateLock.Coupled(ring))
                    angles[coupled] -= drag;
            }
            Assert.True(M2PVZR2CircleRotateLock.IsAligned(angles, 0.01f), string.Join(' ', angles));
        }
    }

    [Fact]
    public void AFourthRingTurnsAlone() => Assert.Empty(M2PVZR2CircleRotateLock.Coupled(3));

    /// <summary>
    /// KeyRotate moves each value to the next place listed in the ring and the last one to the
    /// first: 5 goes to place 0, 0 to place 2. Places 1 and 4 are not in the ring and keep theirs.
    /// Both methods change the array they are given.
    /// </summary>
    [Fact]
    public void ARingMovedForwardAndBackIsAsItWas()
    {
        int[] key = [0, 1, 2, 3, 4, 5];
        int[] ring = [0, 2, 3, 5];
        M2_1_RotatePuzzle.KeyRotate(key, ring);
        Assert.Equal([5, 1, 0, 2, 4, 3], key);
        M2_1_RotatePuzzle.LeftRotate(key, ring);
        Assert.Equal([0, 1, 2, 3, 4, 5], key);
    }

    [Fact]
    public void TheLastBoltComesOutOnlyAfterAllTheOthers()
    {
        // Every set of bolts that pulls can reach, grown one bolt at a time.
        var reached = new HashSet<int> { 0 };
        var frontier = new Queue<int>([0]);
        while (frontier.TryDequeue(out int set))
        {
            bool[] isOut = [.. Enumerable.Range(0, 6).Select(bolt => (set >> bolt & 1) == 1)];
            foreach (
                int bolt in Enumerable.Range(0, 6).Where(bolt => !isOut[bolt] && M2BoltLock.IsCanMove(bolt, isOut))
            )
            {
                if (bolt == 5)
                    Assert.Equal(0b11111, set);
                if (reached.Add(set | 1 << bolt))
                    frontier.Enqueue(set | 1 << bolt);
            }
        }
        Assert.Contains(0b111111, reached);
        Assert.False(M2BoltLock.IsCanMove(6, new bool[7]));
    }

    /// <summary>
    /// Turns the cells by the given number of quarter turns, (x, y) to (-y, x), then shifts them so
    /// that the lowest x and y are 0. Two turns of the same shape then give equal sets wherever
    /// they stood.
    /// </summary>
    static HashSet<(int, int)> Normalised(IEnumerable<MyPoint> turn, int quarterTurns)
    {
        var cells = turn.Select(point => (X: point._line, Y: point._list));
        for (int i = 0; i < quarterTurns; i++)
            cells = cells.Select(cell => (-cell.Y, cell.X));
        var list = cells.ToList();
        int left = list.Min(cell => cell.X);
        int bottom = list.Min(cell => cell.Y);
        return [.. list.Select(cell => (cell.X - left, cell.Y - bottom))];
    }

    static bool IsJoined(IReadOnlyList<MyPoint> turn)
    {
        var cells = turn.ToHashSet();
        var seen = new HashSet<MyPoint> { turn[0] };
        var open = new Stack<MyPoint>([turn[0]]);
        while (open.TryPop(out var cell))
        {
            MyPoint[] next =
            [
                cell with
                {
                    _line = cell._line + 1,
                },
                cell with
                {
                    _line = cell._line - 1,
                },
                cell with
                {
                    _list = cell._list + 1,
                },
                cell with
                {
                    _list = cell._list - 1,
                },
            ];
            // The order of the two filters matters: seen.Add changes the set, so it may only be
            // asked about cells of the piece, or empty neighbours would be counted too.
            foreach (var neighbour in next.Where(cells.Contains).Where(seen.Add))
                open.Push(neighbour);
        }
        return seen.Count == 4;
    }
}

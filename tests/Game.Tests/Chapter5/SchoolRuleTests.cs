/*
 * Calls the static functions behind the school's puzzles with small boards and entries, without
 * entering a saved game. Most results are compared with values worked out by hand. Where a
 * function draws at random, the test opens an SdkWorld first, repeats the draw many times and
 * checks what must hold for every result. The safe's scramble is the exception: it is handed its
 * draws by the test, so its outcome is exact.
 */
using Ravelmoor.Chapters.Chapter5;

namespace Ravelmoor.Game.Tests;

/// <summary>The rules of the school's puzzles, on boards of their own.</summary>
public sealed class SchoolRuleTests
{
    [Fact]
    public void TheBombCountsRightSlotsOnlyAndItsCodesNeverRepeatASymbol()
    {
        // The first two slots match and the last two do not, which gives two right and two wrong.
        Assert.Equal((2, 2), Counts([3, 1, 0, 0], [3, 1, 4, 5]));
        // A right symbol in a wrong slot counts as wrong.
        Assert.Equal((0, 4), Counts([1, 3, 5, 4], [3, 1, 4, 5]));

        using var sdk = new SdkWorld();
        for (int draw = 0; draw < 200; draw++)
        {
            // Six symbols and four slots: the code must hold four different values, each from 0 to
            // 5.
            int[] code = M5OBombLock.DrawCode(6, 4);
            Assert.Equal(4, code.Distinct().Count());
            Assert.All(code, symbol => Assert.InRange(symbol, 0, 5));
        }

        static (int, int) Counts(int[] entry, int[] code)
        {
            int right = M5OBombLock.RightCount(entry, code);
            return (right, code.Length - right);
        }
    }

    /// <summary>
    /// 65 seconds are one minute and five seconds, and the five is padded to "05"; the minutes are
    /// not padded.
    /// </summary>
    [Theory]
    [InlineData(120, "2:00")]
    [InlineData(65, "1:05")]
    [InlineData(9, "0:09")]
    [InlineData(0, "0:00")]
    public void TheBombsClockShowsMinutesAndTwoDigitsOfSeconds(int seconds, string shown) =>
        Assert.Equal(shown, M5OfficePanel.Clock(seconds));

    [Fact]
    public void EveryDrawOfTheCountingGridHasAMarkingThatMeetsItsCounts()
    {
        using var sdk = new SdkWorld();
        List<int> values = [];
        M5C2ConcealedLock.CrateNumber(values);
        for (int draw = 0; draw < 300; draw++)
        {
            // Columns and rows are shuffled from the same values, so their sums agree, which any
            // marking needs because each marked cell counts once in a column and once in a row.
            // ToArray gives each shuffle its own copy.
            int[] columns = Q_SDK.Tools.RandomSort(values.ToArray());
            int[] rows = Q_SDK.Tools.RandomSort(values.ToArray());
            int[] cells = M5C2ConcealedLock.Solve(columns, rows, 7);
            Assert.All(M5C2ConcealedLock.Remaining(cells, columns, 7, byRow: false), left => Assert.Equal(0, left));
            Assert.All(M5C2ConcealedLock.Remaining(cells, rows, 7, byRow: true), left => Assert.Equal(0, left));
        }
    }

    [Fact]
    public void OnlyMarkedCellsCountAndAnOverfullLineGoesBelowNought()
    {
        // Cell numbers run along the rows, seven to a row, so 0, 7 and 14 stand in column 0 and
        // cell 1 in row 0. Cell 14 holds 2, which is not a mark. Column 0 then has two marks
        // against a target of 1, which leaves -1, and row 0 has the same through cells 0 and 1.
        int[] cells = new int[49];
        (cells[0], cells[7], cells[14], cells[1]) = (1, 1, 2, 1);
        int[] targets = [1, 1, 0, 0, 0, 0, 0];
        Assert.Equal([-1, 0, 0, 0, 0, 0, 0], M5C2ConcealedLock.Remaining(cells, targets, 7, byRow: false));
        Assert.Equal([-1, 0, 0, 0, 0, 0, 0], M5C2ConcealedLock.Remaining(cells, targets, 7, byRow: true));
    }

    /// <summary>
    /// A drag with negative y leads to the row with the higher number, so (0, -6) goes from (1, 0)
    /// to (1, 1). Dragged by (-6, -6), a tile free both ways could also go to (0, 0), but the move
    /// along y wins. For (4, 4) neither way is open: one leads off the board, the other to the
    /// taken cell.
    /// </summary>
    [Theory]
    // Tiles on a 3 × 2 board, the one sliding standing at (1, 0), with (2, 0) taken.
    [InlineData(M5C3KlotskiItem.SlidesAcross, 0, 6, null)]
    [InlineData(M5C3KlotskiItem.SlidesAcross, -6, 0, "0,0")]
    [InlineData(M5C3KlotskiItem.SlidesAcross, 6, 0, null)]
    [InlineData(M5C3KlotskiItem.SlidesUpAndDown, 6, 0, null)]
    [InlineData(M5C3KlotskiItem.SlidesUpAndDown, 0, -6, "1,1")]
    [InlineData(M5C3KlotskiItem.SlidesUpAndDown, 0, 6, null)]
    [InlineData(M5C3KlotskiItem.SlidesBothWays, -6, -6, "1,1")]
    [InlineData(M5C3KlotskiItem.SlidesBothWays, 4, 4, null)]
    [InlineData(M5C3KlotskiItem.Fixed, -6, 0, null)]
    public void ACircuitTileSlidesOneCellItsOwnWayAndUpAndDownComesFirst(int type, float x, float y, string? to)
    {
        // Indexed by column, then row; the sliding tile's own cell is marked as taken too.
        var taken = new bool[3, 2];
        (taken[1, 0], taken[2, 0]) = (true, true);
        var target = M5C3KlotskiLock.SlideTarget(taken, type, 1, 0, new(x, y));
        Assert.Equal(to, target is var (toX, toY) ? $"{toX},{toY}" : null);
    }

    [Fact]
    public void CircuitsConnectOnlyWhereFacingSidesHaveTheSameKind()
    {
        // Up, down, left, right.
        int[] right = [0, 0, 0, 1];
        int[] left = [0, 0, 1, 0];
        // Each tile is given as column, row and its four sides. Here kind 1 on the right side
        // meets kind 1 on the left side of the next tile. The refusals below are another kind, no
        // kind at all, a side facing off the board, and a neighbour one cell too far away.
        Assert.True(M5C3KlotskiLock.AllConnected([(0, 0, right), (1, 0, left)]));
        Assert.False(M5C3KlotskiLock.AllConnected([(0, 0, right), (1, 0, [0, 0, 2, 0])]));
        Assert.False(M5C3KlotskiLock.AllConnected([(0, 0, right), (1, 0, [0, 0, 0, 0])]));
        Assert.False(M5C3KlotskiLock.AllConnected([(0, 0, left)]));
        Assert.False(M5C3KlotskiLock.AllConnected([(0, 0, right), (2, 0, left)]));

        int[] kinds = [1, 2, 3, 4];
        var turned = kinds;
        for (int turn = 0; turn < 4; turn++)
            turned = M5C3KlotskiItem.Turned(turned);
        // A quarter turn clockwise: the left side's 3 comes up, the right side's 4 goes down, the
        // old bottom's 2 goes left and the old top's 1 goes right.
        Assert.Equal([3, 4, 2, 1], M5C3KlotskiItem.Turned(kinds));
        Assert.Equal(kinds, turned);
    }

    [Fact]
    public void TheSafesButtonsAreCoupledAndItsScrambleIsNeverOpen()
    {
        // Dials wrap at ten stops, so one step back from 0 is 9. Button 2 moves the first two
        // dials on and the third back; button 7, beyond the three there are, has to act the same.
        Assert.Equal([1, 1, 9], M5MRSafetyBoxLock.Pressed([0, 0, 0], 2, 10));
        Assert.Equal([9, 1, 0], M5MRSafetyBoxLock.Pressed([0, 0, 0], 1, 10));
        Assert.Equal([1, 1, 9], M5MRSafetyBoxLock.Pressed([0, 0, 0], 7, 10));
        int[] dials = [3, 4, 5];
        for (int press = 0; press < 10; press++)
            dials = M5MRSafetyBoxLock.Pressed(dials, 0, 10);
        Assert.Equal([3, 4, 5], dials);
        // Counts the dials at nought from the first one on and stops at the first that is not, so
        // [0, 3, 0] gives 1 although its third dial is at nought.
        Assert.Equal(
            [0, 1, 2, 3],
            (
                (int[][])
                    [
                        [5, 0, 0],
                        [0, 3, 0],
                        [0, 0, 2],
                        [0, 0, 0],
                    ]
            ).Select(M5MRSafetyBoxLock.RightFromFirst)
        );

        // Thirty presses of the first button on ten stops come round to nought, so that round is drawn again.
        int presses = 0;
        // The first thirty draws are all button 0. In the second round one press is button 2 and
        // 29 are button 0, which bring the dials to [9, 0, 9]; button 2 adds 1, 1 and -1, giving
        // [0, 1, 8].
        int[] start = M5MRSafetyBoxLock.Scramble(10, () => presses++ == 30 ? 2 : 0);
        Assert.Equal(60, presses);
        Assert.Equal([0, 1, 8], start);
    }

    /// <summary>
    /// Notes come 0.4 apart, but the eighth follows the seventh after 0.8, at 3.2 instead of 2.8.
    /// </summary>
    [Fact]
    public void ThePianoPausesAfterTheSeventhNoteOfItsPlayback() =>
        Assert.Equal([0, 0.4f, 0.8f, 1.2f, 1.6f, 2, 2.4f, 3.2f], M5MRPianoLock.NoteTimes(8), Close);

    /// <summary>
    /// The limits 0.6 and 0.3 belong to the range below them: 0.31 still gives 0.6 to 1, while 0.3
    /// itself gives 0.3 to 0.6.
    /// </summary>
    [Theory]
    [InlineData(1, 1.5f, 2)]
    [InlineData(0.7f, 1, 1.5f)]
    [InlineData(0.6f, 0.6f, 1)]
    [InlineData(0.31f, 0.6f, 1)]
    [InlineData(0.3f, 0.3f, 0.6f)]
    [InlineData(0, 0.3f, 0.6f)]
    public void TheGuardsTalkLessAsThePipeRunsOut(float progress, float min, float max) =>
        Assert.Equal((min, max), M5MRPipelinePop.ChatRange(progress));

    /// <summary>
    /// Directions are 0 up, 1 down, 2 left and 3 right, and -1 means no move. Going right from cell
    /// 5 must not wrap round to cell 6, and going down from cell 1 would meet the missing centre.
    /// </summary>
    [Theory]
    // A board three wide and three deep, the centre without a tile; down is refused from row 1 on.
    [InlineData(0, 0, -1)]
    [InlineData(0, 2, -1)]
    [InlineData(0, 3, 1)]
    [InlineData(0, 1, 3)]
    [InlineData(1, 1, -1)]
    [InlineData(3, 1, -1)]
    [InlineData(5, 3, -1)]
    [InlineData(5, 0, 2)]
    public void TheCabinetsBallStaysOnTheBoardAndOffFallenTiles(int from, int direction, int to)
    {
        int[] board = [1, 0, 0, 0, -1, 0, 0, 0, 0];
        Assert.Equal(to, M5OCabinetLock.Step(board, 3, 1, from, direction));
    }

    /// <summary>
    /// On a grid five wide, circle 7 is in row 1, column 2. Circle 3 lies up and to the right, so
    /// 45; circle 12 lies straight below, so -90. Circle 17 is two rows down, no neighbour, and
    /// gives 0.
    /// </summary>
    [Theory]
    [InlineData(7, 8, 0)]
    [InlineData(7, 6, -180)]
    [InlineData(7, 12, -90)]
    [InlineData(7, 2, 90)]
    [InlineData(7, 3, 45)]
    [InlineData(7, 13, -45)]
    [InlineData(7, 1, 135)]
    [InlineData(7, 11, -135)]
    [InlineData(7, 17, 0)]
    public void ANumberPathsLinesPointFromOneCircleToTheNext(int from, int to, float angle) =>
        Assert.Equal(angle, C5BaskeballLock.LineAngle(from, to, 5));

    [Fact]
    public void ARingCarriesItsInsectsRoundAndSixTurnsBringThemBack()
    {
        int[] ring = [0, 1, 2, 3, 4, 5];
        int[] kinds = [0, 1, 2, 3, 4, 5, 6];
        // Each dot takes the kind of the one before it on the ring, and dot 0 takes that of dot 5.
        // Dot 6 is not on the ring and keeps its own.
        Assert.Equal([5, 0, 1, 2, 3, 4, 6], C5ParterreRotateLock.Turned(kinds, ring));
        var turned = kinds;
        for (int turn = 0; turn < 6; turn++)
            turned = C5ParterreRotateLock.Turned(turned, ring);
        Assert.Equal(kinds, turned);

        using var sdk = new SdkWorld();
        int[] bed = [.. Enumerable.Range(0, 10).Select(dot => dot % 5)];
        for (int draw = 0; draw < 100; draw++)
        {
            int[] drawn = C5ParterreRotateLock.Scatter(bed, 5);
            Assert.Equal(bed.Order(), drawn.Order());
            // In the bed, dots 0 to 4 start with the kind of their own number, so none of them may
            // keep it.
            Assert.DoesNotContain(Enumerable.Range(0, 5), dot => drawn[dot] == dot);
        }
        // One kind cannot be kept off dot 0.
        Assert.Equal([0, 0, 0], C5ParterreRotateLock.Scatter([0, 0, 0], 1));
    }

    [Fact]
    public void TheThreeSwitchesHaveTheirOwnUnevenEffects()
    {
        int[] lights = [0, 0, 0];
        Assert.Equal([1, 0, 1], Switch(lights, 0, 2));
        Assert.Equal([0, 1, 0], Switch([1, 1, 1], 1));
        Assert.Equal([1, 1, 1], Switch(lights, 0, 1, 0, 2));
        Assert.Equal(lights, Switch(lights, 3));

        // Applies the switches from left to right, each to the result of the last. Callers reuse
        // their array, so Switched must return a new one and not change its input.
        static int[] Switch(int[] lights, params int[] switches) => switches.Aggregate(lights, C5GRLightLock.Switched);
    }

    /// <summary>
    /// The second case adds 26 to a letter key, 12 becoming 38, but key 3 gives 3 in either case.
    /// </summary>
    [Theory]
    [InlineData(3, false, 3)]
    [InlineData(3, true, 3)]
    [InlineData(12, false, 12)]
    [InlineData(12, true, 38)]
    public void ALetterKeyGivesTheLetterOfTheCaseThatIsOn(int key, bool secondCase, int value) =>
        Assert.Equal(value, C5TBODeliveryLockerPassWordLock.KeyValue(key, secondCase, 26));

    [Fact]
    public void TheCurtainBearsEveryDigitOnceAndNoughtTwice()
    {
        using var sdk = new SdkWorld();
        for (int draw = 0; draw < 50; draw++)
            Assert.Equal([0, 0, 1, 2, 3, 4, 5, 6, 7, 8, 9], C5CRCurtainPop.DrawDigits().Order());
    }

    /// <summary>
    /// Compares floats within a small tolerance, as sums of 0.4 are not exact. Created without a
    /// hash function, it suits comparing pairs but not hashed collections.
    /// </summary>
    static readonly IEqualityComparer<float> Close = EqualityComparer<float>.Create((a, b) => Math.Abs(a - b) < 1e-4f);
}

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
    // Sideways on the upper half turns against the motion, on the lower half with it.
    [InlineData(10, 0, 0, 50, new[] { -10f })]
    [InlineData(10, 0, 0, -50, new[] { 10f })]
    [InlineData(-10, 0, 0, 50, new[] { 10f })]
    // Upward on the right turns with it, on the left against it.
    [InlineData(0, 10, 50, 0, new[] { 10f })]
    [InlineData(0, 10, -50, 0, new[] { -10f })]
    // A step down and to the left is both at once.
    [InlineData(-8, -8, 50, 50, new[] { 8f, -8f })]
    // A step that is neither plainly sideways nor plainly upward does nothing.
    [InlineData(1, 1, 50, 50, new float[0])]
    public void APushOnTheRingsRimTurnsItThatWay(float dx, float dy, float px, float py, float[] turns) =>
        Assert.Equal(turns, M6DFDoorHeadLock.Turns(new(dx, dy), new(px, py)));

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
}

/*
 * Checks the rules of the town's and the pharmacy's puzzles by handing plain numbers and arrays to
 * static methods and comparing what they return. No game is started and nothing is shared between
 * tests. The static import brings in the car's map rules, which number a map of 14 by 7 cells row
 * by row from the top left.
 */
using Ravelmoor.Chapters.Chapter3;
using static Ravelmoor.Chapters.Chapter3.RVLC3Car;

namespace Ravelmoor.Game.Tests;

/// <summary>The rules of the town's and the pharmacy's puzzles, on their boards alone.</summary>
public sealed class TownRuleTests
{
    /// <summary>
    /// Heat is read from the dial's distance to the target: 5 degrees above it gives 9 and 19 above
    /// gives 8, while 1 starts 6 below, 2 at 15 below and 3 at 25 below. Burnt goes by the dial's
    /// own angle beyond 55 either way, so -56 burns though it is only 16 from its target.
    /// </summary>
    [Theory]
    [InlineData(-25.9f, -20, 10)]
    [InlineData(-15f, -20, 9)]
    [InlineData(-1f, -20, 8)]
    [InlineData(-26f, -20, 1)]
    [InlineData(-34.9f, -20, 1)]
    [InlineData(-35f, -20, 2)]
    [InlineData(-45f, -20, 3)]
    [InlineData(55f, 20, 6)]
    [InlineData(55.5f, 20, M3SBBQLock.Burnt)]
    [InlineData(-56f, -40, M3SBBQLock.Burnt)]
    public void TheBarbecueDialReadsLikeAClockFaceAroundItsTarget(float angle, int target, int heat) =>
        Assert.Equal(heat, M3SBBQLock.Heat(angle, target, 10));

    [Fact]
    public void TheCarIsOfferedOnlyTheWaysThatStayOnTheMap()
    {
        // Cell 13 ends the top row and 84 starts the bottom one, so each has two ways left.
        Assert.Equal([Direction.Down, Direction.Left], Ways(13, 14, 7));
        Assert.DoesNotContain(Direction.Up, Ways(5, 14, 7));
        Assert.Equal([Direction.Up, Direction.Right], Ways(84, 14, 7));
        // One row up is 14 less, which puts the goal at 43, where the drivable routes below end.
        Assert.Equal(29, Next(RVLC3Car.Goal, Direction.Up, 14));
    }

    /// <summary>
    /// The false cases break one rule or more: a jump from 46 to 44, a cell driven twice, an end
    /// off the goal, landmarks out of order or never reached. A landmark on the route's first cell
    /// does not count as passed, which is why 45, 43 fails.
    /// </summary>
    [Theory]
    [InlineData(new[] { 45, 44, 43 }, new[] { 44, 43 }, true)]
    [InlineData(new[] { 45, 44, 43 }, new[] { 43 }, true)]
    [InlineData(new[] { 46, 44, 43 }, new[] { 43 }, false)]
    [InlineData(new[] { 44, 45, 44, 43 }, new[] { 45, 43 }, false)]
    [InlineData(new[] { 43, 44 }, new[] { 44 }, false)]
    [InlineData(new[] { 45, 44, 43 }, new[] { 44, 45, 43 }, false)]
    [InlineData(new[] { 45, 44, 43 }, new[] { 30, 43 }, false)]
    [InlineData(new[] { 45, 44, 43 }, new[] { 45, 43 }, false)]
    // From the right end of one row, the next cell along is the left end of the next: not a step.
    [InlineData(new[] { 41, 42, 43 }, new[] { 43 }, false)]
    public void TheCarsRouteStepsToNeighboursOnceEachAndEndsOnTheGoalPastItsLandmarks(
        int[] route,
        int[] landmarks,
        bool isDrivable
    ) => Assert.Equal(isDrivable, IsDrivable(route, landmarks, 14, 7));

    [Fact]
    public void TheWasteBoxMovesToFreeNeighboursAndTakesEitherOrderOfEachPair()
    {
        int[] board = [0, -1, 2, -1, 1, 3, -1];
        // The digits name neighbouring places and the free ones come back in the same order; 4 and
        // 5 are taken.
        Assert.Equal([3, 1], M3SWasteBoxLock.Targets(board, "3145"));
        Assert.Empty(M3SWasteBoxLock.Targets(board, "02"));
        Assert.True(M3SWasteBoxLock.IsWon([-1, 3, 0, -1, -1, 2, 1]));
        Assert.True(M3SWasteBoxLock.IsWon([-1, 2, 1, -1, -1, 3, 0]));
        // The same four places are filled by the same pieces as in the won boards, so filling them
        // is not enough.
        Assert.False(M3SWasteBoxLock.IsWon([-1, 2, 3, -1, -1, 0, 1]));
    }

    [Fact]
    public void ACapsuleTapTurnsItsDialAndTheNextRoundTheRing()
    {
        Assert.Equal([1, 0, 0, 1], M3PharmacyCapsuleLock.Tapped([0, 0, 0, 0], 3, 4));
        // Dial 2 goes from 3 round to 0, as a dial has four steps.
        Assert.Equal([0, 1, 0, 0], M3PharmacyCapsuleLock.Tapped([0, 0, 3, 0], 1, 4));
    }

    [Fact]
    public void AChildCapDialSwingsBetweenItsEnds()
    {
        List<int> steps = [];
        // The direction is carried along with the step, because a dial at 0 may go either way
        // next. A size of 2 swings between -1 and 1.
        var (step, down) = (0, false);
        for (int tap = 0; tap < 5; tap++)
        {
            (step, down) = M3CSChildLock.Stepped(step, down, 2);
            steps.Add(step);
        }
        Assert.Equal([1, 0, -1, 0, 1], steps);
        Assert.Equal((2, true), M3CSChildLock.Stepped(3, true, 4));
        Assert.Equal((-2, false), M3CSChildLock.Stepped(-3, true, 4));
    }

    /// <summary>
    /// Slider 2 moves both others, 0 along with it and 1 against it. Past an end a slider lands
    /// exactly on the opposite one: 235 + 10 gives -240, with no overshoot carried over.
    /// </summary>
    [Theory]
    [InlineData(1, 30, new float[] { 0, 0, 0 }, new float[] { 0, 30, -30 })]
    [InlineData(0, 10, new float[] { 0, 0, 0 }, new float[] { 10, -10, 0 })]
    [InlineData(2, 10, new float[] { 0, 0, 0 }, new float[] { 10, -10, 10 })]
    [InlineData(0, 10, new float[] { 235, -235, 0 }, new float[] { -240, 240, 0 })]
    public void APharmacySliderDragsAnotherTheOtherWayAndWrapsAtTheEnds(
        int slider,
        float distance,
        float[] start,
        float[] end
    ) => Assert.Equal(end, M3PharmacyPosLock.Dragged(start, slider, distance, 240));

    [Fact]
    public void PharmacySlidersAreLevelWithinTheirLeeway()
    {
        // 10 and -10 are 20 apart and still pass, so the leeway is not taken between every two
        // sliders.
        Assert.True(M3PharmacyPosLock.IsAligned([0, 10, -10], 240, 10));
        Assert.False(M3PharmacyPosLock.IsAligned([0, 10.5f, 0], 240, 10));
        Assert.False(M3PharmacyPosLock.IsAligned([241, 241, 241], 240, 10));
    }
}

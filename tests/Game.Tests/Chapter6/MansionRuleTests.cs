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
}

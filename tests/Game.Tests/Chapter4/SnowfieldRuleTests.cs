using Ravelmoor.Chapters.Chapter4;

namespace Ravelmoor.Game.Tests;

/// <summary>The rules of the snowfield's puzzles, on boards of their own.</summary>
public sealed class SnowfieldRuleTests
{
    [Theory]
    [InlineData(80, "D4_062")]
    [InlineData(100, "D4_062")]
    [InlineData(79, "D4_063")]
    public void EightyWinsTheNegotiation(int score, string closing) => Assert.Equal(closing, Mission4.Closing(score));

    [Fact]
    public void ASwitchFlipsItsNeighboursRoundTheRingAndTwicePressedUndoesItself()
    {
        Assert.Equal([1, 1, 0, 0, 0, 0, 1], C4LakeSwitch.Pressed([0, 0, 0, 0, 0, 0, 0], 0));
        Assert.Equal([1, 0, 0, 0, 0, 1, 1], C4LakeSwitch.Pressed([0, 0, 0, 0, 0, 0, 0], 6));
        int[] mixed = [1, 0, 1, 1, 0, 0, 1, 0];
        Assert.Equal(mixed, C4LakeSwitch.Pressed(C4LakeSwitch.Pressed(mixed, 3), 3));
    }

    [Theory]
    [InlineData(7)]
    [InlineData(8)]
    public void TheScrambleLeavesExactlyThreeNeighbouringSwitchesOut(int count)
    {
        using var sdk = new SdkWorld();
        for (int draw = 0; draw < 50; draw++)
        {
            int[] start = C4LakeSwitch.Scramble(count);
            int[] outs = [.. start.Index().Where(entry => entry.Item == 0).Select(entry => entry.Index)];
            Assert.Equal(3, outs.Length);
            Assert.Contains(
                outs,
                middle => outs.Contains((middle + 1) % count) && outs.Contains((middle + count - 1) % count)
            );
        }
    }

    [Theory]
    [InlineData(0, 0, 100, 100, 0, 100, 100, 0, true)]
    [InlineData(0, 0, 100, 0, 100, 0, 100, 100, true)] // touching at an end
    [InlineData(0, 0, 100, 0, 200, 0, 300, 0, true)] // on one line, apart
    [InlineData(0, 0, 100, 0, 0, 50, 100, 50, false)] // parallel, apart
    [InlineData(0, 0, 100, 0, 150, -50, 150, 50, false)]
    public void RopesCrossWhereTheyMeetOrLieOnOneLine(
        float ax,
        float ay,
        float bx,
        float by,
        float cx,
        float cy,
        float dx,
        float dy,
        bool crosses
    ) => Assert.Equal(crosses, C4LakeRopeLock.Crosses(new(ax, ay), new(bx, by), new(cx, cy), new(dx, dy)));

    [Fact]
    public void OnlyRopesWithoutACommonKnotAreJudged()
    {
        Vector2[] apart =
        [
            new(-200, 150),
            new(200, 150),
            new(200, -150),
            new(-200, -150),
            new(-100, 50),
            new(100, 50),
            new(100, -50),
            new(-100, -50),
        ];
        Assert.All(C4LakeRopeLock.Crossings(apart), crossing => Assert.Equal(0, crossing));
        // Squares exactly one inside the other put two of the ropes between them on one line.
        Vector2[] concentric = [.. apart[..4], new(-80, 60), new(80, 60), new(80, -60), new(-80, -60)];
        Assert.Equal([0, 0, 0, 0, 0, 0, 0, 0, 1, 1, 1, 1], C4LakeRopeLock.Crossings(concentric));
    }

    [Fact]
    public void DoorTokensStepOrJumpOneTheirOwnWayOnly()
    {
        var door = new C4NHDoorLock.Door([0, 0, 0, -1, 1, 1, 1], [3, 3, 3, -1, 2, 2, 2]);
        Assert.Equal(3, C4NHDoorLock.Target(door, 2));
        Assert.Equal(3, C4NHDoorLock.Target(door, 1));
        Assert.Null(C4NHDoorLock.Target(door, 0));
        Assert.Equal(3, C4NHDoorLock.Target(door, 7 + 4));

        // A row token on the crossing fills the column's slot there: the column cannot move it but jumps it.
        var crossed = C4NHDoorLock.Moved(door, 2);
        Assert.Equal(0, crossed.Column[3]);
        var jump = new C4NHDoorLock.Door([-1, -1, -1, 0, -1, -1, -1], [-1, -1, 3, 0, -1, -1, -1]);
        Assert.Null(C4NHDoorLock.Target(jump, 7 + 3));
        Assert.Equal(4, C4NHDoorLock.Target(jump, 7 + 2));
        Assert.Equal(-1, C4NHDoorLock.Moved(jump, 3).Column[3]);

        // At the end of its line a token stays.
        var end = new C4NHDoorLock.Door([-1, -1, -1, -1, -1, -1, 0], [-1, -1, -1, -1, -1, -1, 3]);
        Assert.Null(C4NHDoorLock.Target(end, 6));
        Assert.Null(C4NHDoorLock.Target(end, 13));
    }

    [Fact]
    public void FourTurnsOfAHouseRingBringItsTokensBack()
    {
        int[] board = [0, 1, 2, 0, 1, 2, 0, 1, 2];
        int[] ring = [0, 1, 4, 3];
        Assert.Equal([0, 0, 2, 1, 1, 2, 0, 1, 2], C4HouseRotateLock.Turned(board, ring));
        int[] turned = board;
        for (int turn = 0; turn < 4; turn++)
            turned = C4HouseRotateLock.Turned(turned, ring);
        Assert.Equal(board, turned);
    }
}

using Ravelmoor.Chapters;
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

    [Theory]
    [InlineData("31", "31024", C4CampsiteDoorLock.Pull.Stands)]
    [InlineData("31024", "31024", C4CampsiteDoorLock.Pull.Opens)]
    [InlineData("33", "31024", C4CampsiteDoorLock.Pull.Wrong)]
    [InlineData("1", "31024", C4CampsiteDoorLock.Pull.Wrong)]
    public void APullStandsOnlyWhileItFollowsTheOrder(string taken, string order, C4CampsiteDoorLock.Pull pull) =>
        Assert.Equal(pull, C4CampsiteDoorLock.Judge(taken, order));

    [Fact]
    public void TheSecretDoorsScrambleComesBackBySettingGearsInItsSlots()
    {
        using var sdk = new SdkWorld();
        LightOnInfo[] slots =
        [
            .. Enumerable
                .Range(0, 15)
                .Select(slot => new LightOnInfo { m_lightIndex = slot < 14 ? [slot, slot + 1] : [slot] }),
        ];
        Assert.True(C4SHSecretDoorLock.AreIndependent(slots.Select(slot => slot.m_lightIndex), 15));
        Assert.False(
            C4SHSecretDoorLock.AreIndependent(
                [
                    [0, 1],
                    [1, 2],
                    [0, 2],
                ],
                3
            )
        );

        int[] start = C4SHSecretDoorLock.Scramble(new int[15], slots);
        Assert.Contains(1, start);
        // A gear set and taken out again leaves the tiles as they were.
        Assert.Equal(start, C4SHSecretDoorLock.Flipped(C4SHSecretDoorLock.Flipped(start, [3, 4]), [3, 4]));
        Assert.All(
            Enumerable.Range(0, 3),
            group => Assert.Equal(Enumerable.Range(group * 5, 5), C4SHSecretDoorLock.GetRandomKey(group).Order())
        );
    }

    [Theory]
    [InlineData(0, true, 0, false)] // the row's left end
    [InlineData(4, false, 0, false)] // the row's right end, though cell 5 is empty
    [InlineData(6, false, 0, false)] // into the gear's idle end
    [InlineData(1, false, 0, true)]
    [InlineData(6, false, 1, true)]
    [InlineData(1, false, 1, false)]
    public void TreeHouseTilesSlideInTheirRowAndNotIntoTheIdleGearEnd(int cell, bool left, int direction, bool slides)
    {
        int[] cells = new int[10];
        cells[cell] = 1;
        Assert.Equal(slides, C4TreeHBoxLock.CanSlide(cells, direction, cell, left));
    }

    [Fact]
    public void TheGearCarriesWhatStandsInItsEnd()
    {
        Assert.Equal([0, 0, 0, 0, 0, 0, 0, 3, 0, 0], C4TreeHBoxLock.Turned([0, 0, 3, 0, 0, 0, 0, 0, 0, 0], 0));
        Assert.Equal([0, 0, 4, 0, 0, 0, 0, 0, 0, 0], C4TreeHBoxLock.Turned([0, 0, 0, 0, 0, 0, 0, 4, 0, 0], 1));
        Assert.Equal(new int[10], C4TreeHBoxLock.Turned(new int[10], 0));
    }

    [Fact]
    public void AWoodStripTurnsItsFivePlacesRoundAndRowsCountTheirSymbols()
    {
        bool[] ring = [true, false, true, false, false];
        Assert.Equal([false, true, false, true, false], C4WoodSwitchCol.Turned(ring));
        bool[] turned = ring;
        for (int turn = 0; turn < 5; turn++)
            turned = C4WoodSwitchCol.Turned(turned);
        Assert.Equal(ring, turned);
        // Any two strips make a row of two.
        Assert.Equal(
            ["11", "", "1"],
            C4WoodSwitchLock.Rows(
                [
                    [true, false, false],
                    [true, false, true],
                    [false, false, false],
                ],
                3
            )
        );
    }

    [Theory]
    [InlineData(7, 8, 0f)]
    [InlineData(8, 7, -180f)]
    [InlineData(7, 13, -90f)]
    [InlineData(13, 7, 90f)]
    [InlineData(7, 9, null)]
    public void ALineSegmentPointsAlongItsStep(int from, int to, float? angle) =>
        Assert.Equal(angle, LineStep.Angle(from, to, 6));

    [Fact]
    public void ARectangleRunsFromTheAnchorTowardTheOtherBox()
    {
        Assert.Equal([7, 6, 2, 1], M4WoodBoxLock.Rectangle(7, 1, 5));
        Assert.Equal([0, 1, 5, 6], M4WoodBoxLock.Rectangle(0, 6, 5));
        Assert.Equal([3], M4WoodBoxLock.Rectangle(3, 3, 5));
        // With three rows any pattern clears; with two, a lone box on side 1 cannot.
        Assert.True(M4WoodBoxLock.CanClear([1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0], 5));
        Assert.False(M4WoodBoxLock.CanClear([1, 0, 0, 0, 0, 0, 0, 0, 0, 0], 5));
    }

    [Theory]
    [InlineData(310, 5, false)]
    [InlineData(305, 5, true)] // onto the band's edge
    [InlineData(-40, 5, false)] // read from 0 to 360
    [InlineData(350, 15, true)] // past 360 is not wrapped into the band
    public void ARingMayTouchItsBandButNotEnterIt(float angle, float move, bool may) =>
        Assert.Equal(may, M4SF2CircleRotateLock.MayTurn(angle, move, new Vector2(310, 340)));

    [Fact]
    public void OnlyStartsThatWantSeveralRingsTurnedAreDrawn() =>
        // The first two put every mark the same way off home, where the ring that turns them all wins at once.
        Assert.Equal(
            [true, true, false, false, false],
            M4SF2CircleRotateLock.Starts.Select(start => M4SF2CircleRotateLock.OneTurnWins(start, 180, 10))
        );

    [Fact]
    public void TheRingsTargetIsReadWithoutWrappingRound()
    {
        Assert.True(M4SF2CircleRotateLock.IsWon([178, -178, 540, 185], 180, 5));
        Assert.False(M4SF2CircleRotateLock.IsWon([2, 0, 0, 358], 0, 5));
    }

    [Fact]
    public void TheCubeSlidesTillBlockedTurnsAtArrowsAndOpensAtTheEnd()
    {
        // Four wide, three high: the cube at the bottom left of the middle row's start.
        int[] layout = [0, 0, 2, 6, 4, 0, 0, 0, 1, 0, 3, 0];
        int[] board = [.. layout];
        var (cells, ends) = M4BigIceCubeLock.Slide(board, layout, 8, 0, 4);
        // Up onto the arrow, which turns it right, and on to the wall.
        Assert.Equal([4, 5, 6, 7], cells);
        Assert.False(ends);
        Assert.Equal(1, board[4]);
        (cells, ends) = M4BigIceCubeLock.Slide(board, layout, 7, 0, 4);
        Assert.Equal([3], cells);
        Assert.True(ends);
        // Its own trail stops it.
        Assert.Empty(M4BigIceCubeLock.Slide([.. board], layout, 6, 2, 4).Cells);
    }

    [Fact]
    public void CandiesChooseTheirStepsInTurnAndStayInTheirHoles()
    {
        int[] open = new int[12];
        // Close behind another, a candy does not start.
        C4SF3BoxLock.Candy[] close = [new(1, 99, 2), new(0, 99, 3)];
        Assert.Equal([11, 0], C4SF3BoxLock.Tilt(open, close, 3, 12).Candies.Select(candy => candy.Cell));
        // A cell apart, the one behind follows when the one in front finishes its step first...
        C4SF3BoxLock.Candy[] frontFirst = [new(2, 99, 2), new(0, 99, 3)];
        Assert.Equal([11, 10], C4SF3BoxLock.Tilt(open, frontFirst, 3, 12).Candies.Select(candy => candy.Cell));
        // ...and stops short when it finishes first and finds that cell still taken.
        C4SF3BoxLock.Candy[] behindFirst = [new(0, 99, 2), new(2, 99, 3)];
        Assert.Equal([1, 11], C4SF3BoxLock.Tilt(open, behindFirst, 3, 12).Candies.Select(candy => candy.Cell));
        // A candy passing over its hole stays there, and the box opens the moment the last one is in.
        var (candies, won) = C4SF3BoxLock.Tilt(open, [new(0, 4, 2), new(6, 8, 3)], 3, 12);
        Assert.True(won);
        Assert.Equal([4, 8], candies.Select(candy => candy.Cell));
    }

    [Fact]
    public void BallsAreEnteredThroughTheirOpeningAndTravelTogether()
    {
        // A row of four open cells; the gate is cell 3, shut.
        MazePointInfo[] row = [.. ((string[])["R", "LR", "LR", "L"]).Select(Open)];
        C4CampsiteBallGameLock.Ball small = new(1, 1, 1, true);
        C4CampsiteBallGameLock.Ball big = new(2, 2, 0, true);
        var start = new C4CampsiteBallGameLock.Board(0, [small, big], -1, -1, false);
        // The small ball opens downwards: it cannot be entered from the side.
        Assert.Null(C4CampsiteBallGameLock.Move(start, row, 4, 3, 3));

        var sideways = start with { Balls = [small with { Exit = 2 }, big with { Exit = 2 }] };
        var inSmall = C4CampsiteBallGameLock.Move(sideways, row, 4, 3, 3)!.Value;
        Assert.Equal(0, inSmall.Small);
        // Carried into the big one through its opening, the pair opens the gate and both go on with the marker.
        var inBoth = C4CampsiteBallGameLock.Move(inSmall, row, 4, 3, 3)!.Value;
        Assert.Equal((0, 1, true), (inBoth.Small, inBoth.Big, inBoth.GateOpen));
        Assert.All(inBoth.Balls, ball => Assert.Equal(2, ball.Cell));
        // Going out the way both open leaves both behind; the gate stays open.
        var left = C4CampsiteBallGameLock.Move(inBoth, row, 4, 3, 2)!.Value;
        Assert.Equal((-1, -1, true), (left.Small, left.Big, left.GateOpen));
        Assert.All(left.Balls, ball => Assert.Equal(2, ball.Cell));

        static MazePointInfo Open(string sides) => new() { m_CanMove = [.. "UDLR".Select(sides.Contains)] };
    }
}

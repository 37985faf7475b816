using Ravelmoor.Chapters.Chapter7;

namespace Ravelmoor.Game.Tests;

/// <summary>The hex tilt and the mirror beam: their rules, and their play on plain boards.</summary>
public sealed class FairHallTests : IDisposable
{
    GameRun Run { get; set; } = null!;
    Player Player => Run.Player;

    public void Dispose() => Run?.Dispose();

    T Open<T>(string opener)
        where T : PopBase
    {
        Run = new SavedGame
        {
            Chapter = 7,
            Gold = 5,
            Keys = ["ExitPanelName7=Hall"],
        }.Enter("fairground");
        Player.Settle();
        var closeUp = Player.OpenCloseUp<T>(opener);
        Player.Wait(1);
        return closeUp;
    }

    [Theory]
    [InlineData(0, 60, 0)]
    [InlineData(49, -50, 3)]
    [InlineData(50, 51, 1)]
    [InlineData(50, -51, 2)]
    [InlineData(-50, -51, 4)]
    [InlineData(-60, 60, 5)]
    // Sideways, or not yet far enough, asks for nothing; nor does a drag along the diagonal's edge.
    [InlineData(80, 10, -1)]
    [InlineData(20, 40, -1)]
    [InlineData(60, 50, -1)]
    public void ASwipeGoesUpOrDownStraightAndTheOtherWaysAslant(float x, float y, int way) =>
        Assert.Equal(way, (int?)HexTilt.Swipe(new Vector2(x, y), 50) ?? -1);

    // Cells 0 to 3 in a line downwards, 3 being the last.
    static readonly int[][] Column =
    [
        [-1, -1, -1, 1, -1, -1],
        [0, -1, -1, 2, -1, -1],
        [1, -1, -1, 3, -1, -1],
        [2, -1, -1, -1, -1, -1],
    ];

    [Theory]
    [InlineData(new[] { 0, 1 }, new[] { 1, 2 })]
    [InlineData(new[] { 1, 2 }, new[] { 2, 3 })]
    [InlineData(new[] { 2, 3 }, new[] { 2, 3 })]
    public void ALineOfHeartsMovesTogetherWhenThereIsRoomAhead(int[] before, int[] after) =>
        Assert.Equal(after, HexTilt.Tilted(Column, [0, 1, 2, 3], before, 3));

    [Fact]
    public void AHiddenCellStopsTheHeartsLikeAWall() =>
        Assert.Equal([0, 1], HexTilt.Tilted(Column, [0, 1, 3], [0, 1], 3));

    internal static readonly Vector2[] Swipes =
    [
        new(0, 70),
        new(70, 70),
        new(70, -70),
        new(0, -70),
        new(-70, -70),
        new(-70, 70),
    ];

    [Fact]
    public void ThreeStagesBehindTheDoorsOpenTheLock()
    {
        var hexes = Open<M7HexagonLock>("Hall/OpenHexes");
        for (int stage = 0; stage < M7HexagonLock.Stages; stage++)
        {
            Assert.Equal(stage, hexes.m_CurrIndex);
            Assert.InRange(hexes.m_RandomIndex, 3 * stage, 3 * stage + 2);
            foreach (int way in hexes.Solve(hexes.m_RandomIndex)!)
            {
                Player.WaitForInput();
                Player.DragBy("Hexes/Board", Swipes[way]);
            }
            Player.WaitForInput();
        }
        Assert.True(hexes.IsSolved);
        // The lock opens with the doors shut.
        Assert.Equal(98, hexes.m_CloseDoorImage[0].Node.LocalPosition.Y, 0.5);
    }

    // A tray whose hearts cover its rings and still stays, here because the lock wants a cell that is not there, must
    // stop the scripted player rather than have it tilt the same tray for ever.
    [Fact]
    public void TheScriptedPlayerStopsOnATrayThatStaysAfterItsTilts()
    {
        var hexes = Open<M7HexagonLock>("Hall/OpenHexes");
        hexes.m_Key = [-1];
        var stuck = Assert.Throws<StuckException>(() => Chapter7HallLocks.TiltTheHearts(Player, hexes));
        Assert.Contains("hex tray 0", stuck.Message);
    }

    [Fact]
    public void ASwipeThatMovesNothingStillHoldsTheInputAMoment()
    {
        var hexes = Open<M7HexagonLock>("Hall/OpenHexes");
        int[] before = [.. hexes.m_MyKey];
        Player.DragBy("Hexes/Board", new Vector2(90, 5));
        Assert.Equal(before, hexes.m_MyKey);
        int[] ways =
        [
            .. Enumerable
                .Range(0, 6)
                .Where(way => hexes.GetMove(hexes.m_MyKey[0], (M7HexagonLock.HexagonDirection)way)),
        ];
        Player.DragBy("Hexes/Board", Swipes[ways[0]]);
        Assert.False(Player.IsInputFree);
        Player.WaitForInput();
        Assert.NotEqual(before, hexes.m_MyKey);
        Player.ResetPuzzle();
        Assert.Equal(before, hexes.m_MyKey);
    }

    [Fact]
    public void ASkipCoversTheMarksEvenWithMoreHeartsThanMarks()
    {
        var hexes = Open<M7HexagonLock>("Hall/OpenHexes");
        // The last stage's layout of four hearts and three marks, laid out as a reset would.
        hexes.m_RandomIndex = 8;
        hexes.m_Key = hexes.m_HexagonmKey[8].Array;
        hexes.m_InitKey = [.. hexes.m_HexagonHeartIndex[8].Array];
        Player.ResetPuzzle();
        int spare = hexes.m_MyKey[3];
        Player.PaySkip();
        Player.Wait(0.6f);
        Assert.True(hexes.IsSolved);
        Assert.Equal([.. hexes.m_Key, spare], hexes.m_MyKey);
        Assert.Equal(98, hexes.m_CloseDoorImage[0].Node.LocalPosition.Y, 0.5);
    }

    [Fact]
    public void ABeamEndsAtAMirrorItHasLitOrWhereItLeavesTheBoard()
    {
        // Two mirrors side by side: 0 can face 1, which can face back or off the board either way.
        int[][] next =
        [
            [-1, 1, -1, -1],
            [-1, -1, -1, 0],
        ];
        var looped = MirrorBeam.Trace(next, [1, 3], 0);
        Assert.Equal([0, 1], looped.Mirrors);
        Assert.False(looped.LeavesBoard);
        Assert.True(MirrorBeam.IsSolved(next, [1, 1], 0, 1));
        // Every mirror lit, but left from the wrong one.
        Assert.False(MirrorBeam.IsSolved(next, [1, 1], 0, 0));
        Assert.False(MirrorBeam.IsSolved(next, [0, 1], 0, 1));
    }

    [Fact]
    public void TheStartIsNeverASolution()
    {
        // Three of the four ways of the second mirror would solve it.
        int[][] next =
        [
            [1, -1, -1, -1],
            [-1, -1, -1, 0],
        ];
        var random = new Random(3);
        for (int draw = 0; draw < 50; draw++)
        {
            int[] start = MirrorBeam.DrawStart(next, 0, 1, 4, random);
            Assert.Equal(0, start[0]);
            Assert.False(MirrorBeam.IsSolved(next, start, 0, 1));
        }
    }

    /// <summary>The way each mirror faces, read from its turn.</summary>
    static int[] Facing(M7LightReflectLock mirrors) =>
        [.. mirrors.m_moveTrans.Select(mirror => (int)MathF.Round((360 - mirror.Angle) / 90) % 4)];

    [Fact]
    public void TheBeamOpensTheLockOnceItLightsEveryMirrorAndEndsAtTheLast()
    {
        var mirrors = Open<M7LightReflectLock>("Hall/OpenMirrors");
        Assert.False(mirrors.IsSolved);
        Assert.Equal(mirrors.m_MyKey, Facing(mirrors));
        string group = mirrors.m_RandomIndex == 0 ? "Grid/Mirror" : "Oblong/Glass";
        foreach (var (mirror, way) in mirrors.m_Key.Index())
        {
            while (Facing(mirrors)[mirror] != way && !mirrors.IsSolved)
            {
                Player.Tap($"Mirrors/Board/{group}{mirror}");
                Player.WaitUntil(() => !mirrors.IsMoving);
            }
        }
        Assert.True(mirrors.IsSolved);
        Assert.Equal(mirrors.m_moveTrans.Length + 2, mirrors.m_Line.Points.Count);
    }

    [Fact]
    public void ASkipTurnsTheMirrorsToTheirWaysAndDrawsTheBeam()
    {
        var mirrors = Open<M7LightReflectLock>("Hall/OpenMirrors");
        Player.PaySkip();
        Assert.True(mirrors.IsSolved);
        Assert.Equal(mirrors.m_Key, Facing(mirrors));
        Assert.Equal(mirrors.m_moveTrans.Length + 2, mirrors.m_Line.Points.Count);
    }
}

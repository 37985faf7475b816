/*
 * Checks chapter 2's blocks, gem boards, rings and shooting game by real drags and taps, then
 * reads positions, keys and saved progress from the puzzle objects. A test opens its board first,
 * since DropOn and Tap work on the close-up that is open. DropOn, Swap and TurnRing wait for the
 * motion they cause to end, so the state can be compared straight after them. The shooting tests
 * need the Planted key for a moving sight, and some save hits beforehand to start part of the way
 * through.
 */
using Ravelmoor.Chapters.Chapter2;

namespace Ravelmoor.Game.Tests;

/// <summary>The boards whose pieces are dragged, slid and aimed.</summary>
public sealed class BoardMotionTests : PlayroomTest
{
    const string Planted = "UseRVL_2Room2_Pea";

    [Fact]
    public void PiecesTurnedInTheTrayAndDroppedOnTheBoardCoverIt()
    {
        var blocks = Open<M2TetrisILock>("Blocks");
        var (first, second) = (blocks.m_AllItems[0], blocks.m_AllItems[1]);
        // Upright, it would stick out above the top row.
        DropOn(first, 0, 1);
        // Column -5 is the piece's place in the tray: the refused drop leaves its coordinates as
        // they were.
        Assert.Equal((-5, 1), (first.m_PosX, first.m_PosY));
        // The drag has chosen it, and the button turns it.
        Tap("Turn");
        Assert.Equal(1, first.m_Roate);
        DropOn(first, 0, 0);
        Assert.Equal((0, 0), (first.m_PosX, first.m_PosY));
        // Pieces may overlap, and the board is then not won.
        Tap("Stick1/Block0", "Turn");
        DropOn(second, 0, 0);
        // Both sticks lie on cells 0 to 3, so each number comes twice. Moved up to row 1, the
        // second shares no cell with the first and the board is won.
        Assert.Equal([0, 0, 1, 1, 2, 2, 3, 3], blocks.GetMyKey());
        Assert.False(blocks.IsSolved);
        DropOn(second, 0, 1);
        Assert.True(blocks.IsSolved);
    }

    [Fact]
    public void AResetPutsThePiecesBackInTheTrayUpright()
    {
        var blocks = Open<M2TetrisILock>("Blocks");
        var first = blocks.m_AllItems[0];
        // The position is noted before any move, as both the reset and the later refused drop are
        // measured against it.
        var start = first.Node.AnchoredPosition;
        Tap("Stick0/Block0", "Turn");
        DropOn(first, 0, 1);
        Assert.Equal((0, 1), (first.m_PosX, first.m_PosY));
        Player.ResetPuzzle();
        Assert.Equal((-5, 1, 0, start), (first.m_PosX, first.m_PosY, first.m_Roate, first.Node.AnchoredPosition));
        Assert.Empty(blocks.GetMyKey());
        // The start is where a refused drop goes back to after a reset, not the place it lay before.
        DropOn(first, 3, 1);
        Assert.Equal(start, first.Node.AnchoredPosition);
    }

    [Fact]
    public void TheGemBoardsSlideTogetherAndApartUntilEveryPlaceHasAGem()
    {
        var gems = Open<M2PVZRDoorLock>("Gems");
        Tap("Slide");
        // The first and third parts coincide when the boards have come together, which is the
        // middle of the motion; the reset below is pressed there.
        Player.WaitUntil(() => gems.m_bgMoveTrans[0].AnchoredPosition == gems.m_bgMoveTrans[2].AnchoredPosition);
        int[] before = [.. gems.m_MyKey];
        // A reset is no use while the boards move.
        Player.PressReset();
        Player.WaitForInput();
        // With places still lacking a gem, the boards slide apart again of themselves and end
        // where they began.
        Assert.Equal(gems.m_bgMovePoint[0], gems.m_bgMoveTrans[0].AnchoredPosition);
        Assert.False(gems.IsSolved);

        // The cells count four to a row, so Cell0 and Cell8 stand for the first and third rows,
        // entries 0 to 3 and 8 to 11 of the key. The gem images have to change along with the
        // numbers.
        Swap("BoardA/Cell0", "BoardA/Cell8");
        Assert.Equal([1, 1, 1, 1], gems.m_MyKey[0..4]);
        Assert.Equal(before[0..4], gems.m_MyKey[8..12]);
        Assert.True(gems.m_GemImage[0].Alpha == 1 && gems.m_GemImage[8].Alpha == 0);
        // A tap on the other board drops the row and chooses a column.
        Tap("BoardA/Cell5", "BoardB/Cell0");
        Assert.Equal((1, 0), (gems.m_ChooseType, gems.m_ChooseIndex));
        // One cell is enough, because the tap on Cell0 of this board has already chosen the first
        // column.
        Swap("BoardB/Cell3");
        Tap("Slide");
        Player.WaitUntil(() => gems.IsSolved);
    }

    [Fact]
    public void TurningARingTurnsItsNeighboursTheOtherWay()
    {
        var circle = Open<M2PVZR2CircleRotateLock>("Circle");
        float[] start = Angles(circle);
        TurnRing(circle, 1, 30);
        float[] turned = Angles(circle);
        Assert.Equal(30, Turn(start[1], turned[1]), 0.5);
        Assert.Equal(-30, Turn(start[0], turned[0]), 0.5);
        Assert.Equal(-30, Turn(start[2], turned[2]), 0.5);
        Player.ResetPuzzle();
        // The reset must restore the angles exactly; the half degree allowed above is for the
        // drags.
        Assert.Equal(start, Angles(circle));
    }

    [Fact]
    public void TheCircleIsSolvedByTurningFromWhatThePlayerSees()
    {
        var circle = Open<M2PVZR2CircleRotateLock>("Circle");
        // With angles 10, 20 and 30 the sum is 60 and the drags are 50, 60 and 30: the first ring
        // ends at 10 + 50 - 60 = 0. Drags are rounded to whole steps, so the angles are read
        // afresh on each pass and a remainder enters the next sum.
        for (int attempt = 0; attempt < 4 && !circle.IsSolved; attempt++)
        {
            // Ring i gets a_i plus its own turn less its neighbours': drags of s - a0, s and s - a2 (s the sum) bring all
            // three to nought.
            float[] angles = Angles(circle);
            float sum = angles.Sum();
            foreach (var (ring, drag) in ((float[])[sum - angles[0], sum, sum - angles[2]]).Index())
                TurnRing(circle, ring, Short(drag));
        }
        Assert.True(circle.IsSolved);
        Assert.True(DataMgr.IsDo("Circle"));
    }

    [Fact]
    public void ThreeHitsOnTheZombieWinTheShootingEachSavedAndSeen()
    {
        var shooting = Open<M2PVZR2AttackPop>("Shooting", Planted);
        foreach (int hit in Enumerable.Range(0, 3))
        {
            Player.WaitUntil(() => shooting.m_IsWalloping, what: "the sight is on the zombie");
            Tap("Fire");
            // The hit is saved at once, while the win waits until the zombie has reacted and input
            // returns; hence the two checks on either side of the wait.
            Assert.True(DataMgr.IsDo("TouchC2AttackZombie" + hit));
            Assert.False(shooting.IsSolved);
            Player.WaitForInput();
            // The zombie's look runs one ahead of the hit's index: hit 0 shows Look(1), hit 1
            // shows Look(2), and the last shows NoAll.
            Assert.Equal(hit == 2 ? "NoAll" : M2PVZR2AttackPop.Look(hit + 1), shooting.m_Zombie.Skin);
        }
        Assert.True(shooting.IsSolved);
        Assert.Equal("NoAll", shooting.m_MainZombie.Skin);
    }

    [Fact]
    public void AMissShakesTheZombieAndTellsThePlayer()
    {
        var shooting = Open<M2PVZR2AttackPop>("Shooting", Planted);
        // The sight must be visible as well as off the zombie, so that the shot is a real miss.
        Player.WaitUntil(() => !shooting.m_IsWalloping && shooting.m_AimAtImage.Alpha > 0);
        Tap("Fire");
        Player.WaitUntil(() => Tip == "2_408".ToLanguage());
        Assert.False(DataMgr.IsDo("TouchC2AttackZombie0"));
        Assert.True(shooting.m_AimAtImage.Node.ActiveSelf);
    }

    /// <summary>
    /// In the false case three hits are saved but the final key is not. The game must still come
    /// back as won and write that key.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AShootingWonBeforeComesBackWithoutASweep(bool wasSaved)
    {
        string[] hits = [.. Enumerable.Range(0, 3).Select(hit => "TouchC2AttackZombie" + hit)];
        var shooting = Open<M2PVZR2AttackPop>(
            "Shooting",
            [Planted, .. hits, .. (string[])(wasSaved ? ["TouchC2AttackZombie"] : [])]
        );
        var sight = shooting.m_AimAtImage.Node.LocalPosition;
        // Half a second is given for a sweep to show; an unchanged position means that the sight
        // stands still.
        Player.Wait(0.5f);
        Assert.Equal(sight, shooting.m_AimAtImage.Node.LocalPosition);
        Assert.True(shooting.IsSolved);
        Assert.True(DataMgr.IsDo("TouchC2AttackZombie"));
    }

    /// <summary>
    /// The time allowed shrinks with the hits already saved: 0.1 s with none, 0.08 s with one and
    /// 0.04 s with two.
    /// </summary>
    [Theory]
    [InlineData(0, 0.1f)]
    [InlineData(1, 0.08f)]
    [InlineData(2, 0.04f)]
    public void AShotJustAfterTheSightLeftTheZombieStillHits(int hits, float grace)
    {
        string[] saved = [.. Enumerable.Range(0, hits).Select(hit => "TouchC2AttackZombie" + hit)];
        var shooting = Open<M2PVZR2AttackPop>("Shooting", [Planted, .. saved]);
        // The sight is switched off so that its own sweep does not interfere, and the test reports
        // entering and leaving by hand.
        shooting.m_AimAtImage.Node.SetActive(false);
        shooting.AimEnter();
        shooting.AimExit();
        Player.Wait(grace - 0.02f);
        Assert.True(shooting.m_IsWalloping);
        // Back on the zombie before the grace is over: the earlier departure does not end this stay.
        shooting.AimEnter();
        // 0.2 s is longer than any of the three allowances, so a countdown left from the first
        // departure would have ended the stay by now.
        Player.Wait(0.2f);
        Assert.True(shooting.m_IsWalloping);
        shooting.AimExit();
        // With no return this time, the stay must be over 0.02 s after the allowance, as it still
        // held 0.02 s before it.
        Player.Wait(grace + 0.02f);
        Assert.False(shooting.m_IsWalloping);
    }

    [Fact]
    public void WithoutThePlantTheShootingHasNoSight()
    {
        var shooting = Open<M2PVZR2AttackPop>("Shooting");
        Player.Wait(1);
        Assert.Equal(Vector2.Zero, shooting.m_AimAtImage.Node.LocalPosition);
        Tap("Fire");
        Player.WaitForInput();
        Assert.False(DataMgr.IsDo("TouchC2AttackZombie0"));
    }

    /// <summary>
    /// Drags the piece by its first block, but by the distance from the piece's own anchor to the
    /// cell, so the place of the grip does not matter. An anchor at (-60, 40) and a cell at (100,
    /// 40) give a drag of (160, 0).
    /// </summary>
    void DropOn(M2TetrisItem piece, int col, int row)
    {
        var board = (M2TetrisILock)Player.CloseUp!;
        Player.DragBy(piece.Node.Children[0], board.CellPoint(col, row) - piece.Node.AnchoredPosition);
        Player.WaitForInput();
    }

    void Swap(params string[] cells)
    {
        Tap(cells);
        Player.WaitForInput();
    }

    /// <summary>Drags a ring along a line above the centre, which turns it by the drag's length against the clock.</summary>
    void TurnRing(M2PVZR2CircleRotateLock circle, int ring, float degrees)
    {
        const float step = 3;
        var centre = circle.m_moveTrans[ring].Parent!.WorldPosition;
        float radius = new[] { 48f, 98, 148 }[ring];
        var from = Screen.FromWorld(centre + new Vector2(0, radius));
        // The length becomes a whole number of steps, so that the pointer ends on one: 31 degrees
        // becomes 30, and 32 becomes 33.
        float length = MathF.Round(degrees / step) * step;
        Player.Press(from);
        // The drag begins with 12 units in its own direction before going to the full length; for
        // a length of 30 the pointer passes -12 and ends at -30.
        Player.MoveTo(from - new Vector2(Math.Sign(length) * 12, 0), step);
        Player.MoveTo(from - new Vector2(length, 0), step);
        Player.Release();
        Player.WaitUntil(() => !circle.IsMoving);
    }

    static float[] Angles(M2PVZR2CircleRotateLock circle) => [.. circle.m_moveTrans.Select(ring => ring.Angle)];

    /// <summary>
    /// Brings an angle into the range from -180 up to, but not including, 180. The 540 keeps the
    /// sum positive for negative angles: 190 gives 730 % 360 - 180 = -170, and -190 gives 350 - 180
    /// = 170.
    /// </summary>
    static float Short(float degrees) => ((degrees % 360) + 540) % 360 - 180;

    /// <summary>
    /// The shorter way round, so that a turn across nought reads correctly: from 350 to 20 is 30,
    /// not -330.
    /// </summary>
    static float Turn(float from, float to) => Short(to - from);
}

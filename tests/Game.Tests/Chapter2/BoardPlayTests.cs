/*
 * Plays five of chapter 2's boards by tapping their pieces in the fixture playroom, then checks
 * what the player sees, what the board holds in its key and when it counts as solved. Each test
 * opens its board by name and either checks straight after a tap or waits for an animation. That
 * choice is part of the test: the meter and the number box are won on the last tap, while the
 * bells and bolts are won only some time after it.
 */
using Ravelmoor.Chapters.Chapter2;

namespace Ravelmoor.Game.Tests;

public sealed class BoardPlayTests : PlayroomTest
{
    [Fact]
    public void ABellRingsOnceASwingAndAWrongOrderSwingsThemAll()
    {
        var bells = Open<M2PVZREarBellLock>("Bells");
        // The second tap lands while bell 2 is still swinging, so the key gets one 2; the bell
        // takes taps again once m_IsTouch[2] is false.
        Tap("Bell2", "Bell2");
        Assert.Equal("2", bells.m_MyKey);
        Player.WaitUntil(() => !bells.m_IsTouch[2]);
        // With the 2 already rung this makes 2103, which clears the key; the right order, rung
        // below, is 2013.
        Tap("Bell1", "Bell0", "Bell3");
        Player.WaitUntil(() => bells.m_MyKey == "");
        Player.Wait(0.1f);
        Assert.All(bells.m_SmallBellImage, bell => Assert.NotEqual(0, bell.Node.Angle));
        // The bells' own swings do not hold up the next try.
        Tap("Bell2", "Bell0", "Bell1", "Bell3");
        Assert.False(bells.IsSolved);
        Player.WaitUntil(() => bells.IsSolved);
        Assert.True(DataMgr.IsDo("Bells"));
    }

    [Fact]
    public void AStoppedBellCanBeRungAgainAtOnce()
    {
        var bells = Open<M2PVZREarBellLock>("Bells");
        Tap("Bell1");
        // Stopping the swing must also free the bell, or the next tap would be dropped and the key
        // would stay at 1.
        bells.BellSeqKill();
        Tap("Bell1");
        Assert.Equal("11", bells.m_MyKey);
    }

    [Fact]
    public void ABoltSlidesOutOnlyOnceThoseInItsWayAreOut()
    {
        var bolts = Open<M2BoltLock>("Bolts");
        var first = bolts.m_boltImage[0].Node.AnchoredPosition;
        Tap("Bolt0");
        Player.WaitUntil(() => Tip == "2_221".ToLanguage());
        Assert.Equal(first, bolts.m_boltImage[0].Node.AnchoredPosition);
        Assert.False(bolts.m_MyKey[0]);
        // Bolt 0, refused above, comes out here because bolts 1 and 4 have gone first.
        Tap("Bolt1", "Bolt4", "Bolt1", "Bolt0", "Bolt2", "Bolt3");
        Player.WaitUntil(() => !bolts.IsMoving);
        Assert.Equal([true, true, true, true, true, false], bolts.m_MyKey);
        Assert.False(bolts.IsSolved);
        Tap("Bolt5");
        Assert.False(bolts.IsSolved);
        Player.WaitUntil(() => bolts.IsSolved);
        Assert.Equal(bolts.m_MovePoint[5], bolts.m_boltImage[5].Node.AnchoredPosition);
    }

    [Fact]
    public void TheMeterBoxFlipsEachButtonsLightsAndFadesThemAllOnceWon()
    {
        var meter = Open<M2TetrisLightOnLock>("Meter");
        Tap("Switch1", "Switch1");
        Assert.Equal([0, 0, 0], meter.m_MyKey);
        Tap("Switch0", "Switch2");
        Assert.True(meter.IsSolved);
        Player.WaitUntil(() => meter.m_LightImage.All(cover => cover.Alpha == 0));
    }

    [Fact]
    public void EachNumberOfTheBoxLightsAsSoonAsItsOwnSumIsMet()
    {
        var box = Open<M2RNBoxLock>("RingBox");
        // Three taps bring a button round to adding nothing, so the sums are back at zero.
        Tap("Switch0", "Switch0", "Switch0");
        Assert.Equal([0, 0, 0], box.m_LightKey);
        Tap("Switch0", "Switch1");
        Assert.Equal(box.m_NumberSprite[4], box.m_NumberImage[0].Picture);
        Assert.Equal(box.m_NumberSprite[2], box.m_NumberImage[1].Picture);
        Assert.False(box.IsSolved);
        Tap("Switch2", "Switch2");
        Assert.True(box.IsSolved);
    }

    [Fact]
    public void TheFourRingsMoveTheirSharedPiecesTogetherAndOpenNothing()
    {
        var rings = Open<M2_1_RotatePuzzle>("Rings");
        // Taken before any turn, because the pieces themselves move: Shown looks up which piece
        // now stands at each of these places.
        Vector2[] homes = [.. rings.Puzzle.Select(piece => piece.Node.AnchoredPosition)];
        Tap("Turn0", "Turn2", "Turn1", "Turn3");
        Player.WaitUntil(() => !rings.IsMoving);
        Assert.Equal(rings.m_MyKey, Shown());
        Player.ResetPuzzle();
        // Three turns from the start reach m_Key exactly, and still the board is neither solved,
        // saved nor closed.
        Tap("Turn0", "Turn0", "Turn0");
        Assert.Equal(rings.m_Key, rings.m_MyKey);
        Player.WaitUntil(() => !rings.IsMoving);
        Assert.Equal(rings.m_Key, Shown());
        Assert.False(rings.IsSolved);
        Assert.False(DataMgr.IsDo("Rings"));
        Assert.Same(rings, Player.CloseUp);

        // The number on the piece that stands at each position.
        int[] Shown() =>
            [
                .. homes.Select(home =>
                    Number(rings.Puzzle.Single(piece => Vector2.Distance(piece.Node.AnchoredPosition, home) < 1).Node)
                ),
            ];

        static int Number(Node piece) => int.Parse(piece.FindAll<Label>().Single().Text);
    }
}

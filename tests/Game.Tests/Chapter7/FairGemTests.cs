/*
 * Tests the gem rings on two levels: the static RightRotate, LeftRotate and Scrambled on bare
 * arrays, and the close-up in the Booth, played by taps. A board is an array of gem kinds by
 * position, and a ring lists the positions it carries in clockwise order. The played tests start
 * with Open, and most compare the lock's own numbers with what Seen reads off the screen. A turn
 * takes time, so they wait for isMove to clear before reading the gems.
 */
using Ravelmoor.Chapters.Chapter7;

namespace Ravelmoor.Game.Tests;

/// <summary>The gem rings: their shifts, their scramble, and their turns in play on a plain board.</summary>
public sealed class FairGemTests : IDisposable
{
    GameRun Run { get; set; } = null!;
    Player Player => Run.Player;

    public void Dispose() => Run?.Dispose();

    /// <summary>
    /// The positions are out of numerical order, so a shift that went by position number instead of
    /// by place in the ring would fail.
    /// </summary>
    static readonly int[] Ring = [0, 2, 4, 6, 1, 3, 5, 7];

    [Fact]
    public void EightStepsOfARingBringItRoundAndAStepBackUndoesOne()
    {
        int[] board = [.. Enumerable.Range(0, 9)];
        // Both names hold the same array, so RightRotate has to return a new one: a shift in place
        // would make the first comparison equal and fail the test.
        int[] turned = board;
        for (int step = 0; step < 8; step++)
        {
            turned = M7FigureRotateLock.RightRotate(turned, Ring);
            // The nine values differ, so the board matches only after the full eight steps, at
            // step 7.
            Assert.Equal(step == 7, turned.SequenceEqual(board));
        }
        Assert.Equal(board, M7FigureRotateLock.LeftRotate(M7FigureRotateLock.RightRotate(board, Ring), Ring));
        // Clockwise, each position takes what the one before it held; position 8 is off the ring.
        Assert.Equal([7, 6, 0, 1, 2, 3, 4, 5, 8], M7FigureRotateLock.RightRotate(board, Ring));
    }

    [Fact]
    public void TheScrambleNeverLeavesTheAnswerAndKeepsItsGems()
    {
        int[] answer = [0, 0, 0, 0, 0, 0, 0, 0, 1];
        // The first ring moves only zeros in this answer, so turns of it alone change nothing; the
        // second carries the single 1 away from position 8.
        int[][] rings = [Ring, [8, 1, 2, 3, 4, 5, 6, 7]];
        var random = new Random(7);
        for (int draw = 0; draw < 200; draw++)
        {
            int[] start = M7FigureRotateLock.Scrambled(answer, rings, random);
            Assert.NotEqual(answer, start);
            // Sorted, both boards must hold the same gems: eight of kind 0 and one of kind 1.
            Assert.Equal(answer.Order(), start.Order());
        }
    }

    M7FigureRotateLock Open()
    {
        Run = new SavedGame
        {
            Chapter = 7,
            Gold = 5,
            Keys = ["ExitPanelName7=Booth"],
        }.Enter("fairground");
        Player.Settle();
        var gems = Player.OpenCloseUp<M7FigureRotateLock>("Booth/OpenGems");
        // The close-up comes to rest before the places are read.
        Player.Wait(1);
        return gems;
    }

    /// <summary>
    /// Filled by the first call of Seen and then kept, so later calls look at the same places
    /// whichever gems have moved there.
    /// </summary>
    Vector2[] places = [];

    /// <summary>The kind of gem at each position, read from the gems' pictures and places.</summary>
    int[] Seen(M7FigureRotateLock gems)
    {
        if (places.Length == 0)
            places = [.. gems.m_GemStart.Select(gem => gem.Node.WorldPosition)];
        // Single throws unless exactly one gem lies within 1 unit of a place, so a reading taken
        // in the middle of a turn is likely to fail. The picture's index in m_Sprite is the gem's
        // kind.
        return
        [
            .. places.Select(place =>
                Array.IndexOf(
                    gems.m_Sprite,
                    gems.m_GemStart.Single(gem => Vector2.Distance(gem.Node.WorldPosition, place) < 1).Picture
                )
            ),
        ];
    }

    [Fact]
    public void ATurnCarriesTheGemsOfItsRingAndATapWhileItTurnsIsNotTaken()
    {
        var gems = Open();
        int[] start = Seen(gems);
        Assert.NotEqual(gems.m_Key, start);
        Player.Tap("Gems/Clockwise1");
        // Tapped without a wait, while ring 1 is still turning; the board expected below has ring
        // 1 turned once and nothing else.
        Player.Tap("Gems/Clockwise2");
        Player.WaitUntil(() => !gems.isMove);
        Assert.Equal(M7FigureRotateLock.RightRotate(start, gems.m_RotateDot[1].Array), Seen(gems));
        Assert.Equal(Seen(gems), gems.m_MyKey);

        // The other way round, another ring, and back again.
        Player.Tap("Gems/Anticlockwise3");
        Player.WaitUntil(() => !gems.isMove);
        Player.Tap("Gems/Clockwise3");
        Player.WaitUntil(() => !gems.isMove);
        // The turns are undone last first, which brings the board back even where rings share
        // positions.
        Player.Tap("Gems/Anticlockwise1");
        Player.WaitUntil(() => !gems.isMove);
        Assert.Equal(start, Seen(gems));
    }

    [Fact]
    public void AResetTakesTheScrambledStartBackAndTurnsTheRingsUpright()
    {
        var gems = Open();
        int[] start = Seen(gems);
        foreach (string key in (string[])["Clockwise0", "Anticlockwise2", "Clockwise3"])
        {
            Player.Tap($"Gems/{key}");
            Player.WaitUntil(() => !gems.isMove);
        }
        Player.ResetPuzzle();
        Assert.Equal(start, Seen(gems));
        Assert.Equal(start, gems.m_MyKey);
        Assert.All(gems.m_Circle, ring => Assert.Equal(0, ring.Angle));
    }

    [Fact]
    public void EveryGemStaysOverEveryRingAfterTurnsOfSeveralRingsAndAReset()
    {
        var gems = Open();
        void AssertGemsOnTop()
        {
            // Later nodes are drawn over earlier ones.
            var order = gems.m_gemObject.Parent!.SelfAndDescendants();
            // The place of the topmost ring in drawing order; a gem must come after it to lie over
            // them all.
            int lastRing = gems.m_Circle.Max(order.IndexOf);
            Assert.All(gems.m_GemStart, gem => Assert.True(order.IndexOf(gem.Node) > lastRing, gem.Node.Path));
        }
        foreach (string key in (string[])["Clockwise1", "Anticlockwise2", "Clockwise0"])
        {
            Player.Tap($"Gems/{key}");
            Player.WaitUntil(() => !gems.isMove);
            AssertGemsOnTop();
        }
        Player.ResetPuzzle();
        AssertGemsOnTop();
    }

    [Fact]
    public void TheStepThatBringsTheAnswerOpensTheLock()
    {
        var gems = Open();
        // A board one anticlockwise step of ring 2 away from the answer, as if the player had come that far.
        gems.m_MyKey = M7FigureRotateLock.LeftRotate(gems.m_Key, gems.m_RotateDot[2].Array);
        // LeftRotate took the answer one step back, so this clockwise step restores m_Key exactly.
        // Only m_MyKey was set, not the pictures, so the lock must judge by its numbers.
        Player.Tap("Gems/Clockwise2");
        Assert.True(gems.IsSolved);
    }

    [Fact]
    public void ASkipLaysTheAnswerOut()
    {
        var gems = Open();
        Player.Tap("Gems/Clockwise0");
        Player.PaySkip();
        // Gives the gems time to come to rest, as Seen needs each one at its place.
        Player.Wait(0.5f);
        Assert.True(gems.IsSolved);
        Assert.Equal(gems.m_Key, Seen(gems));
    }

    [Fact]
    public void TheSampleGemLeavesThroughTheKinds()
    {
        var gems = Open();
        Player.Tap("Gems/Sample");
        Assert.Equal(gems.m_Sprite[1], gems.m_ChangeImage!.Picture);
    }
}

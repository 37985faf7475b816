/*
 * Runs one long scenario over many boards: wrong moves, a reset, a win, a reopening, and then a
 * second visit in which the board is skipped for gold. LookOf turns what is visible into sorted
 * lines of text, and the stages are compared through these. AssertSolvedOnce adds what a look
 * cannot show: the saved value, the skip mark and the single prize.
 */
namespace Ravelmoor.Game.Tests;

/// <summary>Takes every board through its whole life, and compares what the player would see.</summary>
public sealed class KitLifeTests : StoreroomTest
{
    /// <summary>
    /// What a board does by itself after wrong moves, which decides how the test takes it back to
    /// its start.
    /// </summary>
    public enum WrongTry
    {
        /// <summary>The board goes back to its start by itself.</summary>
        Clears,

        /// <summary>It stays until the reset takes it back.</summary>
        Resets,

        /// <summary>It stays, and the board has no reset.</summary>
        Stays,
    }

    /// <summary>These look different when won by play than when found solved.</summary>
    static string[] Unlike => ["CipherLock", "RockerLock", "ButtonOrderLock", "StudLock", "BarLock", "BlockLock"];

    /// <summary>
    /// A bare name is a tap, as in Key1; Moon&gt;Socket1 lays an item on a target; Bar0:-30,0 drags
    /// a piece by that offset. The moves must leave the board unsolved, and unless the outcome is
    /// Clears they must leave it looking changed.
    /// </summary>
    [Theory]
    [InlineData("KeypadLock", "Delete Key1 Key9 Key0 Key0", WrongTry.Clears)]
    [InlineData("ConfirmedKeypad", "Key7 Confirm Key7", WrongTry.Clears)]
    [InlineData("DigitLock", "Drum0 Drum0 Drum0 Drum0", WrongTry.Stays)]
    [InlineData("RollerLock", "Drum1", WrongTry.Stays)]
    [InlineData("LetterLock", "Drum1 Drum1", WrongTry.Stays)]
    [InlineData("PinLock", "Key2 Key4 Key6 Key6", WrongTry.Clears)]
    [InlineData("SignPadLock", "Key3 Key0 Key5 Key5", WrongTry.Clears)]
    [InlineData("TypedLock", "KeyS KeyN KeyO KeyB KeyW", WrongTry.Stays)]
    [InlineData("CipherLock", "Keya Keya Keya Keya", WrongTry.Stays)]
    [InlineData("TelephoneLock", "Hole5", WrongTry.Clears)]
    [InlineData("SignLock", "Drum0 Drum3", WrongTry.Resets)]
    [InlineData("CompassLock", "Dial0 Dial0 Dial2", WrongTry.Resets)]
    [InlineData("SliderLock", "Track2 Track2", WrongTry.Stays)]
    [InlineData("RockerLock", "Rocker:60,0 Rocker:0,60 Rocker:-60,0", WrongTry.Clears)]
    [InlineData("LampOrderLock", "Lamp0 Lamp0", WrongTry.Clears)]
    [InlineData("ButtonOrderLock", "Button2 Button0 Button4 Button3 Button1", WrongTry.Clears)]
    [InlineData("BellLock", "Bell2 Bell0 Bell1", WrongTry.Clears)]
    [InlineData("ArrowLock", "Up Right Down Down", WrongTry.Clears)]
    [InlineData("StudLock", "Stud1 Stud0 Stud3 Stud8", WrongTry.Stays)]
    [InlineData("LooseSockets", "Moon>Socket1 Drop>Socket0 Eye>Socket2", WrongTry.Stays)]
    [InlineData("FixedSockets", "Star>Socket1 Moon>Socket0", WrongTry.Clears)]
    [InlineData("LightsLock", "Lamp1 Lamp8", WrongTry.Resets)]
    [InlineData("RingLock", "Crank2 Crank1 Crank0", WrongTry.Resets)]
    [InlineData("BarLock", "Bar0:-30,0 KeyBar:200,0", WrongTry.Stays)]
    [InlineData("BlockLock", "Block6:0,40", WrongTry.Stays)]
    [InlineData("ShuttleLock", "Track1 Track1", WrongTry.Stays)]
    [InlineData("MagicSquareLock", "Tile0 Tile1 Tile4", WrongTry.Stays)]
    [InlineData("BrickLock", "Tile0 Tile1 Tile4", WrongTry.Resets)]
    [InlineData("MoonLock", "Tile0 Tile0 Tile4", WrongTry.Resets)]
    [InlineData("MazeLock", "Up Right Down", WrongTry.Resets)]
    [InlineData("MarbleMaze", "Down Moon>Cup", WrongTry.Clears)]
    [InlineData("TowerLock", "Peg0/Disc3:410,0", WrongTry.Stays)]
    [InlineData("JigsawLock", "Piece0:-258,0", WrongTry.Stays)]
    [InlineData("TornPicture", "Piece2>Frame", WrongTry.Stays)]
    [InlineData("TokenLock", "Cell4 Cell3", WrongTry.Stays)]
    public void ABoardIsTriedResetSolvedSkippedAndRestored(string name, string wrongMoves, WrongTry outcome)
    {
        var board = Open<LockBase>(name);
        string[] start = LookOf(board);
        Play(wrongMoves);
        // LookOf waits before it reads, so a board that clears itself has had time to do so.
        Assert.Equal(outcome == WrongTry.Clears, LookOf(board).SequenceEqual(start));
        Assert.False(board.IsSolved);
        // Only here must the reset restore the first look exactly. The other boards get Btn_Reset
        // called on them directly, and need only be solvable afterwards.
        if (outcome == WrongTry.Resets)
        {
            Player.ResetPuzzle();
            Assert.Equal(start, LookOf(board));
        }
        else
            board.Btn_Reset();

        Player.Solve(board);
        string[] won = LookOf(board);
        // A solved board must ignore further taps and drags: its look may not change, and the
        // prize count checked below would show a second reward.
        PokeAt(board);
        Assert.Equal(won, LookOf(board));
        board = Reopen(board);
        string[] restored = LookOf(board);
        AssertSolvedOnce(board, wasSkipped: false);
        // Guards the comparisons at the end, which would mean little for a board that looks the
        // same solved and unsolved.
        Assert.NotEqual(start, restored);

        // The second life starts from a new arrival, so nothing of the win above remains. Of the 3
        // gold the skip takes 1.
        Enter(KitsTour.Arrival with { Gold = 3, Keys = ["MarbleMazeSetItem"] });
        board = Open<LockBase>(name);
        // One wrong move first, so that the skip has to work from a disturbed board and not just
        // from a fresh one.
        Play(wrongMoves.Split(' ')[0]);
        Player.PaySkip();
        Player.WatchItOpen(board);
        Assert.Equal(2, GameDataManager.Gold);
        AssertSolvedOnce(board, wasSkipped: true);
        // The looks after winning, after skipping and after reopening must agree. Boards listed in
        // Unlike are let off this comparison alone.
        if (!Unlike.Contains(name))
            Assert.All([won, LookOf(board)], look => Assert.Equal(restored, look));
    }

    static string Describe(Graphic graphic)
    {
        // Rounding hides tiny differences in position. Adding zero turns a negative zero into a
        // plain one, which would otherwise print as -0 and make equal places differ.
        var place = Vector2.Round(graphic.Node.WorldPosition) + Vector2.Zero;
        string shown = graphic is Label label ? label.Text : (graphic as Image)?.Picture?.Name ?? "";
        // A graphic with neither text nor picture gives an empty string, which LookOf drops. The
        // remainder makes a full turn of 360° equal to none.
        return shown == "" ? "" : $"{shown} at {place}, {MathF.Round(graphic.Node.Angle) % 360}°, {graphic.Color.R:F1}";
    }

    /// <summary>All that is seen on the board, once it has come to rest.</summary>
    string[] LookOf(LockBase board)
    {
        // Animations must be over before the look is taken, or two looks at one state could
        // differ.
        Player.Wait(1.3f);
        // Sorting makes a look independent of the order of the nodes, so two equal pieces that
        // have changed places count as the same sight.
        return
        [
            .. board
                .Node.FindAll<Graphic>()
                .Where(graphic => graphic is { IsRunning: true, Alpha: > 0.1f })
                .Select(Describe)
                .Where(sight => sight != "")
                .Order(),
        ];
    }

    void PokeAt(LockBase board)
    {
        // The list is made before the first tap, so that changes to the nodes cannot disturb the
        // loop.
        foreach (var piece in board.Node.FindAll<IPointerHandler>().OfType<Component>().Take(3).ToList())
        {
            var point = Screen.FromWorld(piece.Node.WorldBounds.Center);
            Player.TapAt(point);
            Player.DragAlong([point, point + new Vector2(0, -40)]);
        }
        // Opening the lock once more by hand must not pay out again.
        board.LockOpen();
    }

    /// <summary>
    /// Exactly one prize in the bag shows that neither poking nor reopening the board has given
    /// another.
    /// </summary>
    void AssertSolvedOnce(LockBase board, bool wasSkipped)
    {
        Assert.Equal((true, wasSkipped), (board.m_Value, DataMgr.IsDo(board.Name + "UseSkip")));
        Assert.Equal(1, CountInBag("Prize"));
    }
}

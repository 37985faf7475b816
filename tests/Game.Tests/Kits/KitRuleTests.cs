/*
 * Checks the finer rules of single locks, those that a plain win or loss would not show. A test
 * usually opens a board in the storeroom, plays a string of moves and reads the lock's own fields.
 * What a board remembers is tested by closing and reopening it, and where chance or a setting
 * matters the test sets the field itself or starts runs with fixed seeds.
 */
namespace Ravelmoor.Game.Tests;

public sealed class KitRuleTests : StoreroomTest
{
    [Fact]
    public void AKeypadIsDeadWhileItBlinksAndMayWaitToBeConfirmed()
    {
        var keypad = Open<LockInputBase>("KeypadLock");
        // Four digits fill the display and are judged wrong. The fifth tap falls into the blinking
        // and is lost, so the text stays 1111.
        Play("Key1 Key1 Key1 Key1 Key5");
        Assert.Equal("1111", keypad.displayText!.Text);
        Player.WaitUntil(() => keypad.displayText.Text == "");
        // The display goes 2, empty, 1, 12, 1, 19: Clear empties it, Delete takes one digit.
        Play("Key2 Clear Key1 Key2 Delete Key9");
        Assert.Equal("19", keypad.displayText.Text);
        Player.CloseCloseUp();

        keypad = Open<LockInputBase>("ConfirmedKeypad");
        // The right code is already complete here, but this keypad judges nothing before Confirm.
        Play("Key7 Key0");
        Assert.Equal(["7", "0"], keypad.displayTexts.Select(text => text.Text));
        Assert.False(keypad.IsSolved);
        Play("Confirm");
        Assert.True(keypad.IsSolved);
    }

    [Fact]
    public void PasswordsCanBeCorrected()
    {
        var signs = Open<LockSpritePassWordBase>("SignPadLock");
        // Three signs less one leaves two slots showing. The next two keys then fill the four
        // places.
        Play("Key3 Key0 Key1 Delete");
        Assert.Equal([true, true, false, false], signs.m_ShowKeyImage.Select(slot => slot.Alpha > 0));
        Play("Key5 Key2");
        Assert.True(signs.IsSolved);
        Player.CloseCloseUp();

        var typed = Open<PasswordTextLock>("TypedLock");
        typed.m_Key = "snow";
        // The X comes when four letters already stand and must be dropped. Delete then removes the
        // B, and W completes the word; had the X been taken, SNOBW would be left.
        Play("KeyS KeyN KeyO KeyB KeyX Delete KeyW");
        Assert.True(typed.IsSolved);
    }

    [Fact]
    public void TheCipherAndTheLampsAreDrawnAnewForEveryVisit()
    {
        List<(string Word, string Order)> draws = [];
        foreach (int seed in (int[])[1, 2])
        {
            using var run = KitsTour.Arrival.Enter(new RunOptions { Fixtures = ["kits"], Seed = seed });
            // The locks are found among all nodes without being opened, so their answers must have
            // been drawn on arrival. The seeds differ, and so must the draws.
            var locks = run.World.Stage.SelfAndDescendants().SelectMany(node => node.Components).ToList();
            draws.Add(
                (
                    locks.OfType<LockEnglishWordBase>().Single().m_Key,
                    locks.OfType<LockRandomSpriteBase>().Single().m_Key
                )
            );
        }
        Assert.NotEqual(draws[0].Word, draws[1].Word);
        Assert.NotEqual(draws[0].Order, draws[1].Order);
    }

    [Fact]
    public void TheCiphersCardReadsItsSigns()
    {
        var cipher = Open<LockEnglishWordBase>("CipherLock");
        // Maps each picture on the card to its letter. An entry must hold exactly one image and
        // one label, and no picture may occur twice.
        var card = Player
            .Find("CipherLock/Card")
            .Children.ToDictionary(
                entry => entry.FindAll<Image>().Single().Picture!,
                entry => entry.FindAll<Label>().Single().Text
            );
        // Solves the cipher as a player would, by looking up the signs shown on the lock, without
        // reading the answer.
        Play(string.Join(' ', cipher.m_TipsImage.Select(tip => "Key" + card[tip.Picture!])));
        Assert.True(cipher.IsSolved);
    }

    [Fact]
    public void ARollerRollsOnFromNineToNought()
    {
        var strip = Open<LockSliderText>("RollerLock").m_ContentTrans[0];
        // Ten taps are one full turn of the digits.
        Play(string.Join(' ', Enumerable.Repeat("Drum0", 10)));
        // Right after the last tap the strip is still short of 0 by at most 62, so it is rolling
        // onward into place and not back over the whole row of digits.
        Assert.InRange(strip.AnchoredPosition.Y, -62, -1);
        Player.WaitUntil(() => strip.AnchoredPosition.Y == 0);
    }

    [Fact]
    public void TheDialIgnoresTapsAsItTurnsAndSurvivesBeingClosedInMidTurn()
    {
        var phone = Open<LockPhoneBase>("TelephoneLock");
        Player.Dial(phone, "415");
        Assert.Equal(LanguageManager.GetText("TopTips_1129"), UIRoot.Instance.m_TopText.Text);
        Player.Dial(phone, "4");
        // The 1 is taken and sets the dial turning, so the 9 that follows at once is ignored. The
        // dial is then closed before it has come to rest.
        Play("Hole1 Hole9");
        Assert.Equal("41", UIRoot.Instance.m_TopText.Text);
        Player.CloseCloseUp();

        Open<LockPhoneBase>("TelephoneLock");
        // The dial must be back at rest, and the unfinished 41 forgotten, or the full number
        // dialled next would not fit.
        Assert.Equal(0, MathF.Round(phone.m_keyImage.Node.Angle) % 360);
        Player.Dial(phone, "412");
        Assert.True(phone.IsSolved);
    }

    [Fact]
    public void ATuneStartsAfreshWhenItIsReopenedOrSubmitted()
    {
        var bells = Open<LockSequenceBase>("BellLock");
        Play("Bell2 Bell0");
        Player.CloseCloseUp();
        Open<LockSequenceBase>("BellLock");
        // Over the whole test the run 2 0 4 1 is rung twice, once broken by closing the board and
        // once by submitting. Neither may count as one tune.
        Play("Bell4 Bell1 Bell2 Bell0");
        bells.Btn_StartClick();
        Play("Bell4 Bell1");
        Assert.False(bells.IsSolved);
    }

    [Fact]
    public void AMirrorFollowsItsWheelAndMayBeMissing()
    {
        var signs = Open<LockSpriteBase>("SignLock");
        var mirror = Player.Find("Nail").Get<Image>();
        // One mirror is given for several wheels, so turning Drum3, which has none, must do no
        // harm.
        signs.m_MainSpriteImage = [mirror];
        Play("Drum0 Drum3");
        Assert.Same(signs.m_Sprites[1], mirror.Picture);
    }

    [Fact]
    public void SocketsAreSavedAndOnlyLooseOnesGiveTheirItemsBack()
    {
        var loose = Open<LockSetItemBase>("LooseSockets");
        Play("Socket0");
        Assert.Equal(LanguageManager.GetText("Kit.Sockets.Empty"), UIRoot.Instance.m_TopText.Text);
        Play("Moon>Socket2 Drop>Socket0 Socket0");
        // The saved key keeps -1 for an empty socket and otherwise an item's index, here 0 for the
        // Moon in Socket2. The Drop was taken out again by the tap on Socket0 and is back in the
        // bag.
        Assert.Equal([-1, -1, 0], Reopen(loose).m_MyKey);
        Assert.Equal((0, 1), (CountInBag("Moon"), CountInBag("Drop")));
        Player.CloseCloseUp();

        var glued = Open<LockSetItemBase>("FixedSockets");
        Play("Star>Socket1 Socket0");
        glued = Reopen(glued);
        // After reopening, the item still shows in full and its trigger is out of reach, so it
        // cannot be taken back.
        Assert.Equal((1, false), (glued.m_ItemImages[0].Alpha, Player.CanReach(glued.m_Triggers[0].Node)));
    }

    [Fact]
    public void RingsAreWiredOnceAndTheirBeadsShowTheirColours()
    {
        var rings = Open<LockRotateCircle>("RingLock");
        // A second Init must not connect the cranks again, or seven taps would be counted as more
        // than seven.
        rings.Init([]);
        Play("Crank2 Crank0 Crank0 Crank2 Crank1 Crank2 Crank0");
        Player.WaitUntil(() => !rings.IsMoving);

        Assert.Equal(7, rings.m_TouchNumber.m_TouchCount);
        // The template's prototype still has the beads where they began, which gives the fixed
        // places in their order. The beads of the open board have moved.
        var places = rings
            .Node.World!.Content.Everything.Find<Template>("RingLock")!
            .Prototype.Get<LockRotateCircle>()
            .dot;
        // Finds the bead that now lies at each place. Single fails if a place is empty or holds
        // two beads. FirstKey must then name the colours in the order of the places.
        var seen = places.Select(place => rings.dot.Single(bead => IsNear(bead.Node, place.Node)).Picture);
        Assert.Equal(rings.FirstKey.Select(colour => rings.dotSprite[colour]), seen);

        static bool IsNear(Node a, Node b) => Vector2.Distance(a.AnchoredPosition, b.AnchoredPosition) < 1;
    }

    /// <summary>
    /// A cell is 56 wide. A drag of 300 would be more than five cells, yet the bar stops at 3,
    /// where its room ends.
    /// </summary>
    [Theory]
    [InlineData("Bar0:-67,0", 0, 0, 0, 0)]
    [InlineData("Bar0:-8,30", 0, 0, 2, 0)]
    [InlineData("Bar0:300,0", 0, 0, 3, 0)]
    [InlineData("Bar1:0,-300", 1, 1, 5, 1)]
    [InlineData("Bar1:0,-300", 1, 3, 5, 0)]
    [InlineData("Bar1:-30,0", 1, 2, 4, 0)]
    [InlineData("Bar1:-40,-30", 1, 2, 5, 1)]
    public void ABarSettlesByWholeCellsWithinItsRoom(string drag, int bar, int moveType, int x, int y)
    {
        // The list has another piece at index 0, so Bar0 is found at 1.
        var item = Open<LockKlotskiBase>("BarLock").m_AllItems[bar + 1];
        var (before, place) = (item.Block, item.Node.AnchoredPosition);
        item.m_MoveType = moveType;
        Play(drag);
        Assert.Equal((x, y), (item.m_PosX, item.m_PosY));
        // Rows count downward while positions count upward, so the row difference is taken the
        // other way round: one row up adds 56.
        Assert.Equal(place + new Vector2(x - before.X, before.Y - y) * 56, item.Node.AnchoredPosition);
    }

    [Fact]
    public void ABlockGoesOneCellForADragAndOnlyWhereThereIsRoom()
    {
        var tray = Open<LockHuaRongDaoGame>("BlockLock");
        var small = Player.Find("BlockLock/Block4").Get<HeroChess>();
        // A drag of 200 still moves the block a single cell to the left. The last drag finds no
        // room, so Block0 stays where it was.
        Play("Block4:0,60 Block4:-200,20 Block0:0,-60");
        Assert.Equal((1, 2, new Vector2(-66, 0)), (small.m_NowPosX, small.m_NowPosY, small.Node.AnchoredPosition));
        Assert.Equal((0, Vector2.Zero), (tray.m_CaoCaoHero.m_NowPosY, tray.m_CaoCaoHero.Node.AnchoredPosition));
        // The cell the small block passed through is free again, and its new one is taken.
        Assert.Equal((true, false, true), (tray.IsFree(0, 2), tray.IsFree(1, 2), tray.IsFree(2, 2)));
    }

    /// <summary>
    /// The board is three cells wide, 0 is free and -1 is closed. Right comes before left and
    /// below, and straight steps before slanting ones: in the fourth case the cells beside and
    /// above are taken, so the token goes to 0. With no free neighbour, or from a closed cell, the
    /// answer is the cell itself.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1, 0, 0, 0, 0 }, 1, 2)]
    [InlineData(new[] { 2, 1, 3, 0, 0, 0 }, 1, 4)]
    [InlineData(new[] { 2, 3, 1, 0, -1, 4 }, 2, 2)]
    [InlineData(new[] { 0, 2, 0, 3, 1, 4 }, 4, 0)]
    [InlineData(new[] { -1, 0, 0, 0, 0, 0 }, 0, 0)]
    public void ATokenTakesTheFirstFreeNeighbour(int[] board, int cell, int destination) =>
        Assert.Equal(destination, KingMoves.Destination(board, 3, cell));

    [Fact]
    public void OneShuttleTurningBackTurnsThemAll()
    {
        var shuttles = Open<LockMoveBackBase>("ShuttleLock");
        // All tracks share one direction. Counting from 0 with 4 as the last place, Track1 goes to
        // 2 and Track0 to 4, then turns back to 3. Track1 now falls to 1, Track2 cannot go below 0
        // and turns them all forward to 1, and Track1 ends at 2.
        Play("Track1 Track1 Track0 Track0 Track0 Track0 Track0 Track1 Track2 Track1");
        Assert.Equal([3, 2, 1, 0], shuttles.m_MyKey);
    }

    [Fact]
    public void AShuffleIsNeverTheAnswerUnlessThereIsNoOtherOrder()
    {
        var tiles = Open<ChooseExchangeLock>("MoonLock");
        // Two different tiles have one other order, so each of the twenty draws must give it.
        tiles.m_Key = [0, 1];
        for (int draw = 0; draw < 20; draw++)
        {
            tiles.RandomKey();
            Assert.Equal([1, 0], tiles.m_MyKey);
        }
        // Two equal tiles have no other order. The shuffle must still come to an end and accept
        // the answer itself.
        tiles.m_Key = [2, 2];
        tiles.RandomKey();
        Assert.Equal([2, 2], tiles.m_MyKey);
    }

    [Fact]
    public void TheMarbleCanBePlacedOnAFirstVisitAndStaysPlaced()
    {
        var maze = Open<LockMazeBase>("MarbleMaze");
        Play("Marble>Cup Down");
        maze = Reopen(maze);
        // The marble has left the bag and still shows in the maze after reopening, where the
        // position reads 0.
        Assert.Equal((0, 1, 0), (CountInBag("Marble"), maze.m_ItemImage.Alpha, maze.m_NowIndex));
    }

    [Fact]
    public void ADiscLandsOnlyNearAPegWhereverTheBoardNowIs()
    {
        var tower = Open<LockHanoiTowerBase>("TowerLock");
        var (top, below) = (tower.m_Parts[3], tower.m_Parts[2]);
        // With the board shifted, a landing has to be measured against where the pegs are now and
        // not where they first stood.
        tower.Node.AnchoredPosition += new Vector2(100, 0);
        Player.Reach(top.Node);
        var place = top.Node.WorldPosition;
        // None of these lands on another peg: the first stops between pegs, the second is too
        // high, the third hardly leaves its own. Each time the disc returns to its place.
        Play("Peg0/Disc3:102,0 Peg0/Disc3:205,200 Peg0/Disc3:20,20");
        Player.Reach(top.Node);
        Assert.Equal((0, place, false), (top.m_ColIndex, top.Node.WorldPosition, Player.CanReach(below.Node)));

        Play("Peg0/Disc3:205,100 Peg0/Disc2:205,0");
        Player.Reach(below.Node);
        // A peg lists its discs from the bottom up. The upper disc was moved first, so it now lies
        // beneath the other.
        Assert.Equal([top, below], tower.m_Infos[1].m_MyKey);
        Assert.True(below.Node.WorldPosition.Y > top.Node.WorldPosition.Y);
    }

    [Fact]
    public void AJigsawTakesOnlyItsOwnPiecesAndRemembersThem()
    {
        Enter(
            KitsTour.Arrival with
            {
                Bag = ["RVL_Kit_Piece1", "RVL_Kit_Piece3", "RVL_Kit_Piece7", "RVL_Kit_PieceOfEight"],
            }
        );
        var jigsaw = Open<LockJigsawBase>("TornPicture");
        Play("Piece7>Frame PieceOfEight>Frame Piece1>Frame Piece3>Frame");
        // The first piece is dropped 15 off its place both ways, near enough to count as fitted.
        // The other is left away from its own place.
        Player.Lay(jigsaw.m_Parts[0], jigsaw.m_Parts[0].m_RegionPos + new Vector2(15, -15));
        Player.Lay(jigsaw.m_Parts[2], new Vector2(82, 50));
        jigsaw = Reopen(jigsaw);

        Assert.Equal((1, 1, 0), (CountInBag("Piece7"), CountInBag("PieceOfEight"), CountInBag("Piece3")));
        // Alpha marks the pieces laid in the frame, fitted or not, and m_Complete just the fitted
        // one. The loose piece must keep the spot where it was left, and the two strangers stay in
        // the bag.
        Assert.Equal([1, 0, 1, 0, 0, 0], jigsaw.m_Parts.Select(part => part.m_Trigger.Alpha));
        Assert.Equal([jigsaw.m_Parts[0]], jigsaw.m_Parts.Where(part => part.m_Complete));
        Assert.Equal(new Vector2(82, 50), Vector2.Round(jigsaw.m_Parts[2].Node.AnchoredPosition));
    }

    [Fact]
    public void ACharmSpinsOnTheEndOfItsThread()
    {
        Enter();
        var (charm, thread) = (Player.Find("Charm"), Player.Find("Pendant/Thread"));
        float before = charm.Get<Rotate>().angle.Y;
        charm.AnchoredPosition += new Vector2(100, 100);
        Player.Wait(0.5f);

        // Half a second turns the charm by 50 degrees. The remainder covers a start close to a
        // full turn.
        Assert.Equal((before + 50) % 360, charm.Rotation.Y, 0.1);
        // The charm was moved, so the thread has to be laid anew: 100 long and 2 thick, lying
        // level.
        Assert.Equal(new Rect(-510, -101, 100, 2), thread.WorldBounds);
    }
}

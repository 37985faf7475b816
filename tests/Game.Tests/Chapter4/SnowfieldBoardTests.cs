/*
 * Plays the lake's and the hut's locks through taps and drags on a fixture's boards, and checks
 * what the player would see along with the locks' own state. Open starts a run in the right scene
 * and brings up the lock. For the rings and the door, the solvers near the helpers search for the
 * taps from the current board, using the rules as a player reads them, so the locks are checked
 * against a second account of their moves. Many steps wait for a move to end, because taps made
 * during one may be ignored or added to it.
 */
using Ravelmoor.Chapters.Chapter4;

namespace Ravelmoor.Game.Tests;

/// <summary>The lake's and the hut's puzzles in play, on the plain boards of a fixture.</summary>
public sealed class SnowfieldBoardTests : IDisposable
{
    GameRun Run { get; set; } = null!;
    Player Player => Run.Player;

    public void Dispose() => Run?.Dispose();

    /// <summary>
    /// Each call starts a new run and overwrites Run without disposing the old one, so a test that
    /// opens twice must dispose in between or use Player.OpenCloseUp. The gold is there for tests
    /// that pay for a skip.
    /// </summary>
    T Open<T>(string scene, string opener, int gold = 0)
        where T : PopBase
    {
        Run = new SavedGame
        {
            Chapter = 4,
            Gold = gold,
            Keys = [$"ExitPanelName4={scene}"],
        }.Enter("snowfield");
        Player.Settle();
        var lockOpened = Player.OpenCloseUp<T>(opener);
        Player.Wait(1);
        return lockOpened;
    }

    [Fact]
    public void EachHalfOfTheChapterHasItsOwnMusic()
    {
        Open<PopBase>("Lake", "OpenRopes");
        Assert.Equal("P4_1", SoundManager.Instance.m_ASBGM.Sound?.Name);
        Run.Dispose();
        Open<PopBase>("Hut", "OpenRings");
        Assert.Equal("P4_2", SoundManager.Instance.m_ASBGM.Sound?.Name);
    }

    [Fact]
    public void TheSwitchesOpenWhenThePlayerPressesAllButTheMiddleOfTheThreeOut()
    {
        var ring = Open<C4LakeSwitch>("Lake", "OpenSwitches");
        // A switch counts as out by where it stands, so this must be read after its slide has
        // ended.
        int[] Outs() => [.. Enumerable.Range(0, 7).Where(index => Switch(index).LocalPosition.X > 30)];
        Node Switch(int index) => Player.Find($"Switches/Ring/Slot{index}/Switch");
        int[] outs = Outs();
        Assert.Equal(3, outs.Length);
        // The three stand side by side on a ring of seven, so the middle is the one with both
        // neighbours out. Adding 6 steps back by one without going negative: for 6, 0 and 1 the
        // middle is 0, whose neighbours are 1 and 6.
        int middle = outs.Single(index => outs.Contains((index + 1) % 7) && outs.Contains((index + 6) % 7));

        // A press away from the three changes the board, so the reset has something to undo.
        Player.Tap($"Switches/Ring/Slot{(middle + 3) % 7}/Switch");
        Player.PressReset();
        Assert.Equal(outs, Outs());

        int[] presses = [.. Enumerable.Range(0, 7).Where(index => index != middle)];
        foreach (int index in presses[..^1])
            Player.Tap($"Switches/Ring/Slot{index}/Switch");
        // Five of the six presses must not be enough, which shows that the lock opens on the last
        // one.
        Assert.False(ring.IsSolved);
        Player.Tap($"Switches/Ring/Slot{presses[^1]}/Switch");
        Assert.True(ring.IsSolved);
        // The lock is solved at the tap, but the switches still need time to slide out before they
        // can be counted.
        Player.Wait(0.5f);
        Assert.Equal(7, Outs().Length);
    }

    [Fact]
    public void TheRopesAreJudgedAsADragEndsAndAKnotStaysInItsBounds()
    {
        var ropes = Open<C4LakeRopeLock>("Lake", "OpenRopes");
        Node Knot(int index) => Player.Find($"Ropes/Knots/Knot{index}");
        Player.DragBy("Ropes/Knots/Knot0", new Vector2(-200, 0));
        // The drag asks for -400 from a start of -200, and the knot stops at its bound of -240.
        Assert.Equal(-240, Knot(0).LocalPosition.X, 0.5f);
        Player.ResetPuzzle();
        Assert.Equal(-200, Knot(0).LocalPosition.X, 0.5f);

        // The inner ring turned the right way round, and not quite the outer one's shape.
        Vector2[] untangled = [new(-100, 50), new(100, 50), new(100, -50), new(-100, -50)];
        // Knots 4 to 7 form the inner ring. Each is dragged by the difference from where it lies
        // now, and the check before each drag shows that three moved knots do not solve it yet.
        foreach (var (index, place) in untangled.Index())
        {
            Assert.False(ropes.IsSolved);
            Player.DragBy($"Ropes/Knots/Knot{index + 4}", place - Knot(index + 4).LocalPosition);
        }
        Assert.True(ropes.IsSolved);
    }

    [Fact]
    public void TheHouseRingsTurnTheirTokensAndATurnCountsOnce()
    {
        var rings = Open<C4HouseRotateLock>("Hut", "OpenRings", gold: 0);
        int[] start = Kinds(rings);
        // Four turns bring a ring of four cells back to its start. Ring 3 shares cell 4 with ring
        // 0, so if its tap were taken during the turn the kinds would not come back.
        for (int turn = 0; turn < 4; turn++)
        {
            Player.Tap("Rings/Turn0");
            // The other ring waits for this one.
            Player.Tap("Rings/Turn3");
            Player.WaitUntil(() => !rings.isMove);
        }
        Assert.Equal(start, Kinds(rings));

        Player.Tap("Rings/Turn0");
        // The reset comes while the ring is turning, and the wait outlasts the turn, so a late
        // finish would show up as changed kinds.
        Player.ResetPuzzle();
        Player.Wait(0.6f);
        Assert.Equal(start, Kinds(rings));
        Assert.False(rings.isMove);

        foreach (int ring in SolveRings(Kinds(rings), rings.m_Key))
        {
            Player.Tap($"Rings/Turn{ring}");
            Player.WaitUntil(() => !rings.isMove);
        }
        Assert.True(rings.IsSolved);
        Player.Settle();
        Assert.True(DataMgr.IsDo("C4Rings"));
        Assert.False(Player.Sees("Rings"));
    }

    [Fact]
    public void TheDoorsTokensChangeEndsInThirtyTaps()
    {
        var door = Open<C4NHDoorLock>("Hut", "OpenDoor");
        // The taps are worked out from the untouched door; the reset below brings that board back,
        // so they still fit after the stray tap.
        var taps = SolveDoor(door);
        // Three tokens a side need 3 * 3 + 3 + 3 = 15 moves to change ends, and there are two
        // lines.
        Assert.Equal(30, taps.Count);
        Player.Tap("Door/Slots/Row2");
        Player.ResetPuzzle();
        Player.Wait(0.3f);
        Assert.Equal([0, 0, 0, -1, 1, 1, 1], Row(door));
        foreach (string tap in taps)
        {
            // The crossing's column slot lies over its row slot and takes the taps for both.
            Player.Tap($"Door/Slots/{(tap == "Row3" ? "Column3" : tap)}");
            Player.WaitUntil(() => !door.m_IsMove);
        }
        Assert.True(door.IsSolved);
    }

    [Fact]
    public void ASkipLeavesTheHouseTokensOnTheirStartButTheDoorLaidOut()
    {
        // The gold has to cover both skips, since the door is opened later in the same run.
        var rings = Open<C4HouseRotateLock>("Hut", "OpenRings", gold: 6);
        int[] start = Kinds(rings);
        // The skip is paid during a turn, and the turn must not leave its tokens moved.
        Player.Tap("Rings/Turn1");
        Player.PaySkip();
        Player.Wait(0.6f);
        Assert.True(rings.IsSolved);
        Assert.Equal(start, Kinds(rings));
        Player.Settle();

        var door = Player.OpenCloseUp<C4NHDoorLock>("OpenDoor");
        Player.Wait(1);
        // One move first, so the skip has to lay out the answer from a board that is off its
        // start.
        Player.Tap("Door/Slots/Row2");
        Player.PaySkip();
        Assert.Equal([1, 1, 1, -1, 0, 0, 0], Row(door));
    }

    /// <summary>The kinds on the cells, from the tokens' looks.</summary>
    static int[] Kinds(C4HouseRotateLock rings) =>
        [
            .. Enumerable
                .Range(0, 9)
                .Select(cell =>
                    Array.IndexOf(
                        rings.m_InsectSprite,
                        rings
                            .m_Gem.Single(gem => Vector2.Distance(gem.AnchoredPosition, CellPlace(cell)) < 1)
                            .Get<Image>()
                            .Picture
                    )
                ),
        ];

    /// <summary>
    /// Cells run row by row from the top left, 100 apart, with y growing upwards: cell 4 is at 0,
    /// 40 and cell 8 at 100, -60.
    /// </summary>
    static Vector2 CellPlace(int cell) => new(-100 + cell % 3 * 100, 140 - cell / 3 * 100);

    /// <summary>The turns that take the kinds to the target, by the player's reading: a ring's cells each take the one before's.</summary>
    static List<int> SolveRings(int[] kinds, int[] target)
    {
        // Cells are listed in the order they turn, and a ring's index is the number of its Turn
        // button. Cell 4 lies in all four, so the rings cannot be solved one by one.
        int[][] rings =
        [
            [0, 1, 4, 3],
            [1, 2, 5, 4],
            [3, 4, 7, 6],
            [4, 5, 8, 7],
        ];
        // The search takes the start, the moves from a board, the test for the goal and a key for
        // each board. The key is text because two arrays with the same numbers are not equal to
        // each other.
        return BoardSearch.Solve(
            kinds,
            board =>
                rings
                    .Index()
                    .Select(ring =>
                    {
                        // The move is made on a copy, reading from the old board, so no kind is
                        // overwritten before it is passed on: in ring 0, cell 0 goes to 1, 1 to 4,
                        // 4 to 3 and 3 to 0.
                        int[] after = [.. board];
                        for (int place = 0; place < 4; place++)
                            after[ring.Item[(place + 1) % 4]] = board[ring.Item[place]];
                        return (ring.Index, after);
                    }),
            board => board.SequenceEqual(target),
            board => string.Join(',', board)
        )!;
    }

    /// <summary>The row as the player sees it: which look stands on each slot.</summary>
    static int[] Row(C4NHDoorLock door) =>
        [
            .. door.m_spriteTrigger.Select(token =>
                token.Node.IsActive ? Array.IndexOf(door.m_Sprites, token.Picture) : -1
            ),
        ];

    /// <summary>The frogs' way: the shortest taps that swap each line's ends, with the tokens' rules read off the door.</summary>
    static List<string> SolveDoor(C4NHDoorLock door)
    {
        // A board is written as the row's seven slots, a bar, then the column's seven, which lets
        // the text serve as its own key.
        string start = string.Join(',', door.m_MyKey) + "|" + string.Join(',', door.m_MyKey2);
        string goal = string.Join(',', door.m_Key) + "|" + string.Join(',', door.m_Key2);
        return BoardSearch.Solve(start, Taps, board => board == goal, board => board)!;

        static IEnumerable<(string, string)> Taps(string board)
        {
            var lines = board.Split('|').Select(line => line.Split(',').Select(int.Parse).ToArray()).ToArray();
            for (int line = 0; line < 2; line++)
            for (int slot = 0; slot < 7; slot++)
            {
                int kind = lines[line][slot];
                // Tokens move one way only: 0 and 3 towards higher slots, 1 and 2 towards lower.
                // An empty slot does not move, nor does the other line's token standing on the
                // crossing.
                int way = (line, kind) switch
                {
                    (0, 0) or (1, 3) => 1,
                    (0, 1) or (1, 2) => -1,
                    _ => 0,
                };
                if (way == 0)
                    continue;
                int to = slot + way;
                // A token steps to the next slot or, if that is taken, hops over one token of any
                // kind. With 0,0,0,-1,1,1,1 slot 2 steps to 3 and slot 1 hops there over slot 2.
                // The landing slot must be on the line and empty.
                if (to is >= 0 and < 7 && lines[line][to] != -1)
                    to += way;
                if (to is < 0 or >= 7 || lines[line][to] != -1)
                    continue;
                var after = lines.Select(each => each.ToArray()).ToArray();
                (after[line][to], after[line][slot]) = (kind, -1);
                // Slot 3 is the crossing and belongs to both lines, so the other line must see a
                // token arrive or leave there; otherwise it would move through it.
                after[1 - line][3] = after[line][3];
                yield return (
                    (line == 0 ? "Row" : "Column") + slot,
                    string.Join(',', after[0]) + "|" + string.Join(',', after[1])
                );
            }
        }
    }

    [Fact]
    public void TheStarWallTurnsItsBlocksUntilTheStarFallsHome()
    {
        var wall = Open<C4WallStarLock>("Hut", "OpenStarWall");
        var star = Player.Find("StarWall/Wall/Star");
        var start = star.AnchoredPosition;
        // Frozen until a turn ends: the other way round leaves the star lying in a corner, not home.
        Player.Tap("StarWall/Anticlockwise");
        // The quarter turns are counted round four and change at the tap, before the wall has
        // moved: one anticlockwise gives 3, one clockwise gives 1.
        Assert.Equal(3, wall.m_MyKey);
        Player.Wait(2.5f);
        Assert.False(wall.IsSolved);
        Assert.Equal(0, Player.Find("StarWall/Wall/Flap").Angle, 1);

        // A reset during a turn stops the blocks where they started, and the turn does not wake them.
        Player.Tap("StarWall/Clockwise");
        Player.PressReset();
        Player.Wait(2);
        // The reset takes back the finished anticlockwise turn as well, so the star and the wall
        // are both at their start again.
        Assert.Equal(start, star.AnchoredPosition);
        Assert.Equal(0, wall.m_RotateTans.Angle);
        // With no gravity the star stays frozen until the next turn ends.
        Assert.Equal(0, star.Get<Body>().GravityScale);
        Assert.False(wall.IsSolved);

        Player.Tap("StarWall/Clockwise");
        Player.WaitUntil(() => wall.IsSolved);
        Assert.Equal(1, wall.m_MyKey);
        Assert.Equal(90, wall.m_BafflingTans[0].Angle, 1);
    }

    [Fact]
    public void APressDuringATurnAddsItsStepAndTheWallComesToRestSquare()
    {
        var wall = Open<C4WallStarLock>("Hut", "OpenStarWall");
        Player.Tap("StarWall/Anticlockwise");
        // This is short enough for the second press to fall within the first turn.
        Player.Wait(0.3f);
        Player.Tap("StarWall/Anticlockwise");
        Player.Wait(2.5f);
        // Two steps anticlockwise count down from 0 through 3 to 2, and the wall rests half way
        // round, with neither press lost.
        Assert.Equal(2, wall.m_MyKey);
        Assert.Equal(180, wall.m_RotateTans.Angle, 1);
        Assert.Equal(90, wall.m_BafflingTans[0].Angle, 1);
    }
}

/*
 * Plays chapter 5 puzzles of the classroom and the yard through a simulated player who taps and
 * drags. Each test calls Open, which enters a scene from a saved game on the school fixture and
 * returns the puzzle of the opened close-up, so the test can act as a player and still check the
 * puzzle's fields. Player reads through Run, so Open has to come before any use of it. xUnit makes
 * a new instance for each test and disposes of it afterwards, which ends that test's game.
 */
using Ravelmoor.Chapters.Chapter5;

namespace Ravelmoor.Game.Tests;

/// <summary>The classroom's and the yard's puzzles in play, on the plain boards of a fixture.</summary>
public sealed class SchoolBoardTests : IDisposable
{
    GameRun Run { get; set; } = null!;
    Player Player => Run.Player;

    public void Dispose() => Run?.Dispose();

    T Open<T>(string scene, string opener, params string[] keys)
        where T : PopBase
    {
        // The scene key decides where the game resumes, and the extra keys mark things as already
        // done. Run is simply overwritten, so a test that opens twice must dispose of the first
        // game itself.
        Run = new SavedGame { Chapter = 5, Keys = [$"ExitPanelName5={scene}", .. keys] }.Enter("school");
        Player.Settle();
        return Player.OpenCloseUp<T>(opener);
    }

    [Fact]
    public void TheCountingGridOpensOnTheTapThatMeetsTheLastCount()
    {
        var grid = Open<M5C2ConcealedLock>("Classroom", "OpenGrid");
        // Parsing throws on an empty label, so this works only while the line still shows a
        // number.
        int Count(string counter) => int.Parse(Player.Find($"Grid/{counter}/Text").Get<Label>().Text);
        int[] columns = [.. Enumerable.Range(0, 7).Select(column => Count($"Column{column}"))];
        int[] rows = [.. Enumerable.Range(0, 7).Select(row => Count($"Row{row}"))];
        // Every mark counts once in a row and once in a column, so a grid with unequal totals
        // could have no solution.
        Assert.Equal(columns.Sum(), rows.Sum());

        // A cell tapped twice is in a state that does not count; one more time round brings it back.
        Player.Tap("Grid/Cell0");
        Player.Tap("Grid/Cell0");
        Assert.Equal((columns[0], rows[0]), (Count("Column0"), Count("Row0")));
        Player.Tap("Grid/Cell0");

        // Each row's marks go to the columns that still need most.
        int[] needed = [.. columns];
        List<int> marks = [];
        // Serving the neediest columns first keeps the later rows solvable. With needs of 3, 1 and
        // 2 and a row count of 2, columns 0 and 2 are taken, which leaves 2, 1 and 1. The sort
        // reads the needs as a row begins, so the decrement counts from the next row on.
        foreach (var (row, count) in rows.Index())
        foreach (int column in Enumerable.Range(0, 7).OrderByDescending(column => needed[column]).Take(count))
        {
            // Cells are numbered along the rows: row 2, column 3 is cell 17.
            marks.Add(row * 7 + column);
            needed[column]--;
        }
        // The last mark is held back so that the two asserts pin the solving to that very tap.
        foreach (int cell in marks[..^1])
            Player.Tap($"Grid/Cell{cell}");
        Assert.False(grid.IsSolved);
        Player.Tap($"Grid/Cell{marks[^1]}");
        Assert.True(grid.IsSolved);
    }

    [Fact]
    public void AnOverfullLineShowsNoNumber()
    {
        Open<M5C2ConcealedLock>("Classroom", "OpenGrid");
        var rowText = Player.Find("Grid/Row0/Text").Get<Label>();
        // Read before the taps, because they change the label. The loop then marks one cell more
        // than needed: a need of 3 takes cells 0 to 3, all in row 0 as long as the need is below
        // 7.
        int need = int.Parse(rowText.Text);
        for (int cell = 0; cell <= need; cell++)
            Player.Tap($"Grid/Cell{cell}");
        Assert.Equal("", rowText.Text);
    }

    [Fact]
    public void ACircuitTileSlidesAndTurnsIntoPlaceAndAResetCancelsATurnUnderWay()
    {
        var circuit = Open<M5C3KlotskiLock>("Classroom", "OpenCircuit");
        var tile = circuit.m_AllItems[1];
        Player.DragBy("Circuit/Tile1", new Vector2(0, 40));
        // A vertical drag must not move this tile, so there is no slide to wait for; the fixed
        // time lets a wrong one show itself.
        Player.Wait(0.6f);
        Assert.Equal(2, tile.m_PosX);
        Player.DragBy("Circuit/Tile1", new Vector2(-40, 0));
        Player.WaitUntil(() => !circuit.m_IsMove);
        Assert.Equal(1, tile.m_PosX);

        Player.Tap("Circuit/Turn");
        // Reset comes straight after the tap, while the turn is still running. It must undo the
        // earlier slide too, so the tile goes from 1 back to 2 with no angle left over.
        Player.ResetPuzzle();
        Player.Wait(0.5f);
        Assert.Equal((2, 0f), (tile.m_PosX, tile.Node.Angle));
        Assert.Equal([1, 0, 0, 0], tile.m_DirectionIndex);

        Player.DragBy("Circuit/Tile1", new Vector2(-40, 0));
        Player.WaitUntil(() => !circuit.m_IsMove);
        // The right place alone is not enough: the puzzle stays unsolved before each of the three
        // turns and opens on the last.
        for (int turn = 0; turn < 3; turn++)
        {
            Assert.False(circuit.IsSolved);
            Player.Tap("Circuit/Turn");
            Player.WaitForInput();
        }
        Assert.True(circuit.IsSolved);
    }

    [Fact]
    public void TheLampsWaitForTheirLightAndAWrongTapStartsANewOrder()
    {
        var lamps = Open<M5CLightLock>("Classroom", "OpenLamps");
        Assert.Empty(lamps.m_LightList);
        Player.Tap("Lamps/Lamp0");
        Assert.Empty(lamps.m_LightList);
        // Open replaces Run, so the first game has to end here; Dispose would later reach only the
        // second.
        Run.Dispose();

        lamps = Open<M5CLightLock>("Classroom", "OpenLamps", "UseRVL_52LZLA_LightAll");
        int newest = Newest([]);
        // The remainder keeps this a real lamp other than the lit one: lamp 3 gives lamp 0.
        int wrong = (newest + 1) % 4;
        Player.Tap($"Lamps/Lamp{wrong}");
        Player.WaitUntil(() => Lit().Count == 1 && Player.IsInputFree);

        List<int> seen = [];
        // Each right tap lights one more lamp, so after the first tap two are awaited. The fourth
        // tap has no further lamp to light, and there IsSolved ends the wait. The first lamp is
        // read afresh, as the wrong tap began a new order.
        for (int step = 0; step < 4; step++)
        {
            newest = Newest(seen);
            seen.Add(newest);
            Player.Tap($"Lamps/Lamp{newest}");
            Player.WaitUntil(() => lamps.IsSolved || (Lit().Count == seen.Count + 1 && Player.IsInputFree));
        }
        Assert.True(lamps.IsSolved);

        // The lamp that has just come on is the one not lit before.
        int Newest(List<int> before) => Lit().Except(before).Single();
        // A lamp counts only when its light is almost fully opaque, so one still fading in is not
        // taken for lit.
        List<int> Lit() =>
            [
                .. Enumerable
                    .Range(0, 4)
                    .Where(lamp => lamps.m_Triggers[lamp].Node.FindChild("downLight")!.Get<Image>().Alpha > 0.99f),
            ];
    }

    [Fact]
    public void TheWalkthroughFollowsLampsComeUponPartWay()
    {
        var lamps = Open<M5CLightLock>("Classroom", "OpenLamps", "UseRVL_52LZLA_LightAll");
        Player.Tap(lamps.m_Triggers[lamps.m_LightList[0]]);
        // The second entry shows that the first tap was accepted, so the walkthrough is handed a
        // sequence already begun.
        Player.WaitUntil(() => lamps.m_LightList.Count == 2 && Player.IsInputFree);
        Chapter5Locks.FollowLamps(Player, lamps);
        Assert.True(lamps.IsSolved);
    }

    [Fact]
    public void TheNumberPathRunsOnThroughGivenNumbersToTwentyOne()
    {
        var board = Open<C5BaskeballLock>("Yard", "OpenBoard");
        Assert.Equal(1, board.m_ChooseVaule);
        Player.Tap("Board/Circle12");
        Assert.Equal(1, board.m_ChooseVaule);

        // The path as the player reads it: along the rows, down and back.
        int[] path = [1, 2, 3, 4, 9, 8, 6, 5, 10, 11, 12, 13, 19, 18, 17, 16, 15];
        foreach (int circle in path[..^1])
            Player.Tap($"Board/Circle{circle}");
        Assert.Equal(15, board.m_MyKey[14]);
        Assert.Equal(8, board.m_MyKey[7]);
        // Without circle 15 the count stands at 19. That tap places 20 and runs on to the given
        // 21, which makes 20 lines between 21 numbers.
        Assert.False(board.IsSolved);
        Player.ResetPuzzle();
        Assert.Empty(board.m_LineList);
        Assert.Equal(1, board.m_ChooseVaule);

        foreach (int circle in path)
            Player.Tap($"Board/Circle{circle}");
        Assert.Equal(21, board.m_ChooseVaule);
        Assert.True(board.IsSolved);
        Assert.Equal(20, board.m_LineList.Count);
    }

    [Fact]
    public void TheFlowerBedsRingsCarryTheirInsectsRoundUntilEachIsOnItsDot()
    {
        var bed = Open<C5ParterreRotateLock>("Yard", "OpenBed");
        // The close-up comes up to its size first.
        Player.Wait(1);
        // These starting positions serve as the fixed places, numbered in the order of m_Gem, by
        // which Kinds and Solve describe the bed.
        var places = bed.m_Gem.Select(gem => gem.WorldPosition).ToArray();
        int[] start = Kinds();
        // Six turns bring a ring of six back to its start. Had a tap on the other ring been obeyed
        // as well, the insects would not match.
        for (int turn = 0; turn < 6; turn++)
        {
            Player.Tap("Bed/TurnA");
            // The other ring waits for this one.
            Player.Tap("Bed/TurnB");
            Player.WaitUntil(() => !bed.isMove);
        }
        Assert.Equal(start, Kinds());

        // The rings share places 1 and 2 and pass them in opposite directions: the first carries 1
        // to 2, the second 2 to 1.
        foreach (
            int ring in Solve(
                Kinds(),
                [
                    [0, 1, 2, 3, 4, 5],
                    [6, 7, 8, 9, 2, 1],
                ],
                bed.m_Key
            )
        )
        {
            Player.Tap(ring == 0 ? "Bed/TurnA" : "Bed/TurnB");
            Player.WaitUntil(() => !bed.isMove);
        }
        Assert.True(bed.IsSolved);
        Assert.All(
            bed.m_Gem.Zip(places),
            pair => Assert.True(Vector2.Distance(pair.First.WorldPosition, pair.Second) < 1)
        );

        // Single demands exactly one gem within a unit of each place, so this may be called only
        // when no ring is moving.
        int[] Kinds() =>
            [
                .. places.Select(place =>
                    Array.IndexOf(
                        bed.m_InsectSprite,
                        bed.m_Gem.Single(gem => Vector2.Distance(gem.WorldPosition, place) < 1).Get<Image>().Picture
                    )
                ),
            ];
    }

    [Fact]
    public void TheThreeSwitchesReachTheirPatternAndAResetShowsThemDark()
    {
        var switches = Open<C5GRLightLock>("Yard", "OpenSwitches");
        Player.Tap("Switches/Switch0");
        Player.ResetPuzzle();
        Player.Wait(1.1f);
        Assert.All(switches.m_SpriteImage, light => Assert.Equal(0, light.Alpha));
        // These three taps fall one short of the pattern, so the tap on switch 2 must be the one
        // that solves it.
        foreach (int index in (int[])[0, 1, 0])
            Player.Tap($"Switches/Switch{index}");
        Assert.False(switches.IsSolved);
        Player.Tap("Switches/Switch2");
        Assert.True(switches.IsSolved);
    }

    [Fact]
    public void TheLockersCodeHangsOnTheCaseAtEachKeyAndAWrongOneIsWiped()
    {
        var locker = Open<C5TBODeliveryLockerPassWordLock>("Yard", "OpenLocker");
        Player.Tap("Locker/Delete");
        Assert.Equal(0, locker.m_KeyIndex);
        // The same three keys open the locker below. Only the case of Key10 differs, so the case
        // alone makes this entry wrong.
        foreach (string key in (string[])["Key1", "Key10", "Key2"])
            Player.Tap($"Locker/{key}");
        Assert.False(locker.IsSolved);
        Player.WaitForInput();
        Assert.All(locker.m_text, slot => Assert.Equal("", slot.Text));
        Assert.Equal("a", Player.Find("Locker/Key10/Text").Get<Label>().Text);

        // Key3 is typed and deleted to show that the entry goes on from the right slot. Case is
        // switched on for Key10 alone and off again before Key2.
        foreach (string key in (string[])["Key1", "Key3", "Delete", "Case", "Key10", "Case", "Key2"])
            Player.Tap($"Locker/{key}");
        Assert.True(locker.IsSolved);
    }

    [Fact]
    public void EachStripOfTheWoodenSwitchComesRoundToItsOrderAndAResetWaitsForAMove()
    {
        var wood = Open<C5CRWoodSwitchLock>("Classroom", "OpenSwitch");
        var first = wood.m_GameCol[0];
        string[] start = Shown(first);
        for (int move = 0; move < 6; move++)
            Push(0);
        Assert.Equal(start, Shown(first));

        string[] second = Shown(wood.m_GameCol[1]);
        string[] third = Shown(wood.m_GameCol[2]);
        Player.Tap("WoodSwitch/Push1");
        // This tap comes while strip 1 is moving and must be ignored, as must the reset after it:
        // strip 2 keeps its order and strip 1 finishes its move. Only the second reset, made at
        // rest, takes effect.
        Player.Tap("WoodSwitch/Push2");
        Player.ResetPuzzle();
        Player.WaitUntil(() => wood.isMoveOk);
        Assert.Equal(third, Shown(wood.m_GameCol[2]));
        Assert.NotEqual(second, Shown(wood.m_GameCol[1]));
        Player.ResetPuzzle();
        Assert.Equal(second, Shown(wood.m_GameCol[1]));

        string[] order = ["Sign0", "Sign1", "Sign2", "Sign3", "Sign4", "Sign5"];
        // Pushing carries a strip through its six arrangements, so the loop ends once the wanted
        // one comes round.
        foreach (var (strip, col) in wood.m_GameCol.Index())
            while (!Shown(col).SequenceEqual(order))
            {
                Assert.False(wood.IsSolved);
                Push(strip);
            }
        Assert.True(wood.IsSolved);

        void Push(int strip)
        {
            Player.Tap($"WoodSwitch/Push{strip}");
            Player.WaitUntil(() => wood.isMoveOk);
        }
    }

    /// <summary>The symbols that a strip shows from its first slot on, as the player reads them from the left.</summary>
    static string[] Shown(C5CRWoodSwitchCol strip) =>
        [
            .. strip
                .m_Images.Where(cell => cell.Node.AnchoredPosition.X > strip.m_PX + strip.m_Width / 2)
                .OrderBy(cell => cell.Node.AnchoredPosition.X)
                .Select(cell => cell.Picture!.Name.Split('.')[^1]),
        ];

    /// <summary>The fewest turns that bring every insect to its dot, by trying every turn in turn.</summary>
    static List<int> Solve(int[] start, int[][] rings, int[] goal)
    {
        // Holds every arrangement seen, with the one it came from and the ring turned. The start's
        // ring of -1 ends the walk back.
        var from = new Dictionary<string, (string Before, int Ring)> { [Key(start)] = ("", -1) };
        var queue = new Queue<int[]>([start]);
        // The search goes breadth first, so the goal is first met by a shortest way. If it cannot
        // be reached, the lookup below throws.
        while (queue.TryDequeue(out var kinds) && Key(kinds) != Key(goal))
            foreach (var (index, ring) in rings.Index())
            {
                int[] next = [.. kinds];
                // Each insect moves to the next place and the last wraps to the first: a, b, c
                // becomes c, a, b. Reading from the old array keeps values from being overwritten
                // early.
                for (int k = 0; k < ring.Length; k++)
                    next[ring[(k + 1) % ring.Length]] = kinds[ring[k]];
                if (from.TryAdd(Key(next), (Key(kinds), index)))
                    queue.Enqueue(next);
            }
        List<int> turns = [];
        for (string at = Key(goal); from[at].Ring >= 0; at = from[at].Before)
            turns.Insert(0, from[at].Ring);
        return turns;

        // The numbers are joined without a separator, so each must be a single digit to keep the
        // keys distinct.
        static string Key(int[] kinds) => string.Concat(kinds);
    }
}

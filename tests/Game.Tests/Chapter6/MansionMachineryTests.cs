/*
 * Drives the dynamo's wires, the sliding tiles and the dials by drags and taps, and judges them by
 * what is drawn as well as by IsSolved. The dynamo's pairing is read from its key. The tiles are
 * read from their pictures by Seen, solved by Solve on a string copy of the board, and played back
 * by TapTiles, which lets every slide finish. Beside supplies the neighbours for both the search
 * and the choice of a tile that cannot move.
 */
using Ravelmoor.Chapters.Chapter6;

namespace Ravelmoor.Game.Tests;

/// <summary>The machinery room's dynamo, gear tiles and dials in play, on the plain boards of a fixture.</summary>
public sealed class MansionMachineryTests : IDisposable
{
    GameRun Run { get; set; } = null!;
    Player Player => Run.Player;

    public void Dispose() => Run?.Dispose();

    T Open<T>(string opener)
        where T : PopBase
    {
        Run = new SavedGame { Chapter = 6, Keys = ["ExitPanelName6=Machinery", "M6DoorFrontCG"] }.Enter("mansion");
        Player.Settle();
        return Player.OpenCloseUp<T>(opener);
    }

    [Fact]
    public void EachWireMustEndOnTheTerminalOfTheDrawnPairing()
    {
        var dynamo = Open<C6GDynamoLineLock>("Machinery/OpenDynamo");
        Assert.Equal([0, 1, 2], dynamo.m_Key.Order());
        // ToArray reads the positions now; a lazy query would read them after the drags and
        // compare the reset with itself.
        var ends = dynamo.m_Items.Select(item => item.Node.AnchoredPosition).ToArray();

        // Every end on a terminal, but each on the one after its own.
        for (int end = 0; end < 3; end++)
            Player.Drag($"Dynamo/Wires/End{end}", $"Dynamo/Wires/Terminal{(dynamo.m_Key[end] + 1) % 3}");
        // Shifting all by one still gives each terminal one end: a key of 2, 0, 1 is wired to 0,
        // 1, 2, with no end in its place.
        Assert.False(dynamo.IsSolved);
        Player.ResetPuzzle();
        Assert.Equal(ends, dynamo.m_Items.Select(item => item.Node.AnchoredPosition));

        for (int end = 0; end < 3; end++)
        {
            Assert.False(dynamo.IsSolved);
            Player.Drag($"Dynamo/Wires/End{end}", $"Dynamo/Wires/Terminal{dynamo.m_Key[end]}");
        }
        Assert.True(dynamo.IsSolved);
    }

    [Fact]
    public void AWireEndStopsAtTheEdgeOfItsBoundsAndItsWireFollows()
    {
        var dynamo = Open<C6GDynamoLineLock>("Machinery/OpenDynamo");
        Player.DragBy("Dynamo/Wires/End1", new Vector2(700, 0));
        var end = Player.Find("Dynamo/Wires/End1");
        Assert.Equal(260, end.LocalPosition.X, 0.5);
        var start = Player.Find("Dynamo/Wires/Start1");
        var line = Player.Find("Dynamo/Wires/Wire1/Line");
        // The line is pinned to the wire's start and its width is the distance to the end, so it
        // must follow where the end stopped and not where the finger went.
        Assert.Equal(Vector2.Distance(start.AnchoredPosition, end.AnchoredPosition), line.Size.X, 0.5);
        Assert.Equal(start.WorldPosition, line.WorldPosition);
        Assert.False(dynamo.IsSolved);
    }

    [Fact]
    public void TheGearTilesSlideIntoTheGapUntilTheyStandInOrder()
    {
        var tiles = Open<C6GMechanical2Lock>("Machinery/OpenTiles");
        int[] start = Seen(tiles);
        Assert.NotEqual(tiles.m_Key, start);

        // A tap on the gap, or on a tile with no gap beside it, only counts.
        int gap = Array.IndexOf(start, 0);
        // With the gap in the centre its neighbours are 1, 3, 5 and 7, and the first place left is
        // 0.
        int stuck = Enumerable.Range(0, 9).First(place => place != gap && !Beside(place).Contains(gap));
        foreach (int place in (int[])[gap, stuck])
        {
            Player.Tap($"Tiles/Place{place}");
            Player.Wait(0.4f);
        }
        Assert.Equal(start, Seen(tiles));
        Assert.Equal(2, tiles.m_TouchNumber.m_TouchCount);

        // Two slides, then back to the start of this load.
        TapTiles(tiles, Solve(start)[..2]);
        Assert.NotEqual(start, Seen(tiles));
        Player.ResetPuzzle();
        Assert.Equal(start, Seen(tiles));

        TapTiles(tiles, Solve(start));
        Assert.True(tiles.IsSolved);
        Assert.Equal(tiles.m_Key, Seen(tiles));

        // A solved board takes no more slides, and so is not solved again.
        Assert.False(Player.CanReach($"Tiles/Place{Array.IndexOf(tiles.m_Key, 0) - 1}"));
    }

    [Fact]
    public void TheGearDialsStartAwayFromTheirAnswerAndTurnToIt()
    {
        var dials = Open<C6GMechanicalLock>("Machinery/OpenDials");
        int[] answer = [1, 4, 2];
        Assert.NotEqual(answer, Stops());
        // One tap turns a dial by one stop, and the loop ends when the face shows its answer. The
        // lock must stay shut before every tap, including the last.
        for (int dial = 0; dial < 3; dial++)
            while (Stops()[dial] != answer[dial])
            {
                Assert.False(dials.IsSolved);
                Player.Tap($"Dials/Turn{dial}");
                Player.Wait(0.15f);
            }
        Assert.True(dials.IsSolved);

        // Stops are 60 degrees apart and run towards negative angles, so -240 reads as stop 4. The
        // last remainder turns a face just short of a full turn, rounded to 6, back into 0.
        int[] Stops() =>
            [.. dials.m_moveTrans.Select(face => (int)MathF.Round((-face.Angle % 360 + 360) % 360 / 60) % 6)];
    }

    void TapTiles(C6GMechanical2Lock tiles, IEnumerable<int> places)
    {
        foreach (int place in places)
        {
            Player.Tap($"Tiles/Place{place}");
            // Seen matches pictures to places by position, so a tile still on its way would be
            // read as missing.
            Player.WaitUntil(() => !tiles.IsMoving);
        }
    }

    /// <summary>The tile on each place as the pictures show it, 0 where nothing is seen.</summary>
    static int[] Seen(C6GMechanical2Lock tiles) =>
        [
            .. tiles.m_Triggers.Select(place =>
                tiles
                    .m_MoveImage.Where(picture =>
                        picture.Alpha > 0.5f
                        && Vector2.Distance(picture.Node.WorldPosition, place.Node.WorldPosition) < 1
                    )
                    .Select(picture => Array.IndexOf(tiles.m_Sprites, picture.Picture))
                    .SingleOrDefault()
            ),
        ];

    /// <summary>
    /// The board is three by three. The row check keeps 2 and 3 apart, and the test for 0 is needed
    /// because -1 / 3 is 0 in C#, which would pass as the top row. Place 0 gives 3 and 1.
    /// </summary>
    static int[] Beside(int place) =>
        [
            .. ((int[])[place - 3, place + 3]).Where(next => next is >= 0 and < 9),
            .. ((int[])[place - 1, place + 1]).Where(next => next / 3 == place / 3 && next >= 0),
        ];

    /// <summary>The places to tap, found by trying every slide of a tile into the gap beside it.</summary>
    static int[] Solve(int[] start)
    {
        string goal = "123456780";
        // Records for each board the one before it and the place tapped, with -1 marking the
        // start. Boards already recorded are not queued again, so the first way found to a board
        // is a shortest one.
        var from = new Dictionary<string, (string Board, int Tap)> { [string.Concat(start)] = ("", -1) };
        var waiting = new Queue<string>([string.Concat(start)]);
        while (waiting.TryDequeue(out var board) && board != goal)
        {
            int gap = board.IndexOf('0');
            foreach (int tile in Beside(gap))
            {
                char[] next = board.ToCharArray();
                (next[gap], next[tile]) = (next[tile], next[gap]);
                if (from.TryAdd(new string(next), (board, tile)))
                    waiting.Enqueue(new string(next));
            }
        }
        List<int> taps = [];
        // Follows the records back from the goal, putting each tap in front. From 123456708 the
        // one tap is place 8. A start already in order gives no taps, and one that cannot reach
        // the goal fails here on the missing entry.
        for (string board = goal; from[board].Tap >= 0; board = from[board].Board)
            taps.Insert(0, from[board].Tap);
        return [.. taps];
    }
}

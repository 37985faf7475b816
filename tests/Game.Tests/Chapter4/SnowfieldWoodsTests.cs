using Ravelmoor.Chapters.Chapter4;

namespace Ravelmoor.Game.Tests;

/// <summary>The woods' strip, line, gear and tile puzzles in play, on the plain boards of a fixture.</summary>
public sealed class SnowfieldWoodsTests : IDisposable
{
    GameRun Run { get; set; } = null!;
    Player Player => Run.Player;

    public void Dispose() => Run?.Dispose();

    T Open<T>(string opener, int gold = 0)
        where T : PopBase
    {
        Run = new SavedGame
        {
            Chapter = 4,
            Gold = gold,
            Keys = ["ExitPanelName4=Woods"],
        }.Enter("snowfield");
        Player.Settle();
        var opened = Player.OpenCloseUp<T>(opener);
        Player.Wait(1);
        return opened;
    }

    [Fact]
    public void EachStripTurnsItsSymbolOnUntilEveryRowIsLit()
    {
        var strips = Open<C4WoodSwitchLock>("OpenStrips");
        for (int strip = 0; strip < 5; strip++)
        {
            for (int turn = 0; turn < strip; turn++)
            {
                Assert.False(strips.IsSolved);
                Player.Tap($"Strips/Turn{strip}");
                // Another strip waits for this one.
                Player.Tap($"Strips/Turn{(strip + 1) % 5}");
                Player.WaitUntil(() => strips.isMoveOk);
            }
            Assert.Equal(strip, SymbolPlace(strip) - 1);
        }
        Assert.True(strips.IsSolved);
        Assert.All(strips.m_Lights, light => Assert.Equal(strips.m_LightSprite[0], light.Picture));
        // The lit lamps are seen a moment before the close-up closes.
        Player.Wait(1.2f);
        Assert.Same(strips, Player.CloseUp);
        Player.WaitUntil(
            () => Player.CloseUp == null && DataMgr.IsDo(strips.m_OpreationName),
            what: "the post to open"
        );

        // The place of the one symbol on a strip, as it is seen.
        int SymbolPlace(int strip) =>
            (int)
                MathF.Round(
                    (
                        Player
                            .FindAll($"Strips/Board/Strip{strip}/Item*")
                            .Single(item => item.Get<Image>().Alpha > 0.5f)
                            .AnchoredPosition.X + 198.4f
                    ) / 66
                );
    }

    [Fact]
    public void ALineCutsAnotherWhereItCrossesItAndAllSixJoinedOpenTheBoard()
    {
        var lines = Open<M4LockDragNoCross>("OpenLines");
        // Green is begun, and red runs down through it.
        Draw(6, 7);
        Draw(0, 1, 7);
        Assert.Equal([6], lines.m_ItemGreen);
        Assert.Equal([0, 1, 7], lines.m_ItemRed);
        // Another colour's end cannot be entered.
        Draw(8, 9);
        Assert.Equal([8], lines.m_ItemGreen);

        // Pressing an end again wipes its colour's line.
        Draw(0, 1, 2);
        Assert.Equal([0, 1, 2], lines.m_ItemRed);
        Draw(6, 7, 8);
        Draw(3, 4, 5);
        Draw(9, 10, 11);
        Draw(12, 13, 14, 15, 16, 17);
        Assert.False(lines.IsSolved);
        // Going back along a line shortens it.
        Draw(18, 19, 20, 19);
        Assert.Equal([18, 19], lines.m_ItemGrey);
        Draw(19, 20, 21, 22, 23);
        Assert.True(lines.IsSolved);

        void Draw(params int[] cells) =>
            Player.DragAlong([.. cells.Select(cell => Player.Reach($"Lines/Cells/Cell{cell}").Point)]);
    }

    [Fact]
    public void ARestoredOrSkippedBoardShowsTheAnswerDrawn()
    {
        var lines = Open<M4LockDragNoCross>("OpenLines", gold: 3);
        // A cord half drawn by the player gives way to the answer.
        Player.DragAlong([.. ((int[])[18, 19, 20]).Select(cell => Player.Reach($"Lines/Cells/Cell{cell}").Point)]);
        Player.PaySkip();
        // Two segments for each short colour and five for each long one.
        Assert.Equal(18, Player.FindAll("Lines/Segments/*").Count);
        Player.Settle();
        Run.RestartInChapter();
        Player.Settle();
        lines = Run
            .World.Stage.SelfAndDescendants()
            .SelectMany(node => node.Components)
            .OfType<M4LockDragNoCross>()
            .Single();
        Assert.Equal(18, lines.m_Parent.Children.Count);
    }

    [Fact]
    public void GearsSetInTheLitSlotsDarkenTheSecretDoor()
    {
        var door = Open<C4SHSecretDoorLock>("OpenSecret");
        Player.Tap("Secret/Gears/Gear0");
        Player.Tap("Secret/Slots/Slot3");
        Player.WaitForInput();
        Player.Tap("Secret/Slots/Slot3");
        Player.WaitForInput();
        int[] start = Lit();
        Assert.Equal(door.m_InitKey, start);
        Assert.Equal(-1, door.m_ChooseInlayIndex[3]);

        // Slot i flips tiles i and i + 1: sweeping from the left, a lit tile calls for its own slot.
        int[] tiles = [.. start];
        for (int slot = 0; slot < 15; slot++)
        {
            if (tiles[slot] == 0)
                continue;
            tiles[slot] ^= 1;
            if (slot < 14)
                tiles[slot + 1] ^= 1;
            // One gear does for every slot.
            Player.Tap("Secret/Gears/Gear0");
            Player.Tap($"Secret/Slots/Slot{slot}");
            Player.WaitUntil(() => door.IsSolved || Player.IsInputFree);
        }
        Player.Wait(0.5f);
        Assert.True(door.IsSolved);
        // The last flip plays out to the end: every pane is seen dark before the close-up closes.
        Player.WaitUntil(() => Lit().All(tile => tile == 0) || Player.CloseUp != door, what: "the panes to go dark");
        Assert.Same(door, Player.CloseUp);
        Player.Wait(0.5f);
        Assert.Same(door, Player.CloseUp);

        int[] Lit() =>
            [.. door.m_ChunkImage.Select(tile => tile.Node.FindChild("bg")!.Get<Image>().Alpha > 0.5f ? 1 : 0)];
    }

    // The flight blocks the scene, so a reset pressed then is refused: the gear lands, and the reset is taken after.
    [Fact]
    public void ResetDuringAGearsFlightWaitsForItToLand()
    {
        var door = Open<C4SHSecretDoorLock>("OpenSecret");
        Player.Tap("Secret/Gears/Gear1");
        Player.Tap("Secret/Slots/Slot0");
        door.Btn_Reset();
        Player.WaitForInput();
        Assert.Equal(1, door.m_ChooseInlayIndex[0]);
        Assert.Empty(Player.FindAll("Secret/Flying/*"));

        door.Btn_Reset();
        Player.Wait(1.5f);
        Assert.Equal(door.m_InitKey, door.m_MyKey);
        Assert.Empty(Player.FindAll("Secret/Flying/*"));
        Assert.All(door.m_ChooseInlayIndex, slot => Assert.Equal(-1, slot));
        Assert.True(Player.IsInputFree);
    }

    [Fact]
    public void TheTreeHouseTilesChangePlacesByWayOfTheGear()
    {
        var box = Open<C4TreeHBoxLock>("OpenTreeBox");
        // A flick of less than a few pixels a step never slides.
        Player.DragAlong(
            [Player.Reach("TreeBox/Board/Tile1").Point, Player.Reach("TreeBox/Board/Tile1").Point + new Vector2(8, 0)],
            unitsPerStep: 3
        );
        Player.Wait(0.6f);
        Assert.Equal([1, 2, 0, 0, 0, 0, 0, 0, 0, 0], box.m_MyKey);

        // A slide cut short by a reset leaves the start as it was.
        Slide(1, left: false, wait: false);
        Player.ResetPuzzle();
        Player.Wait(0.6f);
        Assert.Equal([1, 2, 0, 0, 0, 0, 0, 0, 0, 0], box.m_MyKey);
        Assert.Equal(new Vector2(-102, 60), box.m_graphImage[1].Node.AnchoredPosition);

        foreach (string move in SolveBox(Seen(box), box.m_Key))
        {
            if (move == "gear")
            {
                Player.Tap("TreeBox/Gear");
                Player.WaitUntil(() => !box.m_isGearAction);
            }
            else
                Slide(int.Parse(move[..^1]), move[^1] == '<');
        }
        Assert.True(box.IsSolved);

        void Slide(int cell, bool left, bool wait = true)
        {
            var tile = box.m_graphImage.Single(tile => tile.Node.Get<C4TreeHGraphItem>().m_itemIndex == cell);
            Player.DragBy(tile.Node, new Vector2(left ? -40 : 40, 0));
            if (wait)
                Player.WaitUntil(() => !box.IsMoving);
        }
    }

    /// <summary>The kinds on the cells, from where the tiles stand and how they look, with where the gear carries.</summary>
    static (int[] Cells, int Gear) Seen(C4TreeHBoxLock box)
    {
        int[] cells = new int[10];
        foreach (var tile in box.m_graphImage)
        {
            var place = tile.Node.WorldPosition - box.m_bgImage.Node.WorldPosition;
            int column = (int)MathF.Round((place.X + 204) / 102);
            int cell = (place.Y > 0 ? 0 : 5) + column;
            cells[cell] = Array.IndexOf(box.m_Sprites, tile.Picture) + 1;
        }
        return (cells, box.m_direction);
    }

    /// <summary>The shortest moves by the box's rules as the player learns them: slides in a row, and the gear's ferry.</summary>
    static List<string> SolveBox((int[] Cells, int Gear) start, int[] target) =>
        BoardSearch.Solve(
            start,
            board => Moves(board.Cells, board.Gear),
            board => board.Cells.SequenceEqual(target),
            board => string.Join(',', board.Cells) + board.Gear
        )!;

    static IEnumerable<(string, (int[], int))> Moves(int[] cells, int gear)
    {
        int[] ferried = [.. cells];
        (int from, int to) = gear == 0 ? (2, 7) : (7, 2);
        (ferried[to], ferried[from]) = (cells[from], 0);
        yield return ("gear", (ferried, 1 - gear));
        int blocked = gear == 0 ? 7 : 2;
        for (int cell = 0; cell < 10; cell++)
            foreach (int step in (int[])[-1, 1])
            {
                int next = cell + step;
                if (cells[cell] == 0 || next / 5 != cell / 5 || next < 0 || next == blocked || cells[next] != 0)
                    continue;
                int[] after = [.. cells];
                (after[next], after[cell]) = (cells[cell], 0);
                yield return ($"{cell}{(step < 0 ? '<' : '>')}", (after, gear));
            }
    }
}

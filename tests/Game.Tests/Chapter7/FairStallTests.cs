/*
 * Solves three stall puzzles through a simulated player, each begun by Open, which starts a new
 * run and opens the close-up asked for. The mask and decoration tests read the clue and the board
 * from the pictures shown, and so also prove that what the player sees agrees with the lock. The
 * colour test reads its board from the labels, takes the target from the lock and has PressesTo
 * search for the presses. The two theories check the locks' static rules without a run.
 */
using Ravelmoor.Chapters.Chapter7;

namespace Ravelmoor.Game.Tests;

/// <summary>The stalls' swaps: the masks on the box, the hanging decorations and the colour tiles.</summary>
public sealed class FairStallTests : IDisposable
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
            Keys = ["ExitPanelName7=Stalls"],
        }.Enter("fairground");
        Player.Settle();
        var closeUp = Player.OpenCloseUp<T>(opener);
        Player.Wait(1);
        return closeUp;
    }

    [Fact]
    public void TheMasksGoIntoTheCluesOrderByPairs()
    {
        var box = Open<M7GFBoxLock>("Stalls/OpenMaskBox");
        Assert.NotEqual(box.m_MyKey, box.m_Key);
        // A tap on the chosen mask only lets it go.
        Player.Tap("MaskBox/Mask0");
        Player.Tap("MaskBox/Mask0");
        // -1 means that nothing is chosen. The loop below needs this, as its first tap must choose
        // a mask and not swap one.
        Assert.Equal(-1, box.m_ChooseIndex);
        Assert.Equal(Color.White, box.m_Triggers[0].Color);

        // Clues and masks have separate picture arrays, so comparing their indexes relies on both
        // listing the kinds in the same order.
        int[] want = [.. box.m_TipsImage.Select(clue => Array.IndexOf(box.m_TipsSprite, clue.Picture))];
        int[] shown() => [.. box.m_MaskImage.Select(mask => Array.IndexOf(box.m_MaskSprite, mask.Picture))];
        // Each pass settles one place with one swap. A swap can settle two places at once, so the
        // loop stops as soon as the lock is solved.
        for (int place = 0; place < want.Length && !box.IsSolved; place++)
        {
            if (shown()[place] == want[place])
                continue;
            Player.Tap($"MaskBox/Mask{place}");
            Player.Tap($"MaskBox/Mask{Array.IndexOf(shown(), want[place])}");
        }
        Assert.True(box.IsSolved);
    }

    /// <summary>
    /// A state is twice the kind, plus one when hung the other way, so a turn changes only the last
    /// bit: 2 becomes 3 and 3 becomes 2, both of kind 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    [InlineData(2, 3)]
    [InlineData(3, 2)]
    public void ATurnKeepsADecorationsKindAndHangsItTheOtherWay(int state, int turned) =>
        Assert.Equal(turned, M7PHangDecorationsLock.Turned(state));

    [Fact]
    public void TheDecorationsHangAsTheClueShowsBySwapsAndTurns()
    {
        var hang = Open<M7PHangDecorationsLock>("Stalls/OpenDecorations");
        Assert.Equal([0, 1, 2, 3], hang.m_Key.Order());
        // Works a state out from the picture: the second kind at 180 degrees gives 2 * 1 + 1 = 3.
        // Wrapping the angle first makes 360 count as upright.
        int State(Image image, Picture[] kinds) =>
            2 * Array.IndexOf(kinds, image.Picture) + (MathF.Abs(Turn(image.Node.Angle)) > 90 ? 1 : 0);
        int[] want = [.. hang.m_TipsImage.Select(clue => State(clue, hang.m_TipsSprite))];
        int[] shown() => [.. hang.m_chooseImage.Select(image => State(image, hang.m_Sprites))];
        Assert.Equal(hang.m_MyKey, shown());

        // Turning twice brings a decoration back.
        int first = hang.m_MyKey[0];
        // The first tap chooses the decoration and the next two turn it, so three taps make two
        // turns.
        Player.Tap("Decorations/Hang0");
        Player.Tap("Decorations/Hang0");
        Player.Tap("Decorations/Hang0");
        Player.Wait(0.4f);
        Assert.Equal(first, hang.m_MyKey[0]);
        Assert.Equal(first, shown()[0]);
        Player.ResetPuzzle();
        Assert.Equal(hang.m_MyKey, shown());

        for (int place = 0; place < 4 && !hang.IsSolved; place++)
        {
            int kind = want[place] / 2;
            if (shown()[place] / 2 != kind)
            {
                Player.Tap($"Decorations/Hang{place}");
                // Only later places are searched, so settled ones stay put. Each kind hangs twice
                // on both clue and board, so one missing here must be further on.
                Player.Tap(
                    $"Decorations/Hang{Enumerable.Range(place + 1, 3 - place).First(other => shown()[other] / 2 == kind)}"
                );
            }
            // The swap looked only at the kind, so the decoration may still hang the wrong way.
            if (shown()[place] != want[place])
            {
                Player.Tap($"Decorations/Hang{place}");
                Player.Tap($"Decorations/Hang{place}");
                Player.Wait(0.4f);
                // Were it still chosen, the next place's first tap would swap the two and not
                // choose.
                Player.Tap("Decorations/LetGo");
            }
        }
        Player.WaitUntil(() => hang.IsSolved);

        static float Turn(float degrees) => ((degrees % 360) + 540) % 360 - 180;
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0, 1, 2)]
    [InlineData(0, 2, 1)]
    [InlineData(1, 0, 2)]
    [InlineData(1, 2, 0)]
    [InlineData(2, 0, 1)]
    [InlineData(2, 2, 2)]
    public void AButtonSwapsTheTwoColoursThatAreNotItsOwn(int button, int tile, int after) =>
        Assert.Equal(after, ColorFlip.SetColor(button, tile));

    /// <summary>The colours as the tiles' labels show them.</summary>
    static int[] Seen(M7GFChangeColorLock colours) =>
        [.. colours.m_ColorImage.Select(tile => tile.Node.FindChild("Text")!.Get<Label>().Text[0] - '0')];

    [Fact]
    public void TheColourTilesArePressedBackToTheirPattern()
    {
        var colours = Open<M7GFChangeColorLock>("Stalls/OpenColours");
        int[] start = Seen(colours);
        // A button whose press does not happen to finish the board.
        var shortest = PressesTo(start, colours.m_Key, colours);
        // If the shortest way is the single press 0, button 1 is taken; in every other case button
        // 0 is.
        int button = Enumerable.Range(0, 7).First(each => shortest is not [var only] || only != each);
        Player.Tap($"Colours/Press{button}");
        // A press while the last is shown changes nothing.
        Player.Tap($"Colours/Press{(button + 1) % 7}");
        Player.WaitUntil(() => !colours.m_IsAction);
        // A press leaves its own colour alone and swaps the other two, so the same button twice
        // restores the board. Had the press in between counted, the start would not come back.
        Player.Tap($"Colours/Press{button}");
        Player.WaitUntil(() => !colours.m_IsAction);
        Assert.Equal(start, Seen(colours));

        foreach (int press in shortest)
        {
            Player.Tap($"Colours/Press{press}");
            Player.WaitUntil(() => !colours.m_IsAction);
        }
        Assert.True(colours.IsSolved);
    }

    /// <summary>The fewest presses, by a search of the walkthrough's own: a button's colour c turns x into 3 - c - x.</summary>
    static List<int> PressesTo(int[] start, int[] target, M7GFChangeColorLock colours)
    {
        // Reads the board as a number in base three, so 2, 0, 1 gives 19. Arrays compare by
        // reference and could not serve as dictionary keys by content.
        int Code(int[] board) => board.Aggregate(0, (code, colour) => code * 3 + colour);
        // Maps each board reached to the board before it and the button pressed; the -1 button
        // marks the start.
        Dictionary<int, (int From, int Button)> from = new() { [Code(start)] = (-1, -1) };
        Queue<int[]> waiting = new([start]);
        int goal = Code(target);
        // Boards are taken in order of their distance from the start, so the goal is first reached
        // by the fewest presses. If start and goal are equal, the loop never runs and the list
        // comes out empty.
        while (!from.ContainsKey(goal) && waiting.TryDequeue(out var board))
            for (int button = 0; button < 7; button++)
            {
                int[] after = [.. board];
                // Read from the board before the press, as the button's colour must stay the same
                // for all its tiles.
                int own = board[colours.m_MoveIndex[button]];
                foreach (int tile in colours.m_MoveArray[button].Array)
                    after[tile] = after[tile] == own ? own : 3 - own - after[tile];
                // A board already reached is refused, which keeps its shorter way and lets the
                // search end.
                if (from.TryAdd(Code(after), (Code(board), button)))
                    waiting.Enqueue(after);
            }
        List<int> presses = [];
        // Walks back from the goal, so the presses come out last first. A goal that was never
        // reached throws here.
        for (var step = from[goal]; step.Button >= 0; step = from[step.From])
            presses.Add(step.Button);
        presses.Reverse();
        return presses;
    }

    [Fact]
    public void ASkipShowsTheColourPatternAtOnce()
    {
        var colours = Open<M7GFChangeColorLock>("Stalls/OpenColours");
        Player.PaySkip();
        Assert.True(colours.IsSolved);
        Assert.Equal(colours.m_Key, Seen(colours));
    }
}

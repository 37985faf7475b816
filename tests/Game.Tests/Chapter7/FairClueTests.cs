/*
 * Tests locks whose answers are drawn at load, reading each answer from the pictures a player
 * would see and comparing it with the lock's key. Enter loads a save in the named scene and must
 * come first, since Player and Mission both depend on the running game. Mission gives access to a
 * lock before its own close-up is opened, which lets a clue be checked against the key it belongs
 * to. The stele test searches for its presses with PressesTo, and the picture tests solve by
 * SortBySwaps. One test needs no game and compares the digit drawings themselves.
 */
using Ravelmoor.Chapters.Chapter7;

namespace Ravelmoor.Game.Tests;

/// <summary>The locks whose answers are drawn at load and shown elsewhere, and the close-ups that show them.</summary>
public sealed class FairClueTests : IDisposable
{
    GameRun Run { get; set; } = null!;
    Player Player => Run.Player;

    public void Dispose() => Run?.Dispose();

    void Enter(string scene, int gold = 0)
    {
        Run = new SavedGame
        {
            Chapter = 7,
            Gold = gold,
            Keys = [$"ExitPanelName7={scene}"],
        }.Enter("fairground");
        Player.Settle();
    }

    /// <summary>
    /// Read afresh at each use, as the mission exists only once Enter has loaded the game.
    /// </summary>
    static Mission7 Mission => (Mission7)MissionManager.Instance.m_MissionNow!;

    [Fact]
    public void ThePicturesGoInOrderBySwapsAndATapOnThePickedOneUnpicksIt()
    {
        Enter("Square");
        var pictures = Player.OpenCloseUp<M7SConcealedLock>("Square/OpenConcealed");
        Assert.Same(pictures, Mission._M7ConcealedLockLock);
        Assert.NotEqual(pictures.m_Key, pictures.m_MyKey);
        int[] start = [.. pictures.m_MyKey];

        // The second tap on a picked slot must only clear the pick; the unchanged order shows that
        // no swap was made.
        Player.Tap("Concealed/Slot0");
        Assert.Equal(Color.Grey, pictures.m_Triggers[0].Color);
        Player.Tap("Concealed/Slot0");
        Assert.Equal(Color.White, pictures.m_Triggers[0].Color);
        Assert.Equal(start, pictures.m_MyKey);

        SortBySwaps(pictures);
        Assert.True(pictures.IsSolved);
        Assert.All(
            pictures.m_Key.Index(),
            slot => Assert.Equal(pictures.m_Sprites[slot.Item], pictures.m_MainChooseImage[slot.Index].Picture)
        );
    }

    /// <summary>Swaps into each slot, from the left, the picture that the answer wants there, reading the slots' looks.</summary>
    void SortBySwaps(M7SConcealedLock pictures)
    {
        // Reads the sprites on show at each call, so the loop works from what the last swap left.
        // With 2, 0, 1, 3 shown and 0, 1, 2, 3 wanted, slot 0 swaps with slot 1 to give 0, 2, 1,
        // 3, and slot 1 with slot 2 finishes it.
        int[] shown() => [.. pictures.m_chooseImage.Select(image => Array.IndexOf(pictures.m_Sprites, image.Picture))];
        for (int slot = 0; slot < pictures.m_Key.Length && !pictures.IsSolved; slot++)
        {
            if (shown()[slot] == pictures.m_Key[slot])
                continue;
            // Looking only to the right is enough, because the slots on the left already hold what
            // the answer wants.
            int from = Array.FindIndex(shown(), slot + 1, picture => picture == pictures.m_Key[slot]);
            Player.Tap($"Concealed/Slot{slot}");
            Player.Tap($"Concealed/Slot{from}");
        }
    }

    [Fact]
    public void AResetTakesThePicturesBackToTheirDrawnStart()
    {
        Enter("Square");
        var pictures = Player.OpenCloseUp<M7SConcealedLock>("Square/OpenConcealed");
        int[] start = [.. pictures.m_MyKey];
        // A swap that does not happen to solve it, and a slot left picked.
        var (first, second) = (
            from a in Enumerable.Range(0, 4)
            from b in Enumerable.Range(a + 1, 3 - a)
            where !Boards.Swapped(start, a, b).SequenceEqual(pictures.m_Key)
            select (a, b)
        ).First();
        Player.Tap($"Concealed/Slot{first}");
        Player.Tap($"Concealed/Slot{second}");
        Player.Tap("Concealed/Slot3");
        Player.ResetPuzzle();
        Assert.Equal(start, pictures.m_MyKey);
        Assert.Equal(Color.White, pictures.m_Triggers[3].Color);
        Assert.Equal(-1, pictures.chooseIndex);
        // Sorting again also proves that the pick was dropped: with slot 3 still picked, the first
        // tap would make a swap instead of a pick.
        SortBySwaps(pictures);
        Assert.True(pictures.IsSolved);
    }

    [Fact]
    public void ASkipShowsTheAnswerInBothSetsOfPictures()
    {
        Enter("Square", gold: 5);
        var pictures = Player.OpenCloseUp<M7SConcealedLock>("Square/OpenConcealed");
        Player.PaySkip();
        Assert.True(pictures.IsSolved);
        Assert.All(
            pictures.m_Key.Index(),
            slot =>
            {
                Assert.Equal(pictures.m_Sprites[slot.Item], pictures.m_chooseImage[slot.Index].Picture);
                Assert.Equal(pictures.m_Sprites[slot.Item], pictures.m_MainChooseImage[slot.Index].Picture);
            }
        );
    }

    /// <summary>
    /// Heights wrap within the four levels 0 to 3. Stone 0 adds 1, 1, -1, 0, so from all noughts
    /// the third slider goes to 3, and from all threes the first two go to 0 and the third to 2.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0, 0, 0 }, 0, new[] { 1, 1, 3, 0 })]
    [InlineData(new[] { 0, 0, 0, 0 }, 1, new[] { 2, 1, 0, 3 })]
    [InlineData(new[] { 0, 0, 0, 0 }, 2, new[] { 1, 2, 1, 0 })]
    [InlineData(new[] { 0, 0, 0, 0 }, 3, new[] { 3, 2, 0, 1 })]
    [InlineData(new[] { 3, 3, 3, 3 }, 0, new[] { 0, 0, 2, 3 })]
    public void EachSteleStoneMovesSeveralSliders(int[] before, int stone, int[] after) =>
        Assert.Equal(after, C7MRSteleLock.Pressed(before, stone, 4));

    [Fact]
    public void TheRubbingShowsTheSteleHeightsWhichPressesFromTheBottomReach()
    {
        Enter("Booth");
        var rubbing = Player.OpenCloseUp<RVL_7ZT__Screed>("Booth/OpenScreed");
        var stele = Mission.m_C7MRSteleLock!;
        // At least one height must differ from the bottom, or the lock would begin at its answer
        // and PressesTo would return no presses.
        Assert.Contains(stele.m_Key, height => height != 0);
        int[] shown() => [.. rubbing.m_Image.Select(image => Array.IndexOf(rubbing.m_Sprite, image.Picture))];
        int[] target = shown();
        Assert.Equal(stele.m_Key, target);
        Player.CloseCloseUp();
        // Opening the rubbing again must not draw a new answer.
        Player.OpenCloseUp<RVL_7ZT__Screed>("Booth/OpenScreed");
        Assert.Equal(target, shown());
        Player.CloseCloseUp();

        Player.OpenCloseUp<C7MRSteleLock>("Booth/OpenStele");
        var presses = PressesTo(target, stele.m_MaxKey);
        foreach (int stone in presses)
            Player.Tap($"Stele/Stone{stone}");
        // The last press opens the lock before the sliders have come to rest.
        Assert.True(stele.IsSolved);
        // The key holds levels, and m_MoveY turns a level into a position. This slider is the one
        // in the booth scene, not in the close-up.
        Assert.Equal(stele.m_MoveY[target[0]], Player.Find("Booth/FarSliders/Slider0").AnchoredPosition.Y);
    }

    /// <summary>The fewest presses that take the sliders from the bottom to these heights, by the stones' table as read here.</summary>
    static List<int> PressesTo(int[] target, int levels)
    {
        // Row is the stone, column the slider. The table is written out here instead of calling
        // C7MRSteleLock.Pressed, so the presses test the lock against a second statement of its
        // rule.
        int[][] table =
        [
            [1, 1, -1, 0],
            [-2, 1, 0, -1],
            [1, -2, 1, 0],
            [-1, -2, 0, 1],
        ];
        // A breadth of boards is searched from all noughts. The % in C# keeps the sign, so -1 % 4
        // is -1, and adding the levels before a second % gives 3. Boards are known by their joined
        // heights because two int arrays with the same content don't compare equal.
        return BoardSearch.Solve(
            new int[target.Length],
            heights =>
                Enumerable
                    .Range(0, 4)
                    .Select(stone =>
                        (
                            stone,
                            heights
                                .Select(
                                    (height, slider) => ((height + table[stone][slider]) % levels + levels) % levels
                                )
                                .ToArray()
                        )
                    ),
            heights => heights.SequenceEqual(target),
            heights => string.Join(',', heights)
        )!;
    }

    // The paper turns each digit to any angle, so no digit may look like another one turned half round, as a six
    // and a nine of bare strokes do.
    [Fact]
    public void NoGlowingDigitTurnedHalfRoundLooksLikeAnother()
    {
        var sheet = Sheet.Load(Path.Join(Libraries.ShippedRoot, "chapter7", "art", "studio", "glow-paper.svg"));
        var digits = Enumerable.Range(0, 10).Select(digit => sheet.Find($"Glow{digit}")!).ToArray();
        // Samples the middle of each cell in a grid of 24 by 32. A half turn takes a share to one
        // minus itself, so the first middle, 0.5 / 24, lands on the last, 23.5 / 24, and samples
        // are compared with samples.
        var shares = (
            from x in Enumerable.Range(0, 24)
            from y in Enumerable.Range(0, 32)
            select new Vector2((x + 0.5f) / 24, (y + 0.5f) / 32)
        ).ToArray();
        bool Lit(Picture digit, Vector2 share) => digit.AlphaAt(share) > 0.5f;
        // A digit is left out of the comparison with itself, since one that looks the same both
        // ways up, such as a nought, misleads nobody. The text of each pair found names the digits
        // when the test fails.
        var alike =
            from a in Enumerable.Range(0, 10)
            from b in Enumerable.Range(0, 10)
            where a != b
            where shares.All(share => Lit(digits[a], share) == Lit(digits[b], Vector2.One - share))
            select $"{a} turned is {b}";
        Assert.Empty(alike);
    }

    [Fact]
    public void TheGlowingPaperShowsTheStripsCodeAtNewAnglesEachTime()
    {
        Enter("Booth");
        var paper = Player.OpenCloseUp<RVL_7LF_PapperNightBright>("Booth/OpenPaper");
        var strips = Mission.m_M7MRPasswordLock!;
        int[] code = [.. paper.m_Image.Select(image => Array.IndexOf(paper.m_Sprite, image.Picture))];
        Assert.Equal(strips.m_Key, code);
        // Copied into an array before closing, since the same images are turned again on the next
        // opening.
        float[] angles = [.. paper.m_Image.Select(image => image.Node.Angle)];
        Player.CloseCloseUp();
        Player.OpenCloseUp<RVL_7LF_PapperNightBright>("Booth/OpenPaper");
        Assert.Equal(code, paper.m_Image.Select(image => Array.IndexOf(paper.m_Sprite, image.Picture)));
        Assert.NotEqual(angles, paper.m_Image.Select(image => image.Node.Angle));
        Player.CloseCloseUp();

        Player.OpenCloseUp<M7MRPasswordLock>("Booth/OpenStrips");
        // A code of all noughts is met only by a full turn of one strip.
        int[] taps = code.All(digit => digit == 0) ? [10, 0, 0, 0] : code;
        foreach (var (drum, count) in taps.Index())
            for (int turn = 0; turn < count; turn++)
                Player.Tap($"Strips/Drum{drum}");
        Assert.True(strips.IsSolved);
    }
}

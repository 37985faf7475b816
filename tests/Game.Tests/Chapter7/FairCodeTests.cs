/*
 * Solves three kinds of strip code in the pub by decoding their clues as a player would, and
 * checks the helper rules behind them without a game. Open starts the game in the Pub, sets Run
 * and returns a close-up; the test reads its pictures or labels into digits and hands them to
 * Enter, which turns the strips. The match code needs two close-ups, one for the digits and one
 * for their order, so that test closes and reopens them. Loose matches are tested apart, for
 * returning to where they began.
 */
using Ravelmoor.Chapters.Chapter7;

namespace Ravelmoor.Game.Tests;

/// <summary>The three strip codes drawn at load with their clues: crosses, match pictures and an upside-down sum.</summary>
public sealed class FairCodeTests : IDisposable
{
    GameRun Run { get; set; } = null!;
    Player Player => Run.Player;

    public void Dispose() => Run?.Dispose();

    T Open<T>(string opener)
        where T : PopBase
    {
        Run = new SavedGame { Chapter = 7, Keys = ["ExitPanelName7=Pub"] }.Enter("fairground");
        Player.Settle();
        return Player.OpenCloseUp<T>(opener);
    }

    /// <summary>Turns each strip to its digit; a code of noughts takes a whole turn of the first.</summary>
    void Enter(string closeUp, int[] code)
    {
        // A code of noughts would otherwise mean no taps at all. Ten taps bring the first strip
        // round to 0 again, and the slice keeps the count of strips, whether four or six.
        int[] taps = code.All(digit => digit == 0) ? [10, .. code[1..]] : code;
        foreach (var (drum, count) in taps.Index())
            for (int turn = 0; turn < count; turn++)
                Player.Tap($"{closeUp}/Drum{drum}");
    }

    // The strokes of each digit in seven: upper left, upper right, middle, lower left, lower right (top and bottom
    // are not marked).
    [Theory]
    [InlineData(0, "11011")]
    [InlineData(2, "01110")]
    [InlineData(3, "01101")]
    [InlineData(5, "10101")]
    [InlineData(6, "10111")]
    [InlineData(8, "11111")]
    [InlineData(9, "11101")]
    public void TheCrossesStrikeOutTheStrokesADigitDoesNotUse(int digit, string strokes) =>
        Assert.Equal(
            strokes.Index().Where(stroke => stroke.Item == '0').Select(stroke => stroke.Index),
            M7PPasswordLock.MarksOf(digit)
        );

    [Fact]
    public void TheCrossesSpellTheCodeThatOpensTheStrips()
    {
        var crosses = Open<M7PPasswordLock>("Pub/OpenCrosses");
        // The digits 1, 4 and 7 are kept out of the code, so the theory above covers the seven
        // digits that can occur.
        Assert.Empty(crosses.m_Key.Intersect([1, 4, 7]));
        // The marks the player sees, read back into digits by the table of strokes above.
        string[] strokes = ["11011", "", "01110", "01101", "", "10101", "10111", "", "11111", "11101"];
        // Each position owns five crosses in a row, so position 1 has images 5 to 9. Crosses on 5
        // and 9 alone read as "01110", found at index 2 of the table, which is the digit.
        int[] code =
        [
            .. Enumerable
                .Range(0, M7PPasswordLock.Digits)
                .Select(position =>
                    Array.IndexOf(
                        strokes,
                        string.Concat(
                            Enumerable
                                .Range(0, 5)
                                .Select(mark => crosses.m_XImage[5 * position + mark].Node.ActiveSelf ? '0' : '1')
                        )
                    )
                ),
        ];
        Enter("Crosses", code);
        Assert.True(crosses.IsSolved);
    }

    [Fact]
    public void TheMatchCodeIsTheShownDigitsInTheOrderTheMarksGive()
    {
        var matches = Open<M7PMatchPasswordLock>("Pub/OpenMatches");
        string[] shown =
        [
            .. Player
                .FindAll("Matches/First*/Digit*")
                .Concat(Player.FindAll("Matches/Second*/Digit*"))
                .Select(digit => digit.Get<Label>().Text),
        ];
        Assert.Equal(["3", "6", "9", "0", "2", "5"], shown);
        // Compared in sorted order because the code holds the same digits in another arrangement.
        Assert.Equal(matches.PlaceDigits.Order(), matches.m_Key.Order());
        Player.CloseCloseUp();

        var tips = Player.OpenCloseUp<M7PMatchTipsLock>("Pub/OpenMatchTips");
        // The mark over each picture place names the place of its digit in the code.
        int[] code = new int[6];
        // If the mark over the third place, which shows 9, is sprite 0, then 9 becomes the first
        // digit of the code. Taking '0' away turns the character into its number.
        foreach (var (place, mark) in tips.m_ByteImage.Index())
            code[Array.IndexOf(tips.m_ByteSprite, mark.Picture)] = shown[place][0] - '0';
        Player.CloseCloseUp();
        Player.OpenCloseUp<M7PMatchPasswordLock>("Pub/OpenMatches");
        Enter("Matches", code);
        Assert.True(matches.IsSolved);
    }

    [Fact]
    public void TheLooseMatchesGoBackWhenTheirCloseUpClosesOrIsReset()
    {
        var tips = Open<M7PMatchTipsLock>("Pub/OpenMatchTips");
        Player.Wait(1);
        var stick = tips.m_MatchArray[2].ImageArray[1].Node;
        var home = stick.AnchoredPosition;
        Player.DragBy("MatchTips/Stick1", new Vector2(60, 80));
        // Makes sure the drag really moved this match, or the checks for its return would prove
        // nothing.
        Assert.NotEqual(home, stick.AnchoredPosition);
        Player.ResetPuzzle();
        Assert.Equal(home, stick.AnchoredPosition);
        Player.DragBy("MatchTips/Stick1", new Vector2(-40, 30));
        Player.CloseCloseUp();
        Assert.Equal(home, stick.AnchoredPosition);
    }

    /// <summary>
    /// The row is read from its end: 1, 2, 5, 9 gives 9 turned to 6, then 5, 2 and 1, which is
    /// 6521. The other digits in these rows keep their value.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 2, 5, 9 }, 6521)]
    [InlineData(new[] { 6, 0, 8, 1 }, 1809)]
    [InlineData(new[] { 9, 9, 6, 9 }, 6966)]
    public void ARowReadUpsideDownRunsBackwardsWithSixAndNineChanged(int[] row, int reading) =>
        Assert.Equal(reading, C7TDoorPasswordLock.GetNumber(row));

    [Fact]
    public void TheUpsideDownNumbersAddUpToTheCode()
    {
        var door = Open<C7TDoorPasswordLock>("Pub/OpenUpsideDown");
        int Reading(Image[] images) =>
            C7TDoorPasswordLock.GetNumber([
                .. images.Select(image => Array.IndexOf(door.m_NumberSprite, image.Picture)),
            ]);
        // Both rows go through GetNumber, so the sum is of the numbers as read after turning the
        // page.
        int sum = Reading(door.m_NumberImage1) + Reading(door.m_NumberImage2);
        Assert.InRange(sum, 7000, 8998);
        // The range just checked keeps the sum at four digits, so it fills the four strips without
        // padding: 7352 splits into 7, 3, 5 and 2.
        Enter("UpsideDown", [sum / 1000, sum / 100 % 10, sum / 10 % 10, sum % 10]);
        Assert.True(door.IsSolved);
    }
}

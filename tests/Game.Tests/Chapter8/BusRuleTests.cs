using Ravelmoor.Chapters.Chapter8;

namespace Ravelmoor.Game.Tests;

/// <summary>The rules of the last chapter's puzzles and negotiation, on boards of their own.</summary>
public sealed class BusRuleTests
{
    [Theory]
    [InlineData(100, "D8_021")]
    [InlineData(99, "D8_022")]
    [InlineData(30, "D8_022")]
    public void OnlyAPerfectNegotiationLetsHimGo(int score, string closing) =>
        Assert.Equal(closing, Mission8.Closing(score));

    [Theory]
    [InlineData("D8_020", true)]
    [InlineData("D8_038", true)]
    [InlineData("D8_006", false)]
    [InlineData("D8_021", false)]
    public void TwoParagraphsSettleTheNegotiation(string paragraph, bool isFinal) =>
        Assert.Equal(isFinal, Mission8.IsFinal(paragraph));

    [Theory]
    // Rows equal to each other, but not to the first, break nothing.
    [InlineData("112122 112212 221121 121212 212211 221121", new int[0])]
    // A run of three in row 4 is judged before a row that equals the first.
    [InlineData("121212 212121 121212 212121 111222 222111", new[] { 4 })]
    [InlineData("121212 121212 121212 212121 212121 212121", new[] { 6 })]
    [InlineData("121212 212121 121212 212121 122112 211221", new[] { 0, 2 })]
    [InlineData("221211 121122 212211 122112 211221 112122", new[] { 6, 9 })]
    // Column 2 holds four of the first colour.
    [InlineData("221211 211212 121221 211221 121212 121212", new[] { 8 })]
    public void ABoardIsJudgedByTheFirstRuleItBreaks(string rows, int[] marks) =>
        Assert.Equal(marks, C8OthelloLock.ErrorIndex([.. rows.Replace(" ", "").Select(cell => cell - '0')], 6));
}

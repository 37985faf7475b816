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
}

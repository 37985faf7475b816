using Ravelmoor.Chapters;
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

    [Theory]
    [InlineData(-30f, C8BBoxLock.Stop.InBand)]
    [InlineData(-35f, C8BBoxLock.Stop.InBand)]
    [InlineData(-29.9f, C8BBoxLock.Stop.High)]
    [InlineData(-35.1f, C8BBoxLock.Stop.Low)]
    public void ThePartFitsAnywhereInItsBandEndsIncluded(float y, C8BBoxLock.Stop stop) =>
        Assert.Equal(stop, C8BBoxLock.Judge(y, -30, 5));

    [Theory]
    [InlineData(135f, 40f, false)]
    [InlineData(134.9f, 40f, true)]
    [InlineData(100f, 5f, false)]
    [InlineData(66f, 74f, true)]
    public void AShotHitsOnlyInsideTheWindowsEdges(float x, float y, bool hits) =>
        Assert.Equal(hits, C8HHomeDoorLock.Hits(new(x, y), new(100, 40), 35));

    [Theory]
    [InlineData("010011", "010011", true)]
    [InlineData("11010011", "010011", true)]
    [InlineData("01001", "010011", false)]
    [InlineData("0100101", "010011", false)]
    public void AnyRunOfTheCodeOpensTheLights(string presses, string code, bool opens) =>
        Assert.Equal(opens, C8TrafficLightLock.Opens(presses, code));

    [Theory]
    [InlineData(new[] { 0, 1, 2 }, 0, 2, new[] { 2, 1, 0 })]
    [InlineData(new[] { 0, 1, 2 }, 1, 1, new[] { 0, 1, 2 })]
    public void ATapSwapsTheCoverWithTheOnePicked(int[] order, int picked, int index, int[] swapped) =>
        Assert.Equal(swapped, M8ICassetteLock.Swapped(order, picked, index));

    [Theory]
    [InlineData(7, 5, "0705", "07:05")]
    [InlineData(23, 59, "2359", "23:59")]
    public void TheTabletsCodeIsItsClockWithLeadingZeros(int hour, int minute, string code, string clock)
    {
        var now = new DateTimeOffset(2026, 12, 29, hour, minute, 30, TimeSpan.Zero);
        Assert.Equal((code, clock), (C8PadLock.Code(now), DeviceFace.Clock(now)));
    }
}

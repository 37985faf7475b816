/*
 * Checks the chapter's rules by calling their static methods directly, with no game entered and no
 * room built. Most tests are tables of cases set at the edges of a rule, where a changed
 * comparison or order of judging would show first. The last one draws many passengers for each
 * stop from a seeded random source and checks which kinds turn up.
 */
using Ravelmoor.Chapters;
using Ravelmoor.Chapters.Chapter8;

namespace Ravelmoor.Game.Tests;

/// <summary>The rules of the last chapter's puzzles and negotiation, on boards of their own.</summary>
public sealed class BusRuleTests
{
    /// <summary>
    /// One point short of a hundred already gives the other closing, the same as a score of 30.
    /// </summary>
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

    /// <summary>
    /// Marks 0 to 5 are the rows and 6 to 11 the columns. In the third case rows 1 and 2 equal the
    /// first, yet only mark 6 is given: runs in columns are judged before equal rows, and judging
    /// stops at the first column that has one. Two equal lines give both marks, as 6 and 9 do for
    /// columns 0 and 3.
    /// </summary>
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

    /// <summary>
    /// The band reaches down from its top: with -30 and 5 it runs from -35 to -30, and both ends
    /// still fit.
    /// </summary>
    [Theory]
    [InlineData(-30f, C8BBoxLock.Stop.InBand)]
    [InlineData(-35f, C8BBoxLock.Stop.InBand)]
    [InlineData(-29.9f, C8BBoxLock.Stop.High)]
    [InlineData(-35.1f, C8BBoxLock.Stop.Low)]
    public void ThePartFitsAnywhereInItsBandEndsIncluded(float y, C8BBoxLock.Stop stop) =>
        Assert.Equal(stop, C8BBoxLock.Judge(y, -30, 5));

    /// <summary>
    /// Both distances must be less than 35. A shot at 135 is exactly 35 from 100 and misses, while
    /// 66 and 74 are each 34 away and hit.
    /// </summary>
    [Theory]
    [InlineData(135f, 40f, false)]
    [InlineData(134.9f, 40f, true)]
    [InlineData(100f, 5f, false)]
    [InlineData(66f, 74f, true)]
    public void AShotHitsOnlyInsideTheWindowsEdges(float x, float y, bool hits) =>
        Assert.Equal(hits, C8HHomeDoorLock.Hits(new(x, y), new(100, 40), 35));

    /// <summary>
    /// Earlier presses do no harm as long as the last six are the code. In the last case they are
    /// 100101, so the lights stay shut although the presses begin like the code.
    /// </summary>
    [Theory]
    [InlineData("010011", "010011", true)]
    [InlineData("11010011", "010011", true)]
    [InlineData("01001", "010011", false)]
    [InlineData("0100101", "010011", false)]
    public void AnyRunOfTheCodeOpensTheLights(string presses, string code, bool opens) =>
        Assert.Equal(opens, C8TrafficLightLock.Opens(presses, code));

    /// <summary>
    /// Hour and minute are filled to two digits each, and the 30 seconds given below appear in
    /// neither text.
    /// </summary>
    [Theory]
    [InlineData(7, 5, "0705", "07:05")]
    [InlineData(23, 59, "2359", "23:59")]
    public void TheTabletsCodeIsItsClockWithLeadingZeros(int hour, int minute, string code, string clock)
    {
        var now = new DateTimeOffset(2026, 12, 29, hour, minute, 30, TimeSpan.Zero);
        Assert.Equal((code, clock), (C8PadLock.Code(now), DeviceFace.Clock(now)));
    }

    /// <summary>
    /// Dog 1 is refused even on a leash, dog 2 only without one. Texts 8_515 and 8_516 answer a
    /// passenger who was wrongly refused, without a dog and with a leashed one; the others answer
    /// one who was wrongly let on.
    /// </summary>
    [Theory]
    [InlineData(1, 0, false, false, "8_515")]
    [InlineData(1, 2, true, false, "8_516")]
    [InlineData(1, 1, true, true, "8_513")]
    [InlineData(4, 0, false, true, "8_512")]
    [InlineData(2, 0, false, true, "8_511")]
    [InlineData(3, 0, false, true, "8_511")]
    [InlineData(1, 2, false, true, "8_514")]
    public void APassengerIsJudgedByMaskDogAndLeash(int mask, int dog, bool leash, bool refused, string wrongText)
    {
        var passenger = new C8BPassengerInfo
        {
            m_MaskIndex = mask,
            m_DogIndex = dog,
            m_IsGuyRope = leash,
        };
        Assert.Equal(refused, C8BBusLock.GetUpDown(passenger));
        // The wrong call is the opposite of the right one, so a passenger who should be refused is
        // let on here.
        int wrong = refused ? C8BBusLock.LetOn : C8BBusLock.Refuse;
        Assert.Equal(wrongText, C8BBusLock.FailText(wrong, passenger));
    }

    /// <summary>
    /// At the second stop the leash flag is true for every passenger, also for those without a dog.
    /// </summary>
    [Theory]
    [InlineData(0, 5, new[] { 0 }, new[] { false })]
    [InlineData(1, 7, new[] { 0, 1 }, new[] { true })]
    [InlineData(2, 10, new[] { 0, 2 }, new[] { false, true })]
    public void EachStopDrawsItsOwnDogsAndLeashes(int stage, int passengers, int[] dogs, bool[] leashes)
    {
        // A fixed seed for each stop gives the same draws on every run, so the share checked below
        // cannot fail by chance.
        var random = new Random(stage);
        var drawn = Enumerable.Range(0, 200).SelectMany(_ => C8BBusLock.Draw(stage, random)).ToArray();
        Assert.Equal(passengers * 200, drawn.Length);
        // Distinct and sorted, the list must match exactly: each expected kind has to appear and
        // no other may.
        Assert.Equal(dogs, drawn.Select(passenger => passenger.m_DogIndex).Distinct().Order());
        Assert.Equal(leashes, drawn.Select(passenger => passenger.m_IsGuyRope).Distinct().Order());
        Assert.Equal([1, 2, 3, 4], drawn.Select(passenger => passenger.m_MaskIndex).Distinct().Order());
        // About half of the passengers wear the proper mask. At the first stop that means 450 to
        // 550 of its 1000.
        Assert.InRange(drawn.Count(passenger => passenger.m_MaskIndex == 1) / (double)drawn.Length, 0.45, 0.55);
    }
}

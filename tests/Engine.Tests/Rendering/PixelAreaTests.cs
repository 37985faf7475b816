namespace Ravelmoor.Engine.Tests;

public sealed class PixelAreaTests
{
    public static TheoryData<PixelArea[], long, PixelArea[]> Cases =>
        new()
        {
            // Flakes a few pixels apart are shown as one; those across the window stay apart.
            {
                [new(10, 10, 8, 8), new(20, 12, 8, 8), new(900, 500, 8, 8)],
                1_000,
                [new(10, 10, 18, 10), new(900, 500, 8, 8)]
            },
            // Where each rectangle costs as much as a large part of the window, all of them are one.
            { [new(10, 10, 8, 8), new(20, 12, 8, 8), new(900, 500, 8, 8)], 1_000_000, [new(10, 10, 898, 498)] },
            // A rectangle that takes in one joined before is joined with that too.
            { [new(0, 0, 10, 10), new(100, 0, 10, 10), new(0, 0, 110, 10)], 0, [new(0, 0, 110, 10)] },
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void NearRectanglesAreGatheredIntoOneThatHoldsThemAll(
        PixelArea[] areas,
        long pixelsPerArea,
        PixelArea[] gathered
    ) => Assert.Equal(gathered, PixelArea.Gathered(areas, pixelsPerArea));
}

using static Ravelmoor.Game.Tests.SlipFiles;

namespace Ravelmoor.Game.Tests;

/// <summary>Slips in chapter 1's boards, each planted alone in a copy of the content, which the boards' own checks catch.</summary>
public sealed class BoardSlipTests(SlipBench bench) : IClassFixture<SlipBench>
{
    const string PipesClass = "m_Triggers: Tile*";
    const string WorkBoxClass = "m_Triggers: Reel*";

    /// <param name="at">The file that the problem is to name, if not the slip's own.</param>
    /// <param name="atText">What marks its line there, if not the slip itself.</param>
    [Theory]
    // A board table one row short.
    [InlineData(
        Pipes,
        "      - { pipe: End, kind: Bibcock, angle: 0, top: 1, bottom: 0, left: 0, right: 0 }\n  #",
        "  #",
        null,
        PipesClass,
        "m_Triggers has 23 entries where 24 are needed"
    )]
    // A board's size written twice, in the template and in the class, disagreeing.
    [InlineData(
        Pipes,
        "grid: { columns: 6,",
        "grid: { columns: 4,",
        null,
        PipesClass,
        "the tiles do not lie in rows of 6"
    )]
    // The same where the template gives the class the grid's own size: typed again, it disagrees.
    [InlineData(WorkBox, "m_Row: $columns", "m_Row: 3", null, WorkBoxClass, "in rows of 3")]
    // Goals that no play can reach: two counters swapped, and a pipe end too many.
    [InlineData(ToyBox, "m_Key: [0, 1, 2,", "m_Key: [1, 0, 2,", null, "m_MyKey: [1, 3,", "no moves lead")]
    [InlineData(
        Pipes,
        "left: 0, right: 0 }\n      - { pipe: Bend, kind: NoNe, angle: 0",
        "left: 0, right: 1 }\n      - { pipe: Bend, kind: NoNe, angle: 0",
        null,
        PipesClass,
        "no moves lead"
    )]
    public void ASlipFailsTheCheckWhereItIs(
        string file,
        string original,
        string slip,
        string? at,
        string? atText,
        string problem
    ) => bench.AssertCaught(file, original, slip, at, atText, problem);
}

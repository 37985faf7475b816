using static Ravelmoor.Game.Tests.SlipFiles;

namespace Ravelmoor.Game.Tests;

/// <summary>Misspelt names in chapter 1's templates, each planted alone in a copy of the content.</summary>
public sealed class NameSlipTests(SlipBench bench) : IClassFixture<SlipBench>
{
    /// <param name="at">The file that the problem is to name, if not the slip's own.</param>
    /// <param name="atText">What marks its line there, if not the slip itself.</param>
    [Theory]
    // A misspelt class, which the template that it is handed to names: the problem names the use as well.
    [InlineData(
        WorkBox,
        "class: M1CCWorkBoxLock,",
        "class: M1CCWorkBoxLok,",
        null,
        "use: Lock",
        "no component 'M1CCWorkBoxLok'"
    )]
    // What is wrong in a member's value, inside a template that another uses, names the use too.
    [InlineData(
        WorkBox,
        "m_ShowImages: Inside",
        "m_ShowImagse: Inside",
        null,
        null,
        "M1CCWorkBoxLock has no field 'm_ShowImagse' (used at"
    )]
    [InlineData(
        WorkBox,
        "m_LockOpenSound: OpenBox",
        "m_LockOpenSound: OpenBx",
        null,
        null,
        "there is no Sound 'OpenBx' (used at"
    )]
    // A misspelt field whose value a parameter gives is named at its own line, and where the value was given.
    [InlineData(WorkBox, "m_Row: $columns", "m_Rwo: $columns", null, null, "has no field 'm_Rwo' (used at")]
    // What is wrong on a node of a template that another uses names the use.
    [InlineData(WorkBox, "- piece: Lid", "- piece: Lidd", null, null, "has no piece 'Lidd' (used at")]
    // A clip that a component plays by a name from its template.
    [InlineData(
        "content/chapter1/templates/crossroads/RVL_1SYSB_Compass.yaml",
        "m_AnimName: [Left, Right]",
        "m_AnimName: [Left, Rihgt]",
        null,
        null,
        "there is no Clip 'Rihgt'"
    )]
    // Misspelt names and keys in a template and in the tables.
    [InlineData(Pipes, "rules: \"1_122\"", "rules: \"1_1222\"", null, null, "there is no LanguageText '1_1222'")]
    [InlineData(
        Pipes,
        "m_TriggersSound: DialClick",
        "m_TriggersSound: DialClik",
        null,
        null,
        "there is no Sound 'DialClik'"
    )]
    [InlineData(Pipes, "- piece: Recess", "- piece: Reces", null, null, "the sheet pipes has no piece 'Reces'")]
    public void ASlipFailsTheCheckWhereItIs(
        string file,
        string original,
        string slip,
        string? at,
        string? atText,
        string problem
    ) => bench.AssertCaught(file, original, slip, at, atText, problem);

    [Fact]
    public void TwoChaptersTemplatesOfOneNameAreNamedBoth() =>
        bench.AssertCopyCaught(
            WorkBox,
            "content/chapter2/templates/WorkBoxLock.yaml",
            "the template 'WorkBoxLock' is also in"
        );
}

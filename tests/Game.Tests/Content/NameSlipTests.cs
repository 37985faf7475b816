using static Ravelmoor.Game.Tests.SlipFiles;

namespace Ravelmoor.Game.Tests;

/// <summary>Misspelt names and keys in chapter 1's templates, tables and code, each planted alone in a copy.</summary>
[Collection(nameof(SlipBench))]
public sealed class NameSlipTests(SlipBench bench)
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
    [InlineData(
        Hints,
        "\"PicName\": \"HintWorkBox\"",
        "\"PicName\": \"HintWorkBx\"",
        null,
        null,
        "there is no Picture 'HintWorkBx'"
    )]
    [InlineData(Pipes, "key: C1Pipes,", "key: C1Pipe,", Skips, "\"C1Pipes\"", "no lock has the key 'C1Pipes'")]
    [InlineData(
        Skips,
        "\"lockName\": \"C1Pipes\"",
        "\"lockName\": \"C1Pipez\"",
        null,
        null,
        "no lock has the key 'C1Pipez'"
    )]
    [InlineData(Hints, "\"Condition\": \"C1WorkBox\"", "\"Condition\": \"C1WorkBx\"", null, null, "the key 'C1WorkBx'")]
    [InlineData(Awards, "\"CXS_1_ClueAll\"", "\"CXS_1_ClueAl\"", null, null, "nothing writes the key 'ClueAl'")]
    // Misspelt names in the code.
    [InlineData(
        $"{Chapter1}/Corridor/M1CCWorkBoxLock.cs",
        "(\"Puzzlewood\")",
        "(\"Puzzlewod\")",
        null,
        null,
        "no Sound 'Puzzlewod'"
    )]
    [InlineData(
        $"{Chapter1}/Library/M1LDoorLock.cs",
        "(\"1_038\")",
        "(\"1_0388\")",
        null,
        null,
        "no LanguageText '1_0388'"
    )]
    [InlineData(
        $"{Chapter1}/Crossroads/M1CCrosswisePanel.cs",
        "(\"RVL_1SYSB_Compass\")",
        "(\"RVL_1SYSB_Compas\")",
        null,
        null,
        "no BagItem 'RVL_1SYSB_Compas'"
    )]
    [InlineData(
        $"{Chapter1}/Cemetery/M1CLightOnPop.cs",
        "(\"D1_069\")",
        "(\"D1_690\")",
        null,
        null,
        "no ChatData 'D1_690'"
    )]
    // A misspelt key that the code reads, bare or on the type that reads it: a read writes nothing.
    [InlineData(
        $"{Chapter1}/Cemetery/M1CTombstonePop.cs",
        "IsDo(\"UseRVL_1YJSB_BlockAll\")",
        "IsDo(\"UseRVL_1YJSB_BlokAll\")",
        null,
        null,
        "nothing writes the key 'UseRVL_1YJSB_BlokAll'"
    )]
    [InlineData(
        "src/Ravelmoor.Game/Core/Saves/GameDataManager.Settings.cs",
        "GetSettingInt(\"LuckyTime\")",
        "GetSettingInt(\"LuckyTim\")",
        null,
        null,
        "nothing writes the key 'LuckyTim'"
    )]
    // Misspelt pictures, templates and clips that the code names.
    [InlineData(
        "src/Ravelmoor.Game/UI/Developer/Window_Map.cs",
        "GetPrefabs(\"Btn_Map\")",
        "GetPrefabs(\"Btn_Mapp\")",
        null,
        null,
        "there is no Template 'Btn_Mapp'"
    )]
    [InlineData(
        "src/Ravelmoor.Game/UI/Clinic/Window_CharacterAttribute.cs",
        "m_Animator.Play(\"Open\")",
        "m_Animator.Play(\"Opne\")",
        null,
        null,
        "there is no Clip 'Opne'"
    )]
    [InlineData(
        "src/Ravelmoor.Game/UI/Chat/ChatRole.cs",
        "GetSprite(roleID)",
        "GetSprite(\"Role0l\")",
        null,
        null,
        "there is no Picture 'Role0l'"
    )]
    // A text chosen by a condition, given to an extension method: both are seen.
    [InlineData(
        "src/Ravelmoor.Chapters/Chapter1/MedicineRoom/M1MRDesk1Pop.cs",
        "? \"1_074\"",
        "? \"1_974\"",
        null,
        null,
        "there is no LanguageText '1_974'"
    )]
    // Also when more arguments follow the choice.
    [InlineData(
        $"{Chapter1}/RedDoor/M1NegotiationRoom.cs",
        ": \"D1_056\"",
        ": \"D1_956\"",
        null,
        null,
        "there is no ChatData 'D1_956'"
    )]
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

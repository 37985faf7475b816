using static Ravelmoor.Game.Tests.SlipFiles;

namespace Ravelmoor.Game.Tests;

/// <summary>Misspelt names and keys in the game's code, each planted alone in a copy of the code.</summary>
public sealed class CodeSlipTests(SlipBench bench) : IClassFixture<SlipBench>
{
    /// <param name="at">The file that the problem is to name, if not the slip's own.</param>
    /// <param name="atText">What marks its line there, if not the slip itself.</param>
    [Theory]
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
    // A clip that a marked field holds as its default in the code.
    [InlineData(
        "src/Ravelmoor.Game/UI/Clinic/Hub/Window_Clinic.Phone.cs",
        "\"LangEN\"",
        "\"LangEM\"",
        null,
        null,
        "there is no Clip 'LangEM'"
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
}

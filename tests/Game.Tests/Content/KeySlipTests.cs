using static Ravelmoor.Game.Tests.SlipFiles;

namespace Ravelmoor.Game.Tests;

/// <summary>
/// Misspelt keys, each planted alone in a copy: in chapter 1's tables, in a key that a template gives a table, and in the
/// code that reads them.
/// </summary>
public sealed class KeySlipTests(SlipBench bench) : IClassFixture<SlipBench>
{
    /// <param name="at">The file that the problem is to name, if not the slip's own.</param>
    /// <param name="atText">What marks its line there, if not the slip itself.</param>
    [Theory]
    [InlineData(
        Hints,
        "\"PicName\": \"HintWorkBox\"",
        "\"PicName\": \"HintWorkBx\"",
        null,
        null,
        "there is no Picture 'HintWorkBx'"
    )]
    // A place to tap is an empty piece, and as a hint's picture it would show a bare card.
    [InlineData(
        Hints,
        "\"PicName\": \"HintWorkBox\"",
        "\"PicName\": \"corridor.Bench\"",
        null,
        null,
        "the hint's picture 'corridor.Bench' draws nothing"
    )]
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
    [InlineData(Pipes, "key: C1Pipes,", "key: C1Pipe,", Skips, "\"C1Pipes\"", "no lock has the key 'C1Pipes'")]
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
    // A key that the code reads through a constant: the problem stands at the constant, and names the read.
    [InlineData(
        $"{Chapter1}/TreatmentRoom/M1CTreatmentRoomPanel.cs",
        "\"TouchC1TBElectricBoxSwitchOff\"",
        "\"TouchC1TBElectricBoxSwitchOf\"",
        null,
        null,
        "nothing writes the key 'TouchC1TBElectricBoxSwitchOf' (used at"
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

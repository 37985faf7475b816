namespace Ravelmoor.Game.Tests;

/// <summary>The slips that an author makes in copying chapter 1, each planted alone, and the content check's word on it.</summary>
public sealed class SlipTests
{
    const string Pipes = "chapter1/templates/bathroom/PipesLock.yaml";
    const string WorkBox = "chapter1/templates/corridor/WorkBoxLock.yaml";
    const string Candles = "chapter1/templates/cemetery/CandlesLock.yaml";
    const string ToyBox = "chapter1/templates/library/ToyBoxLock.yaml";

    [Theory]
    // A board table one row short.
    [InlineData(
        Pipes,
        "      - { pipe: End, kind: Bibcock, angle: 0, top: 1, bottom: 0, left: 0, right: 0 }\n  #",
        "  #",
        7,
        "m_Triggers has 23 entries where 24 are needed"
    )]
    // A board's size written twice, in the template and in the class, disagreeing.
    [InlineData(Pipes, "grid: { columns: 6,", "grid: { columns: 4,", 7, "the tiles do not lie in rows of 6")]
    [InlineData(WorkBox, "grid: { columns: 4, rows: 3", "grid: { columns: 3, rows: 4", 7, "do not lie in rows of 4")]
    // Goals that no play can reach.
    [InlineData(ToyBox, "m_Key: [0, 1, 2,", "m_Key: [1, 0, 2,", 7, "no moves lead")]
    [InlineData(
        Pipes,
        "right: 0 }\n      - { pipe: Bend, kind: NoNe, angle: 0, top: 1, bottom: 0, left: 0, right: 1 }\n      - { pipe: Bend, kind: NoNe, angle: -270",
        "right: 1 }\n      - { pipe: Bend, kind: NoNe, angle: 0, top: 1, bottom: 0, left: 0, right: 1 }\n      - { pipe: Bend, kind: NoNe, angle: -270",
        7,
        "no moves lead"
    )]
    // A misspelt class, which the template that it is handed to names: the problem names the use as well.
    [InlineData(
        WorkBox,
        "class: M1CCWorkBoxLock,",
        "class: M1CCWorkBoxLok,",
        2,
        "there is no component 'M1CCWorkBoxLok'"
    )]
    public void ASlipInALockFailsTheCheckWhereItIs(string file, string original, string slip, int line, string problem)
    {
        var (problems, path) = PlantedSlip.Check(file, original, slip);

        Assert.Contains(problems, text => text.Contains($"{new Place(path, line)}") && text.Contains(problem));
    }
}

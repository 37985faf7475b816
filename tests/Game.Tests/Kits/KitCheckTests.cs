/*
 * Changes one setting of a shipped kit so that its board could not be won or built, and expects
 * the template's build to report that. Each case becomes a template named Faulty in a temporary
 * folder, which is loaded together with the shipped content.
 */
namespace Ravelmoor.Game.Tests;

public sealed class KitCheckTests
{
    /// <summary>
    /// Some faults need a trace. In the maze [R, L, L] the first two cells open only to each other,
    /// so cell 2 is never reached. In [R, LR] with two columns, the second cell opens to the right,
    /// over the edge.
    /// </summary>
    [Theory]
    [InlineData("KeypadLock", "set: { answer: 12A4 }", "digits must be from 0 to 9")]
    [InlineData("PinLock", "set: { answer: '12345' }", "longer than the 4 signs")]
    [InlineData("LetterLock", "set: { answer: [0, 5, 0, 0] }", "m_Key[1] must be from 0 to 4")]
    [InlineData("SignLock", "set: { start: [0, 1] }", "2 entries where 4 are needed")]
    [InlineData("TelephoneLock", "set: { answer: '1#' }", "cannot be dialled")]
    [InlineData("MoonLock", "set: { answer: [1, 1, 1] }", "two different pictures")]
    [InlineData("BrickLock", "set: { start: [0, 0, 1, 2, 3, 4] }", "not made of the same pieces")]
    [InlineData("TowerLock", "set: { left: [] }", "not made of the same pieces")]
    [InlineData("RingLock", "with: { LockRotateCircle: { circleDot1: [0, 1, 2, 3, 4, 5, 6, 7] } }", "backwards")]
    [InlineData(
        "LightsLock",
        "with: { ToggleLightLockBase: { m_meterBoxInfo: [1, 0, [], [], [], [], [], [], []] } }",
        "no moves"
    )]
    [InlineData("BarLock", "set: { bars: [{ x: 3, y: 2, w: 2, h: 1, way: 0 }] }", "no moves")]
    [InlineData("BarLock", "set: { bars: [{ x: 1, y: 1, w: 1, h: 2, way: 1 }] }", "overlap")]
    [InlineData("BlockLock", "set: { blocks: [{ x: 0, y: 0, type: 1 }] }", "must fill")]
    [InlineData(
        "MazeLock",
        "with: { LockMazeBase: { m_MazeInfos: [R, LR], m_ColDount: 2, m_FinishIndex: 1 } }",
        "edge"
    )]
    [InlineData("MazeLock", "with: { LockMazeBase: { m_MazeInfos: [R, L, L], m_FinishIndex: 2 } }", "no moves")]
    [InlineData(
        "SignLock",
        "children: [{ use: Step, name: Slot, set: { key: SetIn, needs: RVL_1BF_Key } }]",
        "skip does not wait for 'SetIn'"
    )]
    public void ABoardThatCannotBeWonIsRefused(string kit, string change, string problem)
    {
        string folder = Directory.CreateTempSubdirectory("ravelmoor-").FullName;
        File.WriteAllText(Path.Join(folder, "manifest.yaml"), "faulty: [.]");
        File.WriteAllText(Path.Join(folder, "Faulty.yaml"), $"use: {kit}\n{change}");
        var library = new ContentLibrary([Libraries.ShippedRoot, folder], [typeof(KitLock).Assembly]);
        // The problems are read before the folder goes, while the files are still there to build
        // from. The folder goes before the assertion, so a failing case leaves nothing behind.
        var problems = library.Everything.Find<Template>("Faulty")!.Built.Problems;
        Directory.Delete(folder, recursive: true);

        // Exactly one problem is allowed, so a change that breaks two rules fails even if one of
        // the texts matches.
        Assert.Contains(problem, Assert.Single(problems).Text);
    }
}

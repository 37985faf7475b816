/*
 * Plays the climb in one run: a fall, a paid continue, the top, and a walk back down to see how
 * the cliff's foot has changed. Chapter4Climb does the falling and climbing, while the test checks
 * gold, progress keys and which ways are shown.
 */
using Ravelmoor.Chapters.Chapter4;

namespace Ravelmoor.Game.Tests;

/// <summary>The climb up the cliff to the tree house, on the shipped content.</summary>
public sealed class SnowfieldClimbTests : IDisposable
{
    GameRun Run { get; set; } = null!;
    Player Player => Run.Player;

    public void Dispose() => Run?.Dispose();

    [Fact]
    public void AFallIsPaidForOnTheSheetAndTheClimbGoesOnToTheTreeHouse()
    {
        Run = new SavedGame
        {
            Chapter = 4,
            Gold = 1,
            Keys = ["ExitPanelName4=CliffFoot", "C4TrailPost", "C4RopeBoard", "C4WoodChest", "UseRVL_4XY_Crampons"],
        }.Enter();
        Player.Settle();
        Assert.False(Player.Sees("CliffFoot/ToTreeHouse"));
        Player.GoTo("CliffFace");
        Player.WaitUntil(() => Player.CloseUp is M4SnowCliffLock && Player.IsInputFree);
        // The puzzles' skip would undercut the fail sheet's.
        Assert.False(Player.Sees("Window_Common*/Skip"));

        Chapter4Climb.Fall(Player);
        Player.Tap("CliffClimbLock/GameOverPanel/Sheet/Choices/Continue");
        // The sheet must be gone and input free before the climb resumes, or the next step could
        // go unheard.
        Player.WaitUntil(() => !Player.Sees("CliffClimbLock/GameOverPanel") && Player.IsInputFree);
        Assert.Equal(0, GameDataManager.Gold);
        Chapter4Climb.ClimbToTheTop(Player);

        Player.WaitUntil(() => Player.Place == "TreeHouse" && Player.IsInputFree, what: "the tree house");
        Assert.True(DataMgr.IsDo("C4Cliff"));
        // Paying to continue after a fall must not be recorded as having skipped the cliff.
        Assert.False(DataMgr.IsDo("C4CliffUseSkip"));
        Player.GoTo("CliffFoot");
        Assert.True(Player.Sees("CliffFoot/ToTreeHouse"));
        Assert.False(Player.Sees("CliffFoot/Roped/ToCliffFace"));
        Assert.Empty(Run.Errors);
    }
}

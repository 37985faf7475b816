/*
 * Checks how the chapter ends and when its two room-wide tallies are recorded, in a game that is
 * entered afresh for each test. The endings are started by calling GameOver on the running
 * mission, and the test then follows the film, its music and the window that comes after it. The
 * tallies are worked by taps and drags in the room and read back as progress keys.
 */
using Ravelmoor.Chapters.Chapter8;

namespace Ravelmoor.Game.Tests;

/// <summary>How the last chapter ends, and its chapter-wide tallies, on the plain room of a fixture.</summary>
public sealed class BusEndingTests : IDisposable
{
    readonly GameRun run = new SavedGame { Chapter = 8, Keys = ["ExitPanelName8=Indoor"] }.Enter("bus");

    Player Player => run.Player;
    /// <summary>
    /// Looked up again at each use, so it gives the mission that the manager holds at that moment.
    /// </summary>
    static Mission8 Mission => (Mission8)MissionManager.Instance.m_MissionNow!;

    static Window_End? Credits => WindowManager.Instance.GetWindow<Window_End>(WindowName.Window_End);

    public void Dispose() => run.Dispose();

    [Fact]
    public void TheChapterOpensToItsOwnMusic()
    {
        Player.Settle();
        Assert.Equal("P8", SoundManager.Instance.m_ASBGM.Sound?.Name);
    }

    [Fact]
    public void TheGoodEndingPlaysItsFilmToWishAndThenRollsTheCredits()
    {
        Player.Settle();
        var film = Mission.m_EndingObject[Mission8.GoodEnding];
        Mission.GameOver(Mission8.GoodEnding);
        Player.WaitUntil(() => film.ActiveSelf);
        Assert.Equal("Wish", SoundManager.Instance.m_ASBGM.Sound?.Name);
        // A common window that is missing counts as hidden, just like one that is switched off.
        Assert.False(Window_Common.GetWindow()?.Node.ActiveSelf ?? false);
        Assert.False(Mission.m_EndingObject[Mission8.BadEnding].ActiveSelf);

        Player.WaitUntil(() => Credits?.IsOpen == true);
        Assert.False(film.ActiveSelf);
        Player.Wait(14);
        Assert.True(Player.Sees("Window_End*/Close"));
    }

    [Fact]
    public void TheBadEndingPlaysItsFilmToRevengeAndThenGoesBackToTheClinic()
    {
        Player.Settle();
        // Kept in a local because the mission is still asked about after it has been destroyed,
        // when the manager can no longer be relied on to give it.
        var mission = Mission;
        Mission.GameOver(Mission8.BadEnding);
        Player.WaitUntil(() => mission.m_EndingObject[Mission8.BadEnding].ActiveSelf);
        Assert.Equal("Revenge", SoundManager.Instance.m_ASBGM.Sound?.Name);

        Player.WaitUntil(() => mission.IsDestroyed);
        Assert.True(Window_Clinic.GetWindow()?.IsOpen);
        // Only the good ending rolls the credits.
        Assert.Null(Credits);
    }

    [Fact]
    public void TheMiceAndTheRubbishCountOnlyWhenAllAreDone()
    {
        Player.Settle();
        Player.Tap("Mouse1");
        Player.Wait(1);
        Assert.False(DataMgr.IsDo("CompleteMouseMove"));
        Player.Tap("Mouse2");
        Player.WaitUntil(() => DataMgr.IsDo("CompleteMouseMove"));

        Player.Drag("Rubbish1", "Bin");
        // The wait gives a key that was set too early the time to show itself.
        Player.Wait(1);
        Assert.False(DataMgr.IsDo("CompleteRubbish"));
        Player.Drag("Rubbish2", "Bin");
        Player.WaitUntil(() => DataMgr.IsDo("CompleteRubbish"));
    }
}

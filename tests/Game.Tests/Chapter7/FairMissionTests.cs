/*
 * Tests Mission7 in a running fairground, apart from Closing, which is a static rule checked
 * without a run. Enter starts the chapter in a named scene and hands back the live controller, on
 * which the tests call operations directly or tap the scene and read the saved progress.
 */
using Ravelmoor.Chapters.Chapter7;

namespace Ravelmoor.Game.Tests;

/// <summary>The chapter's controller: its music, its negotiation and the chapter-wide operations that scenes call.</summary>
public sealed class FairMissionTests : IDisposable
{
    GameRun Run { get; set; } = null!;
    Player Player => Run.Player;

    public void Dispose() => Run?.Dispose();

    /// <summary>
    /// The controller returned belongs to the current run, so a test that enters a second scene
    /// must take the new one.
    /// </summary>
    Mission7 Enter(string scene, params string[] keys)
    {
        Run = new SavedGame { Chapter = 7, Keys = [$"ExitPanelName7={scene}", .. keys] }.Enter("fairground");
        Player.Settle();
        return (Mission7)MissionManager.Instance.m_MissionNow!;
    }

    /// <summary>
    /// The limit is inclusive: 80 still gets D7_016, 79 gets D7_017.
    /// </summary>
    [Theory]
    [InlineData(100, "D7_016")]
    [InlineData(80, "D7_016")]
    [InlineData(79, "D7_017")]
    public void EightyIsEnoughForEmmet(int score, string closing) => Assert.Equal(closing, Mission7.Closing(score));

    [Fact]
    public void EachPartOfTheChapterHasItsOwnMusic()
    {
        Enter("Square");
        Assert.Equal("P7_1", SoundManager.Instance.m_ASBGM.Sound?.Name);
        // Ended by hand, because the next Enter overwrites Run and the final Dispose reaches only
        // the last one.
        Run.Dispose();
        Enter("Booth");
        Assert.Equal("P7_2", SoundManager.Instance.m_ASBGM.Sound?.Name);
    }

    [Fact]
    public void ThePulleysHangAgainWhereTheyWereWhenTheChapterWasEntered()
    {
        var mission = Enter("Square");
        var pulley = mission.m_PulleyRect[1];
        var home = pulley.AnchoredPosition;
        pulley.AnchoredPosition = home + new Vector2(0, -150);
        pulley.Scale = new Vector2(0.5f);
        mission.InitPulley();
        // InitPulley acts with a delay: the pulley is not yet home at 0.5 seconds, but is by 1.1.
        Player.Wait(0.5f);
        Assert.NotEqual(home, pulley.AnchoredPosition);
        Player.Wait(0.6f);
        Assert.Equal(home, pulley.AnchoredPosition);
        Assert.Equal(Vector2.One, pulley.Scale);
    }

    [Fact]
    public void TheBatsAreDoneOnlyWhenEveryOneHasFlown()
    {
        Enter("Square");
        Player.Tap("Square/Bat0");
        Player.WaitForInput();
        Assert.False(DataMgr.IsDo(Mission7.BatsKey));
        Player.Tap("Square/Bat1");
        Player.WaitForInput();
        Assert.True(DataMgr.IsDo(Mission7.BatsKey));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void TheBadgeCountsOnlyWhenTheLurkerWasLeftAlone(bool touched, bool saved)
    {
        Enter("Square");
        if (touched)
        {
            Player.Tap("Square/Lurker");
            Player.WaitForInput();
        }
        // The lurker, if touched at all, is touched before the badge, since the tap on the badge
        // decides whether BadgeKey is saved.
        Player.Tap("Square/Badge");
        Player.WaitForInput();
        Assert.Equal(saved, DataMgr.IsDo(Mission7.BadgeKey));
    }

    [Fact]
    public void TheChildTurnsOnlyASceneThatCanBeTurned()
    {
        var mission = Enter("Square", GameDataManager.GetRvlChild);
        mission.ChildMove();
        Player.Wait(2.5f);
        Assert.Equal(1, Player.Find("Square").Scale.Y);
        Run.Dispose();

        // The same key is held in both scenes, so only the scene decides whether ChildMove turns
        // anything.
        mission = Enter("Booth", GameDataManager.GetRvlChild);
        mission.ChildMove();
        Player.Wait(2.5f);
        Assert.Equal(-1, Player.Find("Booth/Backdrop").Scale.Y);
        Assert.True(Player.CanReach("Booth/Turnover"));
        // A second call turns the backdrop upright again, its Scale.Y going from 1 to -1 and back.
        mission.ChildMove();
        Player.Wait(2.5f);
        Assert.Equal(1, Player.Find("Booth/Backdrop").Scale.Y);
    }
}

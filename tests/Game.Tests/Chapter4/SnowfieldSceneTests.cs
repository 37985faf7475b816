/*
 * Drives the snowfield scenes, and the phone close-up opened in them, through a simulated player.
 * Each test starts a run from a saved game whose keys choose the scene, acts by tapping nodes
 * named by path, then checks what is visible, which music plays and which keys were recorded. The
 * run is held in one property, so a scene must be entered before the player is used, and the last
 * run entered is disposed after the test.
 */
using Ravelmoor.Chapters.Chapter4;

namespace Ravelmoor.Game.Tests;

/// <summary>The snowfields' film and bear, and the phone's pages, on the plain rooms of a fixture.</summary>
public sealed class SnowfieldSceneTests : IDisposable
{
    GameRun Run { get; set; } = null!;
    Player Player => Run.Player;

    public void Dispose() => Run?.Dispose();

    /// <summary>
    /// The scene goes in as the saved exit panel, and further keys stand for things already done.
    /// The wait is only half a second, so the film is still on screen when a test looks; tests that
    /// need a quiet scene call Settle themselves.
    /// </summary>
    void Enter(string scene, params string[] keys)
    {
        Run = new SavedGame { Chapter = 4, Keys = [$"ExitPanelName4={scene}", .. keys] }.Enter("snowfield");
        Player.Wait(0.5f);
    }

    [Fact]
    public void TheOpeningFilmHidesTheSnowUntilItEndsAndThenTheGuideSpeaks()
    {
        Enter("Field");
        var field = Player.Find("Field").Get<C4SnowFieldPanel>();
        Assert.True(Player.Sees("Field/Film"));
        Assert.False(Player.Sees("Field/Snow"));
        Assert.Equal("AnimP4_1", SoundManager.Instance.m_ASBGM.Sound?.Name);

        field.CGEnd();
        Player.ReadDialogue();
        Assert.True(DataMgr.IsDo(C4SnowFieldPanel.FilmSeen));
        Assert.False(Player.Sees("Field/Film"));
        Assert.True(Player.Sees("Field/Snow"));
        Assert.Equal("P4_1", SoundManager.Instance.m_ASBGM.Sound?.Name);
        // The next Enter overwrites Run, and Dispose reaches only the run held last, so the first
        // must be released here.
        Run.Dispose();

        Enter("Field", C4SnowFieldPanel.FilmSeen);
        Assert.False(Player.Sees("Field/Film"));
        Assert.True(Player.Sees("Field/Snow"));
    }

    [Fact]
    public void TheBearLungesThenTheGuideWarnsOnceAndAfterThatATipRemindsOfIt()
    {
        Enter("Bear");
        Player.Settle();
        var bear = Player.Find("Bear/PolarBear").Get<Figure>();
        Player.Tap("Bear/PolarBear");
        Assert.Equal("Attack", bear.Playing());
        Assert.False(Player.IsInputFree);
        Player.ReadDialogue();
        Assert.Equal("Idle", bear.Playing());
        Assert.True(DataMgr.IsDo("D4_014"));

        Player.Settle();
        Player.Tap("Bear/PolarBear");
        // This time the line is expected in the top text, not as dialogue, so there is nothing to
        // read through and the test waits out a fixed time.
        Player.Wait(2.2f);
        Assert.Equal("4_200".ToLanguage(), UIRoot.Instance.m_TopText.Text);
    }

    [Fact]
    public void ThePhonesVideoPlaysItsOwnMusicUntilThePhoneIsPutAway()
    {
        Enter("Bear");
        Player.Settle();
        Player.OpenCloseUp<C4WoodIphone>("OpenPhone");
        Player.Tap("Phone/OpenVideo");
        Player.WaitForInput();
        Assert.Equal("Painofgod", SoundManager.Instance.m_ASBGM.Sound?.Name);
        Assert.Equal(1, Player.Find("Phone/Video").Get<FadeGroup>().Alpha);

        Player.Tap("Phone/Video/OpenComments");
        Player.WaitForInput();
        Assert.True(DataMgr.IsDo(C4WoodIphone.CommentsSeen));
        Assert.False(Player.Sees("Phone/Video/Sound"));
        Player.Tap("Phone/Comments/Back");
        Player.WaitForInput();
        Assert.True(Player.Sees("Phone/Video/Sound"));
        Assert.False(Player.Sees("Phone/Comments"));

        Player.CloseCloseUp();
        Assert.Equal("P4_2", SoundManager.Instance.m_ASBGM.Sound?.Name);
    }

    [Fact]
    public void ThePhonePutAwayWhileAPageSlidesLeavesTheSceneFreeToTap()
    {
        Run = new SavedGame
        {
            Chapter = 4,
            Keys = ["ExitPanelName4=Bear"],
            Bag = ["RVL_4SL_Phone"],
        }.Enter("snowfield");
        Player.Settle();
        Player.TapItem("RVL_4SL_Phone");
        var phone = Player.Find("RVL_4SL_Phone*").Get<C4WoodIphone>();
        Player.Tap("RVL_4SL_Phone*/OpenClip");
        Assert.False(Player.IsInputFree);
        // Input is blocked while the page slides, as just asserted, so the close is called
        // directly instead of tapped.
        phone.Close();
        Player.Wait(1);
        Assert.False(UIRoot.Instance.m_GameTouchGo.ActiveSelf);
    }
}

/*
 * Checks what the school does on arrival: the gate's film, the music of its parts, the wrenches'
 * remark and the closing line chosen by score. Most tests start with Enter, which loads a scene
 * with chosen keys on the school fixture and lets it settle. The film's test builds its own game,
 * since it must watch before anything settles.
 */
using Ravelmoor.Chapters.Chapter5;

namespace Ravelmoor.Game.Tests;

/// <summary>How the school receives the Doctor, and what its controller says.</summary>
public sealed class SchoolGateTests : IDisposable
{
    GameRun Run { get; set; } = null!;
    Player Player => Run.Player;

    static string? Music => SoundManager.Instance.m_ASBGM.Sound?.Name;

    public void Dispose() => Run?.Dispose();

    void Enter(string scene, params string[] keys)
    {
        Run = new SavedGame { Chapter = 5, Keys = [$"ExitPanelName5={scene}", .. keys] }.Enter("school");
        Player.Settle();
    }

    [Fact]
    public void TheGatesFilmPlaysOnceAndTheChapterBeginsAfterIt()
    {
        var heard = new HashSet<string?>();
        Run = new SavedGame { Chapter = 5, Keys = ["ExitPanelName5=SchoolGate"] }.Enter();
        // Dialogue passes while the game runs, so its ids are gathered at each step; afterwards
        // there would be nothing left to read.
        Run.Stepped += () => heard.Add(Player.Dialogue?.m_ParagraphId);
        Player.Wait(0.5f);
        Assert.True(Player.Sees("SchoolGate/GateFilm"));
        Assert.Equal("AnimP5_1", Music);
        Player.WaitUntil(() => DataMgr.IsDo("M5SchoolDoorCG"), patience: 20);
        Player.Settle();
        Assert.Contains("D5_001", heard);
        Assert.True(DataMgr.IsDo("M5SchoolDoorCG"));
        Assert.Equal("P5_1", Music);
        Assert.False(Player.Sees("SchoolGate/GateFilm"));

        // The key set by the first showing outlives the restart, so the film must stay away.
        Run.RestartInChapter();
        Player.Settle();
        Assert.False(Player.Sees("SchoolGate/GateFilm"));
    }

    [Fact]
    public void ThePartsMusicFollowsTheSceneLastLeft()
    {
        Enter("Office", "M5P2StarAnim");
        Assert.Equal("P5_1", Music);
        Run.Dispose();
        Enter("Studio");
        Assert.Equal("P5_2", Music);
    }

    [Fact]
    public void TheWrenchesSpeakOnlyOnceOneHasBeenUsed()
    {
        Enter("Porch");
        Player.Tap("Porch/Wrenches");
        Assert.NotEqual("5_311".ToLanguage(), UIRoot.Instance.m_TopText.Text);
        Run.Dispose();
        Enter("Porch", "UseRVL_5XXDM_Wrench");
        Player.Tap("Porch/Wrenches");
        Assert.Equal("5_311".ToLanguage(), UIRoot.Instance.m_TopText.Text);
    }

    [Theory]
    [InlineData(100, "D5_035")]
    [InlineData(80, "D5_035")]
    [InlineData(79, "D5_036")]
    public void EightyIsEnoughForTheGoodEnding(int score, string closing) =>
        Assert.Equal(closing, Mission5.Closing(score));
}

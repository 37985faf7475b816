/*
 * Plays the office negotiation from a save to its verdict and checks the score, the last word and
 * the closing line. Each run starts in StaffOffice with the keys of the steps before the talk; the
 * answers are then given by Chapter5Story while a listener collects the lines heard. A second test
 * shows that Miss Linnet appears only with the C5Cabinet key saved.
 */
using Ravelmoor.Chapters.Chapter5;

namespace Ravelmoor.Game.Tests;

/// <summary>Miss Linnet's negotiation in the office, once her file is out: each road to its last word and verdict.</summary>
public sealed class SchoolTalkTests : IDisposable
{
    GameRun run = null!;
    Player Player => run.Player;

    public void Dispose() => run?.Dispose();

    static readonly string[] LastWords = ["D5_030", "D5_033", "D5_034"];

    /// <summary>
    /// Answers are choices in order, and a road may end early: { 2, 2 } is over after two, with 10
    /// points.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0, 0 }, 100, "D5_034", "D5_035")]
    [InlineData(new[] { 0, 0, 1 }, 85, "D5_033", "D5_035")]
    [InlineData(new[] { 2, 1, 1 }, 45, "D5_033", "D5_036")]
    [InlineData(new[] { 1, 1, 2 }, 40, "D5_030", "D5_036")]
    [InlineData(new[] { 2, 2 }, 10, "D5_030", "D5_036")]
    public void TheTalkEndsOnItsLastWordAndTheScoreChoosesTheClosing(
        int[] answers,
        int score,
        string lastWord,
        string closing
    )
    {
        string[] clues = ["IphoneAppStateAppraise", "C5Pipe", "M5IphoneWeightApp", "C5FoundInfantsPhoto"];
        run = new SavedGame
        {
            Chapter = 5,
            Keys = ["ExitPanelName5=StaffOffice", "M5P1Over", "M5P2StarAnim", "C5Bomb", "C5Cabinet", .. clues],
        }.Enter();
        var heard = run.Listen();
        Player.Settle();
        new Chapter5Story().Negotiate(Player, answers);
        Player.AwaitVerdict();

        Assert.Equal(score, GameDataManager.GetNegotiateScore(5));
        // Exactly one of the three last words may be heard, so a road that runs on into another
        // ending fails.
        Assert.Equal([lastWord], heard.Intersect(LastWords));
        Assert.Contains(closing, heard);
        Assert.Equal(closing == "D5_035", score >= Mission5.WinningScore);
    }

    [Fact]
    public void MissLinnetWaitsOnlyOnceTheFileIsOut()
    {
        run = new SavedGame
        {
            Chapter = 5,
            Keys = ["ExitPanelName5=StaffOffice", "M5P1Over", "M5P2StarAnim", "C5Bomb"],
        }.Enter();
        Player.Settle();
        Assert.False(Player.Sees("StaffOffice/LinnetWaiting"));
        // The first run is ended here because the field is about to be reused, and Dispose reaches
        // only the run it holds last.
        run.Dispose();
        run = new SavedGame
        {
            Chapter = 5,
            Keys = ["ExitPanelName5=StaffOffice", "M5P1Over", "M5P2StarAnim", "C5Bomb", "C5Cabinet"],
        }.Enter();
        Player.Settle();
        Assert.True(Player.CanReach("StaffOffice/LinnetWaiting"));
    }
}

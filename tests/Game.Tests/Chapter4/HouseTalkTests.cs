/*
 * Plays Anders's talk from saved games that start in his room, and checks how it ends by score, by
 * spoken lines and by verdict. One test gives every clue and runs the whole talk with set answers;
 * the other leaves the notebook in its box and checks that the talk does not begin before it is
 * taken.
 */
using Ravelmoor.Chapters.Chapter4;

namespace Ravelmoor.Game.Tests;

/// <summary>Anders's negotiation in the room behind the passage's end door: each road to its last word and verdict.</summary>
public sealed class HouseTalkTests : IDisposable
{
    GameRun run = null!;
    Player Player => run.Player;

    public void Dispose() => run?.Dispose();

    static readonly string[] LastWords = ["D4_060", "D4_061"];

    static readonly string[] Clues =
    [
        "C4FoundCompass",
        "OpenC4DouYinComment",
        "C4FoundMitten",
        "C4FoundLogbook",
        "C4FoundNotebook",
    ];

    /// <summary>
    /// The last word and the closing change at different scores: 75 still ends on D4_060 but
    /// already closes with D4_063. Two answers of 2 end the talk early, without a third question.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0, 0 }, 100, "D4_060", "D4_062")]
    [InlineData(new[] { 0, 0, 1 }, 85, "D4_060", "D4_062")]
    [InlineData(new[] { 0, 1, 1 }, 75, "D4_060", "D4_063")]
    [InlineData(new[] { 1, 1, 2 }, 40, "D4_061", "D4_063")]
    [InlineData(new[] { 2, 2 }, 10, "D4_061", "D4_063")]
    public void TheTalkEndsOnItsLastWordAndTheScoreChoosesTheClosing(
        int[] answers,
        int score,
        string lastWord,
        string closing
    )
    {
        string[] keys = ["ExitPanelName4=SecretRoom", "OpenC4SecretRoom", "C4SecretDoor", .. Clues];
        run = new SavedGame { Chapter = 4, Keys = keys }.Enter();
        // Listening has to start before the talk, as the lines are judged from what was heard.
        var heard = run.Listen();
        Player.Settle();
        new Chapter4Story().Negotiate(Player, answers);
        Player.AwaitVerdict();

        Assert.Equal(score, GameDataManager.GetNegotiateScore(4));
        Assert.Equal([lastWord], heard.Intersect(LastWords));
        Assert.Contains(closing, heard);
        // This ties the table to WinningScore, so moving that limit past one of these scores fails
        // here.
        Assert.Equal(closing == Mission4.Closing(Mission4.WinningScore), score >= Mission4.WinningScore);
        Assert.Empty(run.Errors);
    }

    [Fact]
    public void AndersKeepsHisEyesOnTheBoxUntilTheNotebookIsOutOfIt()
    {
        string[] keys = ["ExitPanelName4=SecretRoom", "OpenC4SecretRoom", "C4SecretDoor"];
        run = new SavedGame { Chapter = 4, Keys = keys }.Enter();
        Player.Settle();
        // The same tap is made twice in this test: now it brings only a line of text, and once the
        // notebook is taken it opens the negotiation.
        Player.Tap("SecretRoom/Anders");
        Assert.Equal("4_522".ToLanguage(), UIRoot.Instance.m_TopText.Text);
        Assert.Null(Player.Dialogue);

        Player.OpenCloseUp("SecretRoom/TableBox");
        Player.Tap("SecretBoxView/Notebook");
        Player.LeaveCloseUps();
        Player.Tap("SecretRoom/Anders");
        Player.WaitUntil(() => Player.Dialogue is Window_Negotiate);
    }
}

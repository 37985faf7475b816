namespace Ravelmoor.Game.Tests;

/// <summary>Emmet's negotiation by the lamp in the square, once the fair is over: its score decides how he ends.</summary>
public sealed class EmmetNegotiationTests : IDisposable
{
    GameRun Run { get; set; } = null!;
    Player Player => Run.Player;

    public void Dispose() => Run?.Dispose();

    void EnterTheSquare(params string[] keys)
    {
        Run = new SavedGame { Chapter = 7, Keys = ["ExitPanelName7=TownSquare", "M7SquareCG", .. keys] }.Enter();
        Player.Settle();
    }

    /// <summary>The keys that find the fair's page in the darkroom and the hand on the rail in the church.</summary>
    const string FairPageFound = "C7Cabinet";
    const string RailFound = "C7ChurchFilm";

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void TheBestFirstAnswerWaitsForTheFairsPage(bool found, bool open)
    {
        EnterTheSquare(found ? ["C7FairOver", FairPageFound] : ["C7FairOver"]);
        Player.Tap("TownSquare/Emmet");
        Player.ReadDialogue();
        Player.WaitUntil(() => Player.Dialogue is Window_Negotiate { m_IsUnlockAnim: false });
        Assert.Equal(open, Player.Dialogue!.IsAnswerOpen(0));
        Assert.True(Player.Dialogue!.IsAnswerOpen(1));
    }

    [Fact]
    public void EmmetSendsTheDoctorToTheFairFirst()
    {
        EnterTheSquare();
        Player.Tap("TownSquare/Emmet");
        Player.Settle();
        Assert.Null(Player.Dialogue);
        Assert.False(DataMgr.IsDo("C7FairOver"));
    }

    [Theory]
    // The best answer each time, which is all there is; the best but twice, at exactly 80; falling short; and the worst,
    // below nothing.
    [InlineData(new[] { 0, 0, 0, 0 }, 100, "D7_016")]
    [InlineData(new[] { 1, 0, 0, 1 }, 80, "D7_016")]
    [InlineData(new[] { 0, 1, 1, 0 }, 70, "D7_017")]
    [InlineData(new[] { 2, 2, 2, 2 }, -10, "D7_017")]
    public void TheScoreChoosesHowEmmetEnds(int[] answers, int score, string closing)
    {
        EnterTheSquare("C7FairOver", FairPageFound, RailFound);
        Player.Tap("TownSquare/Emmet");
        Player.ReadDialogue();
        foreach (int answer in answers)
        {
            Player.WaitUntil(() => Player.Dialogue is Window_Negotiate { m_IsUnlockAnim: false });
            Player.Answer(answer);
            Player.ReadDialogue();
        }
        Player.WaitUntil(() => Window_Chat.GetWindow()?.m_ParagraphId == closing, what: closing);
        Assert.Equal(score, GameDataManager.GetNegotiateScore(7));
        Player.ReadDialogue();
        Player.WaitUntil(() => Player.Clinic != null, what: "back at the clinic");
    }
}

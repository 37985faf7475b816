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
    // The best answer each time, which is all there is; the best but twice, at exactly 80; the nearest below it;
    // falling short; and the worst, below nothing.
    [InlineData(new[] { 0, 0, 0, 0 }, 100, "D7_016")]
    [InlineData(new[] { 1, 0, 0, 1 }, 80, "D7_016")]
    [InlineData(new[] { 0, 1, 0, 1 }, 75, "D7_017")]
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

    /// <summary>
    /// Won or lost, the talk ends on its own last word, the case file says what came of it once the score is stamped,
    /// and the days go on to the next patient's call.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0, 0, 0 }, "D7_016", "D7_042")]
    [InlineData(new[] { 0, 1, 1, 0 }, "D7_017", "D7_043")]
    public void WonOrLostTheCaseFileSaysSoAndTheDaysGoOnToTheNextPatient(
        int[] answers,
        string closing,
        string afterword
    )
    {
        Run = (
            StartingPoints.DayNineteen with
            {
                Keys =
                [
                    "ExitPanelName7=TownSquare",
                    "ExitPanelP1Name7=TownSquare",
                    "M7SquareCG",
                    "M7P1Over",
                    "C7FairOver",
                    FairPageFound,
                    RailFound,
                ],
            }
        ).Start(new RunOptions());
        Player.AwaitPatient(7);
        Player.TurnTo(7);
        Player.EnterCase(0);
        var heard = Run.Listen();

        Chapter7EndRoad.BeginNegotiation(Player);
        Player.Negotiate(answers);
        Player.AwaitVerdict();

        Assert.Equal([closing], heard.Intersect(["D7_016", "D7_017"]));
        Assert.Equal([afterword], heard.Intersect(["D7_042", "D7_043"]));
        Player.AwaitPatient(8);
        Assert.Empty(Run.Errors);
    }
}

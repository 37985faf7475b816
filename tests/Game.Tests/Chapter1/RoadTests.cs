/*
 * Plays chapter 1 from end to end by pursuing the goals of Chapter1Story in order, since each
 * builds on what the earlier ones left. Around the goals the tests check paid skips, restarts,
 * hints and the closing talk, mostly through saved keys and gold.
 */
using static Ravelmoor.Walkthrough.Chapter1Map;

namespace Ravelmoor.Game.Tests;

public sealed class RoadTests : Chapter1Test
{
    static readonly Chapter1Story Story = new();

    [Fact]
    public void EveryLockCanBeSkippedForItsPriceAndEveryStepSurvivesARestart()
    {
        Run = new SavedGame { Gold = 50 }.Enter();
        // A goal that has a paid way takes it. The restart after each one means that progress kept
        // only in memory would stop the next goal.
        foreach (var goal in Story.Goals)
        {
            (goal.PayingToSkip ?? goal).Pursue(Player);
            Run.RestartInChapter();
        }

        var prices = SkipManager.Instance.skipData!.GetSkipInfoForMisison(1);
        Assert.NotEmpty(prices);
        Assert.All(prices, row => Assert.True(DataMgr.IsDo(row.lockName + "UseSkip"), row.lockName));
        Assert.Equal(50 - prices.Sum(row => row.useGold), GameDataManager.Gold);
        Assert.Equal(["RVL_1TSG_Child"], GameDataManager.BagData!.data);
        Assert.Empty(Run.Errors);
    }

    [Fact]
    public void EveryStepHasAHintEvenAfterThePatientsDaysAreOver()
    {
        Run = new SavedGame { Keys = ["M1P2Over"] }.Enter();
        var hints = TipManager.Instance.GetNowMissionAllTipsInfo(1)!;
        foreach (var goal in Story.Goals)
        {
            // Before each goal, the first hint whose condition is unmet must be the one that
            // applies now; First throws if none is left.
            Assert.True(hints.First(hint => !ProgressKeys.AreMet(hint.Condition)).AppliesNow(), goal.Name);
            goal.Pursue(Player);
        }
        Story.Negotiate(Player, [0, 1, 2]);

        Assert.All(hints, hint => Assert.True(ProgressKeys.AreMet(hint.Condition), hint.ID));
    }

    /// <summary>
    /// Her last word changes at 80: the second row, at 75, falls just short.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1, 0 }, 80, "D1_056")]
    [InlineData(new[] { 1, 1, 0 }, 75, "D1_055")]
    [InlineData(new[] { 2, 0, 1 }, 0, "D1_055")]
    public void TheScorePicksHerLastWordAndTheDaysGoOn(int[] answers, int score, string lastWord)
    {
        string[] found = ["C1FoundDrawing", "C1FoundPhoto", "C1FoundRota", "C1FoundReport", "UseRVL_1MD_Bells"];
        Run = new SavedGame
        {
            Keys = ["M1P1Over", $"ExitPanelP2Name1={Bedside}", .. found],
            Settings = ["CurrentDay=1"],
            GameKeys = [ClinicKeys.FilmSeen],
        }.Start();
        Player.ResumeCase(1, half: 1);
        // Listening starts before the talk so that the last word is caught.
        var heard = Run.Listen();

        Story.Negotiate(Player, answers);
        Player.AwaitVerdict();

        Assert.Equal(score, GameDataManager.GetNegotiateScore(1));
        Assert.Equal([lastWord], heard.Intersect(["D1_055", "D1_056"]));
        Player.AwaitPatient(2);
    }
}

using Ravelmoor.Chapters.Chapter3;

namespace Ravelmoor.Game.Tests;

/// <summary>Chapter 3's road, played on the shipped content.</summary>
public sealed class TownRoadTests : IDisposable
{
    static readonly Chapter3Story Story = new();

    GameRun run = null!;

    Player Player => run.Player;

    public void Dispose() => run?.Dispose();

    [Fact]
    public void EveryLockCanBeSkippedForItsPriceAndEveryStepSurvivesARestart()
    {
        run = new SavedGame { Chapter = 3, Gold = 50 }.Enter();
        // The car's map is a scene, not a lock, and keeps its own price.
        ChapterRoad.SkipsEveryLockForItsPrice(run, 3, Story.Goals, besides: RVLC3Car.SkipPrice);
        Assert.True(DataMgr.IsDo("C3CarUseSkip"));
        Assert.Empty(GameDataManager.BagData!.data);
    }

    [Fact]
    public void EveryStepHasAHintUntilItIsDone()
    {
        run = new SavedGame { Chapter = 3 }.Enter();
        var hints = TipManager.Instance.GetNowMissionAllTipsInfo(3)!;
        foreach (var goal in Story.Goals)
        {
            Assert.True(hints.First(hint => !ProgressKeys.AreMet(hint.Condition)).AppliesNow(), goal.Name);
            goal.Pursue(Player);
        }
        Assert.All(hints, hint => Assert.True(ProgressKeys.AreMet(hint.Condition), hint.ID));
    }

    /// <summary>
    /// After the drive the case file can take the player back into the town and to the car's map again, which goes on to
    /// the coast and leaves the second half's items in the bag.
    /// </summary>
    [Fact]
    public void TheDrivenMapOpenedAgainTakesNothingFromTheBag()
    {
        run = new SavedGame
        {
            Chapter = 3,
            Keys = ["M3P1Over", "C3GetInCar", "C3Carm_BuildIndex=9", $"ExitPanelName3={Chapter3Map.Street}"],
            Bag = ["RVL_3HA_Battery2"],
        }.Enter();
        Player.Settle();
        Player.Tap("Street/ParkedCar");
        Player.WaitUntil(() => Player.Place == RVLC3Car.Coast);
        Assert.Equal(["RVL_3HA_Battery2"], GameDataManager.BagData!.GetBagItems());
    }

    [Fact]
    public void TheBottlesCapOpensForTheWalkthroughFromDialsThatKeptTheirSwingThroughAReset()
    {
        run = new SavedGame
        {
            Chapter = 3,
            Keys = ["M3P1Over", "C3GetInCar", $"ExitPanelName3={Chapter3Map.Coast}"],
        }.Enter();
        Player.Settle();
        var cap = Player.OpenCloseUp<M3CSChildLock>($"{Chapter3Map.Coast}/Bottle");
        // Past its top step, the first dial swings back down, and still does after the reset.
        for (int tap = 0; tap < 3; tap++)
            Player.Tap(cap.m_Triggers[0]);
        Player.ResetPuzzle();
        Chapter3SecondHalfLocks.Solve(Player, cap);
        Player.WatchItOpen(cap);
    }

    /// <summary>Ida talks only once the lamp is lit and the insect box is open and seen into.</summary>
    [Theory]
    [InlineData("C3LampStars")]
    [InlineData("C3InsectBox")]
    [InlineData("TouchC3L3FlareCase")]
    public void IdaWaitsByThePaneUntilTheLampRoomIsSeen(string undone)
    {
        string[] done = ["C3LampStars", "C3InsectBox", "TouchC3L3FlareCase"];
        run = new SavedGame
        {
            Chapter = 3,
            Keys = ["M3P1Over", "ExitPanelName3=Lighthouse3", "M3P2StarAnim", .. done.Where(key => key != undone)],
        }.Enter();
        Player.Settle();

        Player.Do("Lighthouse3/IdaByThePane");

        Assert.Equal(LanguageManager.GetText("3_073"), UIRoot.Instance.m_TopText.Text);
        Assert.Null(Player.Dialogue);
    }

    /// <summary>Whatever she is told, Ida's talk ends on one of its last words, and the days go on to the next patient.</summary>
    [Theory]
    [InlineData(new[] { 0, 0, 1 }, 100, "D3_049")]
    [InlineData(new[] { 1, 1, 0 }, 70, "D3_040")]
    [InlineData(new[] { 2, 1, 2 }, 20, "D3_037")]
    [InlineData(new[] { 2, 2 }, 5, "D3_050")]
    public void EveryAnswerEndsTheTalkAndTheDaysGoOn(int[] answers, int score, string lastWord)
    {
        string[] found =
        [
            "C3FoundCallSheet",
            "C3FoundBook",
            "C3FoundChalk",
            "C3FoundTideBoard",
            "C3FoundKeeperLog",
            "C3FoundPhoneMessage",
        ];
        run = new SavedGame
        {
            Chapter = 3,
            Keys =
            [
                "M3P1Over",
                "ExitPanelP2Name3=Lighthouse3",
                "M3P2StarAnim",
                "C3LampStars",
                "C3InsectBox",
                "TouchC3L3FlareCase",
                .. found,
            ],
            Settings = ["CurrentDay=6"],
            GameKeys = [ClinicKeys.FilmSeen, .. Enumerable.Range(0, 3).Select(chapter => "RVL_Negotiate" + chapter)],
        }.Start();
        Player.ResumeCase(3, half: 1);
        var heard = run.Listen();

        Story.Negotiate(Player, answers);
        Player.AwaitVerdict();

        Assert.Equal(score, GameDataManager.GetNegotiateScore(3));
        Assert.Equal([lastWord], heard.Intersect(["D3_037", "D3_040", "D3_049", "D3_050"]));
        Player.AwaitPatient(4);
    }
}

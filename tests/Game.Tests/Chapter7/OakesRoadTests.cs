using Ravelmoor.Chapters.Chapter7;

namespace Ravelmoor.Game.Tests;

/// <summary>
/// The road through the square, the pub and the church: what it costs to skip, and what the hints say along it. The
/// fair's locks and hints are another road's, so only the rows of this road's own keys are held to it.
/// </summary>
public sealed class OakesRoadTests : IDisposable
{
    GameRun Run { get; set; } = null!;

    public void Dispose() => Run?.Dispose();

    [Fact]
    public void EveryLockCanBeSkippedForItsPriceAndEveryStepSurvivesARestart()
    {
        Run = new SavedGame { Chapter = 7, Gold = 100 }.Enter();
        ChapterRoad.SkipsEveryLockOfThePartForItsPrice(Run, 7, Chapter7Road.Goals);
    }

    [Fact]
    public void EveryStepHasAHint()
    {
        Run = new SavedGame { Chapter = 7 }.Enter();
        ChapterRoad.HintsEveryStepOfThePart(Run, 7, Chapter7Road.Goals);
    }

    /// <summary>
    /// The church door ends the first part of Emmet's memory: from then on the case file opens the second, and goes
    /// on in the church once it has been entered.
    /// </summary>
    [Fact]
    public void TheChurchDoorOpensTheCaseFilesSecondPart()
    {
        Run = (
            StartingPoints.DayNineteen with
            {
                Gold = 10,
                Keys = [$"ExitPanelName7={Chapter7Map.Churchyard}", "M7SquareCG"],
            }
        ).Enter();
        var road = Chapter7Road.Goals.SkipWhile(goal => goal.Name != "C7ChurchDoor").ToList();
        road[0].PayingToSkip!.Pursue(Run.Player);
        Assert.True(DataMgr.IsDo("M7P1Over"));
        road[1].Pursue(Run.Player);

        Run.Restart();
        var player = Run.Player;
        player.ResumeCase(7, half: 1);
        Assert.True(player.Sees(Chapter7Map.Church));
        Assert.Empty(Run.Errors);
    }

    /// <summary>
    /// Tapped with an empty hand, the notebook's page says what would bring up the marks on its edge; rubbed with the
    /// charcoal, it opens wide at once on the arrow, the charcoal is used up and the notebook kept, and it opens wide
    /// again after a restart.
    /// </summary>
    [Fact]
    public void TheCharcoalRubbedOnTheNotebookWidensItsPageAtOnceAndForGood()
    {
        const string Page = "RVL_7GC_Notebook*/Page";
        Run = new SavedGame
        {
            Chapter = 7,
            Keys = [$"ExitPanelName7={Chapter7Map.Darkroom}", "M7SquareCG", "C7Darkroom", "TakeRVL_7GC_Notebook"],
            Bag = ["RVL_7GC_Notebook"],
        }.Enter();
        var player = Run.Player;
        C7GCNotebookPop OpenNotebook()
        {
            player.TapItem("RVL_7GC_Notebook");
            player.WaitUntil(() => player.CloseUp is C7GCNotebookPop, what: "the notebook is open");
            return (C7GCNotebookPop)player.CloseUp!;
        }
        Chapter7Road.Goals.Single(goal => goal.Name == "TakeRVL_7MFW_CharcoalSticks").Pursue(player);
        var notebook = OpenNotebook();
        player.Settle();
        player.Tap($"{Page}/Leaf");
        Assert.Equal("7_620".ToLanguage(), UIRoot.Instance.m_TopText.Text);
        Assert.Equal(200, notebook.m_ContentTrans.Size.X);

        player.UseOn("RVL_7MFW_CharcoalSticks", $"{Page}/Leaf");
        player.WaitUntil(() => DataMgr.IsDo(C7GCNotebookPop.Rubbed));
        Assert.Equal(240, notebook.m_ContentTrans.Size.X);
        Assert.True(player.Sees($"{Page}/Rubbing"));
        player.CloseCloseUp();
        Assert.False(player.Bag.HasItem("RVL_7MFW_CharcoalSticks"));
        Assert.True(player.Bag.HasItem("RVL_7GC_Notebook"));

        Run.RestartInChapter();
        player = Run.Player;
        notebook = OpenNotebook();
        Assert.Equal(240, notebook.m_ContentTrans.Size.X);
        Assert.True(player.Sees($"{Page}/Rubbing"));
        Assert.Empty(Run.Errors);
    }

    /// <summary>
    /// The walkthrough finishes the studio's rollers and the vestry bolt from wherever a player left them: a roller
    /// turned on, a stroke of the bolt already made.
    /// </summary>
    [Theory]
    [InlineData("C7Studio", Chapter7Map.Square, new string[0])]
    [InlineData(
        "C7ChurchBolt",
        Chapter7Map.Church,
        new[] { "C7Church", "C7ChurchFilm", "C7ChurchSteps", "C7ChurchLevers" }
    )]
    public void TheWalkthroughFinishesALockLeftPartWay(string key, string scene, string[] keys)
    {
        Run = new SavedGame { Chapter = 7, Keys = [$"ExitPanelName7={scene}", "M7SquareCG", .. keys] }.Enter();
        var player = Run.Player;
        player.Settle();
        var goal = Chapter7Road.Goals.Single(goal => goal.Name == key);
        if (key == "C7Studio")
        {
            player.OpenCloseUp($"{scene}/StudioDoor");
            for (int tap = 0; tap < 3; tap++)
                player.Tap("StudioLock/Drum0");
        }
        else
        {
            var bolt = player.OpenCloseUp<M7KTPasswordLock>($"{scene}/VestryBolt");
            // A wrong first stroke: down where the code starts up, else up.
            player.DragBy("ChurchBoltLock/Stick", new Vector2(0, bolt.m_Key[0] == 0 ? -40 : 40));
            player.WaitUntil(() => bolt.m_Index == 1);
        }
        player.CloseCloseUp();
        goal.Pursue(player);
        Assert.True(DataMgr.IsDo(key));
        Assert.Empty(Run.Errors);
    }
}

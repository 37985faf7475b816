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
        player.AwaitPatient(7);
        player.TurnTo(7);
        player.EnterCase(1);
        Assert.True(player.Sees(Chapter7Map.Church));
        Assert.Empty(Run.Errors);
    }
}

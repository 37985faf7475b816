namespace Ravelmoor.Game.Tests;

/// <summary>The road through the hall of mirrors, from the fair's walk: what it costs to skip, and what the hints say along it.</summary>
public sealed class HallRoadTests : IDisposable
{
    GameRun Run { get; set; } = null!;

    public void Dispose() => Run?.Dispose();

    [Fact]
    public void EveryLockCanBeSkippedForItsPriceAndEveryStepSurvivesARestart()
    {
        Run = (StartingPoints.FairMidway with { Gold = 100 }).Enter();
        Assert.Equal(4, ChapterRoad.SkipsEveryLockOfThePartForItsPrice(Run, 7, Chapter7HallRoad.Goals).Length);
    }

    [Fact]
    public void EveryStepHasAHint()
    {
        Run = StartingPoints.FairMidway.Enter();
        ChapterRoad.HintsEveryStepOfThePart(Run, 7, Chapter7HallRoad.Goals, from: 1);
    }
}

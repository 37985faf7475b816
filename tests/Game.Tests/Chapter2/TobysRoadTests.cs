using Ravelmoor.Walkthrough;

namespace Ravelmoor.Game.Tests;

/// <summary>Toby's road as a whole: what it costs to skip, and what the hints say along it.</summary>
public sealed class TobysRoadTests : IDisposable
{
    GameRun Run { get; set; } = null!;

    public void Dispose() => Run?.Dispose();

    [Fact]
    public void EveryLockCanBeSkippedForItsPriceAndEveryStepSurvivesARestart()
    {
        Run = new SavedGame { Chapter = 2, Gold = 50 }.Enter();
        ChapterRoad.SkipsEveryLockForItsPrice(Run, 2, TobysFirstHalf.Goals);
    }

    [Fact]
    public void EveryStepHasAHintUntilItIsDone()
    {
        Run = new SavedGame { Chapter = 2 }.Enter();
        ChapterRoad.HintsEveryStep(Run, 2, TobysFirstHalf.Goals);
    }
}

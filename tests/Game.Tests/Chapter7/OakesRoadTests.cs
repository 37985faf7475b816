namespace Ravelmoor.Game.Tests;

/// <summary>Emmet's road as far as it is built: what it costs to skip, and what the hints say along it.</summary>
public sealed class OakesRoadTests : IDisposable
{
    GameRun Run { get; set; } = null!;

    public void Dispose() => Run?.Dispose();

    [Fact]
    public void EveryLockCanBeSkippedForItsPriceAndEveryStepSurvivesARestart()
    {
        Run = new SavedGame { Chapter = 7, Gold = 100 }.Enter("open-chapter7");
        ChapterRoad.SkipsEveryLockForItsPrice(Run, 7, Chapter7Road.Goals);
    }

    [Fact]
    public void EveryStepHasAHint()
    {
        Run = new SavedGame { Chapter = 7 }.Enter("open-chapter7");
        ChapterRoad.HintsEveryStep(Run, 7, Chapter7Road.Goals);
    }
}

namespace Ravelmoor.Game.Tests;

/// <summary>Tests that play a board of the mansion's fixture: a scene entered after the arrival, the board opened by the pointer.</summary>
public abstract class MansionBoardTests : IDisposable
{
    protected GameRun Run { get; set; } = null!;
    protected Player Player => Run.Player;

    public void Dispose()
    {
        Run?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected T Open<T>(string scene, string opener)
        where T : PopBase
    {
        Run = new SavedGame { Chapter = 6, Keys = [$"ExitPanelName6={scene}", "M6DoorFrontCG"] }.Enter("mansion");
        Player.Settle();
        return Player.OpenCloseUp<T>(opener);
    }
}

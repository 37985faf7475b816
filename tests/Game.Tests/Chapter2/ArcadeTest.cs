/*
 * Starts a fresh chapter 2 game in the arcade for each board opened, and taps pieces by paths
 * under the open close-up. Open must precede Tap.
 */
namespace Ravelmoor.Game.Tests;

/// <summary>Tests that are played on chapter 2's boards in the fixture arcade.</summary>
public abstract class ArcadeTest : IDisposable
{
    protected GameRun Run { get; private set; } = null!;
    protected Player Player => Run.Player;

    protected static string Tip => UIRoot.Instance.m_TopText.Text;

    public void Dispose() => Run?.Dispose();

    protected T Open<T>(string board, params string[] keys)
        where T : LockBase
    {
        // A test may open several boards, so the earlier run is released before it is replaced.
        Run?.Dispose();
        Run = new SavedGame { Chapter = 2, Keys = keys }.Enter("arcade");
        Player.Settle();
        return Player.OpenCloseUp<T>("Open" + board);
    }

    protected void Tap(params string[] pieces)
    {
        foreach (string piece in pieces)
            Player.Tap(Player.CloseUp!.Name + "/" + piece);
    }
}

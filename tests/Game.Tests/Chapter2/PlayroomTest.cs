/*
 * Starts chapter 2 runs for the tests that derive from it: Open and Enter dispose the last run,
 * save the room's name under ExitPanelName2, enter the playroom and settle it, after which Tap
 * works on whichever close-up is open.
 */
namespace Ravelmoor.Game.Tests;

/// <summary>Tests that are played on chapter 2's boards in the fixture playroom.</summary>
public abstract class PlayroomTest : IDisposable
{
    protected GameRun Run { get; private set; } = null!;
    protected Player Player => Run.Player;

    protected static string Tip => UIRoot.Instance.m_TopText.Text;

    public void Dispose() => Run?.Dispose();

    protected T Open<T>(string board, params string[] keys)
        where T : LockBase
    {
        Enter("Playroom", keys);
        return Player.OpenCloseUp<T>("Open" + board);
    }

    protected void Enter(string room, params string[] keys) => Enter(room, keys, []);

    protected void Enter(string room, string[] keys, string[] bag)
    {
        // A test may enter more than once, so the earlier run ends before the next one starts.
        Run?.Dispose();
        Run = new SavedGame
        {
            Chapter = 2,
            Keys = [$"ExitPanelName2={room}", .. keys],
            Bag = bag,
        }.Enter("playroom");
        Player.Settle();
    }

    protected void Tap(params string[] pieces)
    {
        foreach (string piece in pieces)
            Player.Tap(Player.CloseUp!.Name + "/" + piece);
    }
}

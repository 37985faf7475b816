/*
 * Builds a saved game of chapter 1, enters it at a given scene and disposes of it after the test.
 * Player reads Run, so Enter, Open or an assignment to Run must come first.
 */
namespace Ravelmoor.Game.Tests;

/// <summary>A game that is entered somewhere in Mrs Harrowby's memory.</summary>
public abstract class Chapter1Test : IDisposable
{
    protected GameRun Run { get; set; } = null!;
    protected Player Player => Run.Player;

    protected static string Tip => UIRoot.Instance.m_TopText.Text;
    protected static string? Music => SoundManager.Instance.m_ASBGM.Sound?.Name;

    public void Dispose() => Run?.Dispose();

    protected void Enter(string scene, string[]? keys = null, string[]? bag = null)
    {
        // The scene is chosen by the ExitPanelName1 key; the caller's keys are added after the two
        // fixed ones.
        Run = new SavedGame { Keys = ["M1CWardCG", $"ExitPanelName1={scene}", .. keys ?? []], Bag = bag ?? [] }.Enter();
        Player.Settle();
    }

    protected T Open<T>(string scene, string thing, string[]? keys = null, string[]? bag = null)
        where T : PopBase
    {
        Enter(scene, keys, bag);
        return Player.OpenCloseUp<T>($"{scene}/{thing}");
    }
}

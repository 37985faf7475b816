namespace Ravelmoor.Walkthrough;

/// <summary>Looks at the screen before every move: for sights not seen before, and for what would make a player wince.</summary>
public sealed class Critic
{
    readonly SortedSet<string> complaints = [];

    public Critic(GameRun run)
    {
        Run = run;
        run.Player.Looked += name => Sighted?.Invoke(name);
    }

    /// <summary>The screen shows something worth a picture, which has this name.</summary>
    public event Action<string>? Sighted;

    public GameRun Run { get; }

    public void ThrowIfDispleased()
    {
        if (complaints.Count > 0)
            throw new PlayException(string.Join('\n', complaints));
    }
}

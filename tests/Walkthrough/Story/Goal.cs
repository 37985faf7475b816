namespace Ravelmoor.Walkthrough;

/// <summary>One small thing to get done in a story. It is passed over when the saved state says that it is done.</summary>
/// <param name="Reach">Goes to the place from anywhere in the chapter, and does it.</param>
public sealed record Goal(string Name, Func<bool> IsDone, Action<Player> Reach)
{
    /// <summary>For a lock: the same goal, reached with gold.</summary>
    public Goal? PayingToSkip { get; init; }

    public void Pursue(Player player)
    {
        if (IsDone())
            return;
        try
        {
            Reach(player);
            player.WaitUntil(IsDone, what: "it is done");
        }
        catch (StuckException error)
        {
            throw new StuckException($"{Name}: {error.Message}");
        }
    }
}

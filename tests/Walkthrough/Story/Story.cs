namespace Ravelmoor.Walkthrough;

/// <summary>
/// The walkthrough of one patient's days. As a tour it starts from the files that the chapters before it leave behind
/// when they are played from a first start.
/// </summary>
public abstract class Story : Tour
{
    public static new IEnumerable<Story> All => Tour.All.OfType<Story>().OrderBy(story => story.Chapter);

    public abstract int Chapter { get; }

    /// <summary>Items that can be put down and taken again. Any other is given only once.</summary>
    public virtual IReadOnlyList<string> ReturnableItems => [];

    /// <summary>
    /// Plays on until the next patient has called, from whatever state these days were left in: a game just started, an
    /// open window, a half-solved lock.
    /// </summary>
    public abstract void Resume(Player player);

    /// <summary>Whether a later patient has called.</summary>
    public bool IsPast(Player player)
    {
        player.WaitUntil(() => GameManager.Instance.IsGetServerTime);
        return GameDataManager.LastMaxMission > Chapter;
    }

    /// <summary>A game in which the earlier chapters have just been played.</summary>
    public override GameRun Start(RunOptions options)
    {
        var run = base.Start(options);
        foreach (var earlier in All.TakeWhile(story => story.Chapter < Chapter))
            earlier.Resume(run.Player);
        return run;
    }

    protected sealed override void Play(Player player) => Resume(player);
}

namespace Ravelmoor.Walkthrough;

/// <summary>
/// A named walkthrough. Every subclass is found by itself: the tests play it in all four languages, and ./dev tour
/// takes its pictures.
/// </summary>
public abstract class Tour
{
    public static IEnumerable<Tour> All =>
        typeof(Tour)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Tour)) && !type.IsAbstract)
            .Select(type => (Tour)Activator.CreateInstance(type)!)
            .OrderBy(tour => tour.Name, StringComparer.Ordinal);

    public abstract string Name { get; }

    /// <summary>Folders of tests/fixtures that it plays on.</summary>
    protected virtual IReadOnlyList<string> Fixtures => [];

    /// <summary>Plays from start to end under the eye of a <see cref="Critic"/>.</summary>
    /// <param name="watch">Gets the critic before the first move.</param>
    public void Play(RunOptions options, Action<Critic>? watch = null)
    {
        using var run = Start(options with { Fixtures = Fixtures });
        var critic = new Critic(run);
        watch?.Invoke(critic);
        try
        {
            Play(run.Player);
        }
        catch (PlayException)
        {
            run.Player.Look("stuck");
            throw;
        }
        run.Player.Look("end");
        critic.ThrowIfDispleased();
    }

    /// <summary>A first start, unless the tour begins from saved files.</summary>
    public virtual GameRun Start(RunOptions options) => new(options);

    protected abstract void Play(Player player);
}

namespace Ravelmoor.Game.Scene;

// What a lock asks of its template. The template is refused, with its file and line, when one of these fails, both
// by the content check and when a chapter loads it, so that a board which cannot be won never reaches a player.
public partial class LockBase : IChecked
{
    public IEnumerable<string> FindProblems() => Check().OfType<string>().Take(1);

    /// <summary>
    /// Tests of the template, null where it passes: the shape of the board's data, and that its answer can be reached
    /// from its start. They stop at the first problem, so each may rely on those before it. A lock with a board of its
    /// own overrides this, without calling this one.
    /// </summary>
    protected virtual IEnumerable<string?> Check() =>
        [Expect.That(GetType() == typeof(LockBase), $"{GetType().Name} does not say what its board must be (Check)")];
}

namespace Ravelmoor.Game.Scene;

// What a lock asks of its template. The template is refused, with its file and line, when one of these fails, both
// by the content check and when a chapter loads it, so that a board which cannot be won never reaches a player.
public partial class LockBase : IChecked
{
    public IEnumerable<string> FindProblems() => Check().Concat(SkipChecks()).OfType<string>().Take(1);

    /// <summary>
    /// Tests of the template, null where it passes: the shape of the board's data, and that its answer can be reached
    /// from its start. They stop at the first problem, so each may rely on those before it. A lock with a board of its
    /// own overrides this, without calling this one.
    /// </summary>
    protected virtual IEnumerable<string?> Check() =>
        [Expect.That(GetType() == typeof(LockBase), $"{GetType().Name} does not say what its board must be (Check)")];

    /// <summary>
    /// A thing that is used on the lock itself, such as a missing stone set into a board, is waited for by its skip:
    /// paid before, the skip would solve the lock round it and leave the thing in the bag for good.
    /// </summary>
    IEnumerable<string?> SkipChecks()
    {
        // A board made up in code, outside any template, has no node.
        if (Node is null || Node.Find<ComponentSkip>() is not { } skip)
            yield break;
        string[] waited = [.. skip.m_NeedName, .. m_completeLastOpreationNameTouch.Split(',')];
        foreach (var use in Node.FindAll<OperationBase>())
        {
            string item = use.m_SelectItem.m_ItemName;
            if (item != "" && !m_DeleteItemNames.Contains(item) && !waited.Contains(use.m_OperationName))
                yield return $"its skip does not wait for '{use.m_OperationName}', and would leave {item} in the bag";
        }
    }
}

using System.Collections.Concurrent;

namespace Ravelmoor.Engine.Scene;

/// <summary>
/// A pure function that remembers its answers. Nobody can tell it from the function itself, which is why it is the one
/// thing that may sit in a static field and be shared between worlds.
/// </summary>
public sealed class Memo<TKey, TValue>(Func<TKey, TValue> compute)
    where TKey : notnull
{
    readonly ConcurrentDictionary<TKey, Lazy<TValue>> answers = [];

    public TValue this[TKey key] =>
        answers.GetOrAdd(key, static (key, compute) => new Lazy<TValue>(() => compute(key)), compute).Value;

    /// <summary>Lets go of the answers that match, so that they are worked out again when next asked for.</summary>
    /// <returns>Those of them that had been worked out.</returns>
    public List<TValue> Forget(Func<TKey, TValue, bool> matches)
    {
        List<TValue> forgotten = [];
        foreach (var (key, answer) in answers)
        {
            // One still being worked out is left: whoever waits for it gets it, and it is as good as a new one.
            if (answer.IsValueCreated && matches(key, answer.Value) && answers.TryRemove(new(key, answer)))
                forgotten.Add(answer.Value);
        }
        return forgotten;
    }
}

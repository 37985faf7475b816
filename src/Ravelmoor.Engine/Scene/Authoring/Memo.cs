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
}

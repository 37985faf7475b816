namespace Q_SDK;

/// <summary>Handlers by event name, behind the event centre and both notification centres.</summary>
/// <param name="needsOwner">Whether a registration without an owner is dropped instead of called.</param>
class EventBus<TEntry>(bool needsOwner)
    where TEntry : struct, IRegistration<TEntry>
{
    readonly Dictionary<string, List<TEntry>> notifyDic = [];

    public void Add(string name, object? owner, Action<object?>? action)
    {
        notifyDic.TryAdd(name, []);
        notifyDic[name].Add(TEntry.Of(owner, action));
    }

    public void Clear(string name) => notifyDic.GetValueOrDefault(name)?.Clear();

    public void Remove(object? owner)
    {
        foreach (var entries in notifyDic.Values)
            entries.RemoveAll(entry => ReferenceEquals(entry.regTaget, owner));
    }

    public void Send(string name, object? args)
    {
        if (!notifyDic.TryGetValue(name, out var entries))
            return;
        // By index, so that a handler added by a handler is called in the same round.
        for (var i = 0; i < entries.Count; i++)
        {
            if (!IsDead(entries[i]))
                entries[i].action!(args);
        }
        entries.RemoveAll(IsDead);
    }

    bool IsDead(TEntry entry) => entry.action is null || (needsOwner && entry.regTaget is null);
}

/*
 * Finds which colliders overlap where at least one is a trigger, and tells the handlers on both
 * nodes when that starts or stops. Update builds this step's set of pairs, compares it with the
 * pairs kept from the last one and passes the differences to Tell, which changes pairs and
 * touching together. Between steps, Of answers from touching. Colliders need their own Serial
 * before they come here, since the sorted sets take two pairs with equal serials for one.
 */
namespace Ravelmoor.Engine.Physics;

/// <summary>
/// The pairs of colliders that overlap, where either is a trigger. Each step ends the pairs that parted or lost a
/// collider, then begins the new ones, both in the order that the colliders came, so that a run can be repeated.
/// </summary>
sealed class Contacts
{
    readonly SortedSet<(Collider First, Collider Second)> pairs = new(PairOrder.Instance);
    readonly Dictionary<Collider, List<Collider>> touching = [];

    /// <summary>
    /// Hands out the list that Tell edits, not a copy, so its contents can change in a later step.
    /// </summary>
    public IReadOnlyList<Collider> Of(Collider collider) => touching.GetValueOrDefault(collider) ?? [];

    public void Update(List<Collider> colliders, World world)
    {
        var live = colliders.Where(collider => collider.IsRunning).ToList();
        var outlines = live.Select(collider => collider.WorldOutline()).ToList();
        var now = new SortedSet<(Collider, Collider)>(PairOrder.Instance);
        for (int i = 0; i < live.Count; i++)
        {
            for (int j = i + 1; j < live.Count; j++)
            {
                if (Counts(live[i], live[j]) && outlines[i].Overlaps(outlines[j]))
                    now.Add(Ordered(live[i], live[j]));
            }
        }
        // Copied to a list first, because Tell changes pairs while Except would still be reading
        // it.
        foreach (var pair in pairs.Except(now).ToList())
            Tell(pair, begin: false, world);
        foreach (var pair in now.Except(pairs).ToList())
            Tell(pair, begin: true, world);
    }

    static bool Counts(Collider a, Collider b) => (a.IsTrigger || b.IsTrigger) && a.Node != b.Node;

    /// <summary>
    /// One fixed order per pair: serials 5 and 2 give (2, 5) whichever came first in the list.
    /// Otherwise a swapped pair could end and begin again without parting.
    /// </summary>
    static (Collider, Collider) Ordered(Collider a, Collider b) => a.Serial < b.Serial ? (a, b) : (b, a);

    /// <summary>
    /// The books are changed before any handler runs, so a handler that asks what is touching
    /// already sees this change.
    /// </summary>
    void Tell((Collider First, Collider Second) pair, bool begin, World world)
    {
        var (first, second) = pair;
        if (begin)
        {
            pairs.Add(pair);
            Touching(first).Add(second);
            Touching(second).Add(first);
        }
        else
        {
            pairs.Remove(pair);
            Untouch(first, second);
            Untouch(second, first);
        }
        Tell(first, second, begin, world);
        Tell(second, first, begin, world);
    }

    /// <summary>A destroyed node hears no more; one that was switched off still hears its contacts end.</summary>
    static void Tell(Collider to, Collider other, bool begin, World world)
    {
        foreach (var handler in to.Node.Components.OfType<IContactHandler>().ToList())
        {
            if (handler is Component { IsDestroyed: true })
                continue;
            if (begin)
                world.Guard(static call => call.Handler.OnContactBegin(call.Other), (Handler: handler, Other: other));
            else
                world.Guard(static call => call.Handler.OnContactEnd(call.Other), (Handler: handler, Other: other));
        }
    }

    List<Collider> Touching(Collider collider)
    {
        if (!touching.TryGetValue(collider, out var list))
            touching[collider] = list = [];
        return list;
    }

    /// <summary>
    /// Dropping an empty list keeps touching from holding on to colliders that have no contacts.
    /// </summary>
    void Untouch(Collider collider, Collider other)
    {
        var list = touching[collider];
        list.Remove(other);
        if (list.Count == 0)
            touching.Remove(collider);
    }

    sealed class PairOrder : IComparer<(Collider First, Collider Second)>
    {
        public static readonly PairOrder Instance = new();

        public int Compare((Collider First, Collider Second) a, (Collider First, Collider Second) b) =>
            a.First.Serial != b.First.Serial
                ? a.First.Serial.CompareTo(b.First.Serial)
                : a.Second.Serial.CompareTo(b.Second.Serial);
    }
}

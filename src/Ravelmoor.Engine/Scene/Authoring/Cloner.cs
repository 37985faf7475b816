/*
 * Copies in two passes that share one map from each original to its copy. The first walks the
 * tree, making nodes with their placement and bare components, and records each pair. The second
 * fills in the components' authored members, by which time a reference to any node or component of
 * the tree, even one later in the walk, finds its copy.
 */
namespace Ravelmoor.Engine.Scene;

/// <summary>
/// Deep copies of a tree. References to nodes and components inside the tree lead to their copies; those to anything
/// outside it, and to assets, are shared.
/// </summary>
sealed class Cloner
{
    /// <summary>
    /// Keyed by identity, so that two originals that compare equal still keep separate copies.
    /// </summary>
    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    readonly List<Component> originals = [];

    /// <summary>The copy is detached, so that all of it is in place before any callback runs.</summary>
    public static Node Copy(Node original)
    {
        var cloner = new Cloner();
        var copy = cloner.CopyTree(original);
        foreach (var component in cloner.originals)
            cloner.CopyMembers(component, cloner.copies[component]);
        return copy;
    }

    Node CopyTree(Node original)
    {
        var copy = new Node(original.Name) { Tag = original.Tag };
        copy.SetActive(original.ActiveSelf);
        copy.CopyPlacement(original);
        copies[original] = copy;
        foreach (var component in original.Components)
        {
            originals.Add(component);
            copies[component] = copy.Add((Component)Activator.CreateInstance(component.GetType())!);
        }
        foreach (var child in original.Children)
            CopyTree(child).SetParent(copy);
        return copy;
    }

    /// <summary>
    /// Serves components and authored records alike; members that AuthoredMember leaves out keep
    /// what the constructor gave them.
    /// </summary>
    object CopyMembers(object original, object copy)
    {
        foreach (var member in AuthoredMember.Of(original.GetType()))
            member.Set(copy, CopyValue(member.Get(original)));
        return copy;
    }

    /// <summary>
    /// Order matters: an array is also an IList, but of fixed size, so CopyList's Add would throw
    /// on it. A node missing from the map lies outside the tree and is returned as it is.
    /// </summary>
    object? CopyValue(object? value) =>
        value switch
        {
            null or ValueType or string or IAsset => value,
            Node or Component => copies.GetValueOrDefault(value, value),
            Array array => CopyArray(array),
            IList list => CopyList(list),
            SignalBase signal => CopySignal(signal),
            _ => CopyMembers(value, Activator.CreateInstance(value.GetType())!),
        };

    Array CopyArray(Array array)
    {
        // The clone supplies the element type and length; its elements are still the originals
        // until the loop replaces them.
        var copy = (Array)array.Clone();
        for (int i = 0; i < copy.Length; i++)
            copy.SetValue(CopyValue(array.GetValue(i)), i);
        return copy;
    }

    IList CopyList(IList list)
    {
        var copy = (IList)Activator.CreateInstance(list.GetType())!;
        foreach (object? element in list)
            copy.Add(CopyValue(element));
        return copy;
    }

    SignalBase CopySignal(SignalBase signal)
    {
        var copy = (SignalBase)Activator.CreateInstance(signal.GetType())!;
        // A call aimed at a component inside the tree is redirected to that component's copy; its
        // arguments follow the same rule.
        copy.Calls =
        [
            .. signal.Calls.Select(call =>
                call with
                {
                    Target = CopyValue(call.Target)!,
                    Arguments = [.. call.Arguments.Select(CopyValue)],
                }
            ),
        ];
        return copy;
    }
}

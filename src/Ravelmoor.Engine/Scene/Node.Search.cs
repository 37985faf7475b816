namespace Ravelmoor.Engine.Scene;

// Searches. Unless they say otherwise, they see inactive nodes too.
public sealed partial class Node
{
    /// <summary>The node's first component of this type, which must be there.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The node's first component of this type, if any.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>Every component of this type on the node and below it, depth first.</summary>
    public IEnumerable<T> FindAll<T>()
        where T : class
    {
        List<T> found = [];
        CollectComponents(found);
        return found;
    }

    /// <summary>The nearest component of this type on the node or above it.</summary>
    public T? FindAbove<T>()
        where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The node at a relative path of child names such as "Card/Title", if any.</summary>
    public Node? FindChild(string path) =>
        path.Split('/').Aggregate((Node?)this, (node, step) => node?.children.Find(child => child.Name == step));

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public IEnumerable<Node> SelfAndAncestors()
    {
        for (var node = this; node != null; node = node.Parent)
            yield return node;
    }

    /// <summary>The node and all below it, depth first, as they stand now.</summary>
    public List<Node> SelfAndDescendants()
    {
        List<Node> found = [];
        Collect(found);
        return found;
    }

    /// <summary>The same without the inactive ones.</summary>
    public List<Node> ActiveNodes()
    {
        List<Node> found = [];
        Collect(found, activeOnly: true);
        return found;
    }

    // Straight into one list, with no list of the nodes on the way.
    void CollectComponents<T>(List<T> found)
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in children)
            child.CollectComponents(found);
    }

    void Collect(List<Node> found, bool activeOnly = false)
    {
        if (activeOnly && !IsActive)
            return;
        found.Add(this);
        foreach (var child in children)
            child.Collect(found, activeOnly);
    }
}

using Q_SDK;

namespace Quellin.Extensions;

// Searches of the node tree.
public static partial class SceneExtensions
{
    /// <summary>The first result, breadth first from the root, that is neither null nor the fail value.</summary>
    public static TResult? BFSVisit<TArg, TResult>(
        this Node root,
        Func<Node, TArg, TResult?> visit,
        TArg argument,
        TResult? failValue = default
    ) => FirstHit(BreadthFirst(root).Select(node => visit(node, argument)), failValue);

    /// <summary>The first result, depth first from the root, that is neither null nor the fail value.</summary>
    public static TResult? DFSVisit<TArg, TResult>(
        this Node root,
        Func<Node, TArg, TResult?> visit,
        TArg argument,
        TResult? failValue = default
    ) => FirstHit(root.SelfAndDescendants().Select(node => visit(node, argument)), failValue);

    public static Node? FindChild_ByTag(this Node node, string tag) =>
        node.BFSVisit(static (candidate, wanted) => candidate.Tag == wanted ? candidate : null, tag);

    /// <summary>The shallowest node of that name, which may be the node itself.</summary>
    public static Node? FindChild_ByName(this Node node, string name) => node.BFSVisit(IfNamed, name);

    /// <summary>The first node of that name, depth first, which may be the node itself.</summary>
    public static Node? FindChildObjectByName(this Node node, string name) => node.DFSVisit(IfNamed, name);

    /// <summary>Searches everything below the node, whatever <paramref name="recursive"/> says.</summary>
    public static Node? GetChildByName(
        this Node node,
        string name,
        bool recursive = true,
        bool includeInactive = true
    ) =>
        includeInactive || node.ActiveSelf
            ? node.SelfAndDescendants().Skip(1).FirstOrDefault(child => child.Name == name)
            : null;

    public static T? FindComponent_BFS<T>(this Node node, string name)
        where T : class => node.FindChild_ByName(name) is { } found ? ComponentOf<T>(found) : null;

    public static T? FindComponent_DFS<T>(this Node node, string name)
        where T : class
    {
        if (node.FindChildObjectByName(name) is { } found)
            return ComponentOf<T>(found);
        Log.e("cann't find child transform {0} in {1}", name, node.Name);
        return null;
    }

    public static T? FindComponent<T>(this Node node, string path, bool report = true)
        where T : class
    {
        if (node.FindChild(path) is { } found)
            return report ? ComponentOf<T>(found) : found.Find<T>();
        if (report)
            Log.e("Transform is null, name = " + path);
        return null;
    }

    /// <summary>One component, despite the name: the nearest on the node or above it.</summary>
    public static T? GetComponentsInParent<T>(this Node? node)
        where T : class => node is { IsDestroyed: false } ? node.FindAbove<T>() : null;

    /// <summary>Appends each node's first component of the kind, children before their parent.</summary>
    public static void GetChildren<T>(this Node node, bool includeInactive, List<T> list)
        where T : class
    {
        if (!includeInactive && !node.ActiveSelf)
            return;
        foreach (var child in node.Children)
            child.GetChildren(includeInactive, list);
        if (node.Find<T>() is { } component)
            list.Add(component);
    }

    /// <summary>As <see cref="GetChildren"/> when recursive; otherwise every such component, parents first.</summary>
    public static T[] FindComponentsInChildren<T>(this Node node, bool recursive = true, bool includeInactive = true)
        where T : Component
    {
        if (!recursive)
            return [.. node.FindAll<T>().Where(component => includeInactive || component.Node.IsActive)];
        List<T> list = [];
        node.GetChildren(includeInactive, list);
        return [.. list];
    }

    public static void RemoveAllChild(this Node node, Node? excluded = null, bool immediate = false)
    {
        foreach (var child in node.Children.Where(child => child != excluded).Reverse().ToList())
        {
            if (immediate)
                child.DestroyNow();
            else
                child.Destroy();
        }
    }

    static Node? IfNamed(Node node, string name) => node.Name == name ? node : null;

    static T? FirstHit<T>(IEnumerable<T?> results, T? failValue) =>
        results.FirstOrDefault(result => result is not null && !result.Equals(failValue), failValue);

    static IEnumerable<Node> BreadthFirst(Node root)
    {
        var queue = new Queue<Node>([root]);
        while (queue.TryDequeue(out var node))
        {
            yield return node;
            foreach (var child in node.Children)
                queue.Enqueue(child);
        }
    }

    static T? ComponentOf<T>(Node node)
        where T : class
    {
        var component = node.Find<T>();
        if (component is null)
            Log.e("Component is null, type = " + typeof(T).Name);
        return component;
    }
}

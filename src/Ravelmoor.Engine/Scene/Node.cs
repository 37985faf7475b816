namespace Ravelmoor.Engine.Scene;

/// <summary>
/// One place in the scene tree: a named rectangle with components and children. Later children are drawn over earlier
/// ones. A new node is detached, and comes to life when it is put under a node of a world.
/// </summary>
public sealed partial class Node(string name)
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";
    public World? World { get; private set; }
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>The children as they are kept, for walks that visit every node in every frame.</summary>
    internal List<Node> ChildList => children;

    /// <summary>What a draw list keeps of the components: those that add to it. Forgotten whenever they change.</summary>
    internal Component[]? Drawers { get; set; }

    /// <summary>The node's own switch.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Whether the node is in a world, switched on, and under ancestors that all are.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    public string Path => Parent?.Parent == null ? Name : $"{Parent.Path}/{Name}";

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not { children: var siblings })
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    internal static Node RootOf(World world) =>
        new("Root")
        {
            World = world,
            IsActive = true,
            SizeDelta = Screen.Size,
        };

    public void SetActive(bool active)
    {
        ActiveSelf = active;
        Refresh();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SendToBack() => SiblingIndex = 0;

    /// <summary>Moves this to the end of another node's children, keeping its placement in the parent or else on the screen.</summary>
    public void SetParent(Node parent, bool keepWorldPlacement = false)
    {
        if (IsDestroyed || parent == Parent)
            return;
        if (parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot become a child of {parent.Path}.");

        var placement = keepWorldPlacement ? WorldPlacement() : default;
        var oldSize = Size;
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        if (keepWorldPlacement)
            Restore(placement);
        // Components are switched on and off while they have a world, so one is joined first and left last.
        if (parent.World != null && World != parent.World)
            Join(parent.World);
        Refresh();
        if (World != null && Parent is { World: null })
            Join(null);
        NotifyIfResized(oldSize);
    }

    public Node AddChild(string childName)
    {
        var child = new Node(childName);
        child.SetParent(this);
        return child;
    }

    /// <summary>A deep copy under the given parent, named after this node plus "(Clone)".</summary>
    public Node Clone(Node parent)
    {
        var copy = Cloner.Copy(this);
        copy.Name += "(Clone)";
        copy.SetParent(parent);
        return copy;
    }

    /// <summary>Destroys the node and all below it at the end of this step.</summary>
    public void Destroy()
    {
        if (World == null)
            DestroyNow();
        else
            World.Lifecycle.AtStepEnd(DestroyNow);
    }

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;
        SetActive(false);
        // From here on no callback can wake a node or take one away, whatever those just run have done.
        var subtree = SelfAndDescendants();
        subtree.ForEach(node => node.IsDestroyed = true);
        Refresh();
        foreach (var component in subtree.SelectMany(node => node.components).ToList())
            component.Expire();
        Parent?.children.Remove(this);
        Parent = null;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public T Add<T>(T component)
        where T : Component
    {
        component.Node = this;
        components.Add(component);
        Drawers = null;
        component.Refresh();
        return component;
    }

    public T GetOrAdd<T>()
        where T : Component, new() => Find<T>() ?? Add<T>();

    public override string ToString() => Path;

    internal void Remove(Component component)
    {
        components.Remove(component);
        Drawers = null;
    }

    void Join(World? world)
    {
        World = world;
        foreach (var child in children)
            child.Join(world);
    }

    /// <summary>Every flag is settled before the first callback, so that no callback sees a half-switched tree.</summary>
    void Refresh()
    {
        if (IsActive == ShouldBeActive)
            return;
        List<Component> affected = [];
        Settle(affected);
        foreach (var component in affected)
            component.Refresh();
    }

    bool ShouldBeActive => ActiveSelf && !IsDestroyed && (Parent?.IsActive ?? World?.Root == this);

    void Settle(List<Component> affected)
    {
        if (IsActive == ShouldBeActive)
            return;
        IsActive = !IsActive;
        affected.AddRange(components);
        foreach (var child in children)
            child.Settle(affected);
    }
}

namespace Ravelmoor.Engine.Scene;

/// <summary>
/// A piece of behaviour or appearance on a node. Its public fields are set by templates and copied by cloning. A
/// constructor must not touch the world: templates are built outside of any.
/// </summary>
public abstract class Component
{
    bool created;
    bool isBeingCreated;
    bool started;
    List<Routine>? routines;
    StepCalls? steps;

    [NotAuthored]
    public Node Node { get; internal set; } = null!;

    public World World => Node.World ?? throw new InvalidOperationException($"{Node.Path} is in no world.");

    /// <summary>The node's name.</summary>
    public string Name => Node.Name;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Whether the component is enabled and its node active.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsEnlisted { get; set; }

    internal bool IsStarted => started;

    internal StepCalls Steps => steps ??= StepCalls.Of(GetType());

    /// <summary>
    /// Runs a routine at once to its first wait. It may yield null (a frame), a <see cref="Wait"/>, or another routine,
    /// started or not. It ends when this node is deactivated or destroyed.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        var routine = new Routine(World, steps);
        if (!Node.IsActive || IsDestroyed)
        {
            World.Log.Warn($"A routine cannot start on {Node.Path}, which is inactive.");
            routine.Stop();
            return routine;
        }
        (routines ??= []).RemoveAll(other => other.IsDone);
        routines.Add(routine);
        World.Routines.Start(routine);
        return routine;
    }

    public void StopRoutines()
    {
        routines?.ForEach(routine => routine.Stop());
        routines?.Clear();
    }

    /// <summary>Takes this component off its node at the end of this step.</summary>
    public void Remove() =>
        World.Lifecycle.AtStepEnd(() =>
        {
            Expire();
            Node.Remove(this);
        });

    public override string ToString() => $"{GetType().Name} on {Node?.Path}";

    /// <summary>Once, when the node is first active, whether or not the component is enabled.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    protected virtual void OnDisabled() { }

    /// <summary>Once, before the first update.</summary>
    protected virtual void OnStarted() { }

    protected virtual void OnUpdate() { }

    /// <summary>Every step, after all updates, tweens and routines: the place for layout.</summary>
    protected virtual void OnLateUpdate() { }

    protected virtual void OnSizeChanged() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroyed() { }

    internal void Refresh()
    {
        // Null while an object initialiser runs.
        if (Node is not { World: { } world })
            return;
        if (!Node.IsActive)
            StopRoutines();
        else if (!created && !IsDestroyed)
        {
            created = isBeingCreated = true;
            world.Guard(OnCreated);
            isBeingCreated = false;
        }

        bool shouldRun = Enabled && Node.IsActive && !IsDestroyed && !isBeingCreated;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
            world.Lifecycle.Enlist(this);
        else
            world.Lifecycle.Withdraw(this);
        world.Guard(shouldRun ? OnEnabled : OnDisabled);
    }

    internal void StartOnce()
    {
        if (started)
            return;
        started = true;
        OnStarted();
    }

    internal void RunUpdate()
    {
        if (started)
            OnUpdate();
    }

    internal void RunLateUpdate() => OnLateUpdate();

    internal void Resized()
    {
        if (created)
            World.Guard(OnSizeChanged);
    }

    internal void Expire()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        StopRoutines();
        Refresh();
        if (created)
            World.Guard(OnDestroyed);
    }
}

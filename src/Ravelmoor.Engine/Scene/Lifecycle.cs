namespace Ravelmoor.Engine.Scene;

/// <summary>Calls the running components every step, in the order they were enabled.</summary>
sealed class Lifecycle(World world)
{
    /// <summary>Those that stopped running in this step, to be struck off at its end unless they run again.</summary>
    readonly List<Component> stopped = [];

    // Most components have no update of their own, and most have started long ago: each step goes over only those
    // that it calls, since passing over hundreds of others costs more than all the updates there are.
    readonly List<Component> starting = [];
    readonly List<Component> updating = [];
    readonly List<Component> lateUpdating = [];

    readonly Queue<Action> atStepEnd = [];

    public void Enlist(Component component)
    {
        if (!component.IsEnlisted)
        {
            if (!component.IsStarted)
                starting.Add(component);
            var steps = component.Steps;
            if (steps.Update)
                updating.Add(component);
            if (steps.LateUpdate)
                lateUpdating.Add(component);
        }
        component.IsEnlisted = true;
    }

    public void Withdraw(Component component)
    {
        if (component.IsEnlisted)
            stopped.Add(component);
    }

    public void AtStepEnd(Action action) => atStepEnd.Enqueue(action);

    public void Update()
    {
        // By index: callbacks enable further components.
        for (int i = 0; i < starting.Count; i++)
        {
            if (starting[i] is { IsRunning: true, IsStarted: false } component)
                world.Guard(static component => component.StartOnce(), component);
        }
        for (int i = 0; i < updating.Count; i++)
        {
            if (updating[i] is { IsRunning: true, IsStarted: true } component)
                world.Guard(static component => component.RunUpdate(), component);
        }
    }

    public void EndStep()
    {
        for (int i = 0; i < lateUpdating.Count; i++)
        {
            if (lateUpdating[i] is { IsRunning: true } component)
                world.Guard(static component => component.RunLateUpdate(), component);
        }
        while (atStepEnd.TryDequeue(out var action))
            action();
        bool isAnyStruckOff = false;
        foreach (var component in stopped)
        {
            component.IsEnlisted = component.IsRunning;
            isAnyStruckOff |= !component.IsRunning;
        }
        stopped.Clear();
        if (isAnyStruckOff || starting.Count > 0)
            starting.RemoveAll(component => component.IsStarted || !component.IsEnlisted);
        if (!isAnyStruckOff)
            return;
        updating.RemoveAll(component => !component.IsEnlisted);
        lateUpdating.RemoveAll(component => !component.IsEnlisted);
    }
}

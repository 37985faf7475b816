namespace Ravelmoor.Engine.Scene;

/// <summary>Calls the running components every step, in the order they were enabled.</summary>
sealed class Lifecycle(World world)
{
    readonly List<Component> running = [];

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
            running.Add(component);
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
        running.RemoveAll(component => !(component.IsEnlisted = component.IsRunning));
        starting.RemoveAll(component => component.IsStarted || !component.IsEnlisted);
        updating.RemoveAll(component => !component.IsEnlisted);
        lateUpdating.RemoveAll(component => !component.IsEnlisted);
    }
}

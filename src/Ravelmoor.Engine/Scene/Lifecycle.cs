namespace Ravelmoor.Engine.Scene;

/// <summary>Calls the running components every step, in the order they were enabled.</summary>
sealed class Lifecycle(World world)
{
    readonly List<Component> running = [];
    readonly Queue<Action> atStepEnd = [];

    public void Enlist(Component component)
    {
        if (!component.IsEnlisted)
            running.Add(component);
        component.IsEnlisted = true;
    }

    public void AtStepEnd(Action action) => atStepEnd.Enqueue(action);

    // Most components have no update of their own: they are passed over without a call, which in every step of a
    // scene of hundreds of components costs more than all the updates there are.
    public void Update()
    {
        // By index: callbacks enable further components.
        for (int i = 0; i < running.Count; i++)
        {
            if (running[i] is { IsRunning: true, IsStarted: false } component)
                world.Guard(static component => component.StartOnce(), component);
        }
        for (int i = 0; i < running.Count; i++)
        {
            if (running[i] is { IsRunning: true, IsStarted: true, Steps.Update: true } component)
                world.Guard(static component => component.RunUpdate(), component);
        }
    }

    public void EndStep()
    {
        for (int i = 0; i < running.Count; i++)
        {
            if (running[i] is { IsRunning: true, Steps.LateUpdate: true } component)
                world.Guard(static component => component.RunLateUpdate(), component);
        }
        while (atStepEnd.TryDequeue(out var action))
            action();
        running.RemoveAll(component => !(component.IsEnlisted = component.IsRunning));
    }
}

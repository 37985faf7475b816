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

    public void Update()
    {
        ForEachRunning(component => component.StartOnce());
        ForEachRunning(component => component.RunUpdate());
    }

    public void EndStep()
    {
        ForEachRunning(component => component.RunLateUpdate());
        while (atStepEnd.TryDequeue(out var action))
            action();
        running.RemoveAll(component => !(component.IsEnlisted = component.IsRunning));
    }

    void ForEachRunning(Action<Component> call)
    {
        // By index: callbacks enable further components.
        for (int i = 0; i < running.Count; i++)
        {
            if (running[i].IsRunning)
                world.Guard(call, running[i]);
        }
    }
}

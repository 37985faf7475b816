namespace Ravelmoor.Game.Core;

/// <summary>A manager on a node of its own, named after its class, from its first use to the end of the run.</summary>
public abstract class StandaloneManager<T> : Component
    where T : StandaloneManager<T>, new()
{
    public static T Instance => World.Current.Get(Create);

    static T Create()
    {
        var world = World.Current;
        string name = typeof(T).Name;
        if (world.Stage.FindChild(name) != null)
            name += world.Random.Next(1000);
        return world.Stage.AddChild(name).Add<T>();
    }
}

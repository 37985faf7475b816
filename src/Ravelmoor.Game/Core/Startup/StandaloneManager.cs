using Q_SDK;

namespace Ravelmoor.Game.Core;

/// <summary>A manager on a node of its own, named after its class, from its first use to the end of the run.</summary>
public abstract class StandaloneManager<T> : Component
    where T : StandaloneManager<T>, new()
{
    public static T Instance => World.Current.Find<T>() ?? Persistent.Get<T>(FreeName(World.Current, typeof(T).Name));

    static string FreeName(World world, string name) =>
        world.Stage.FindChild(name) == null ? name : name + world.Random.Next(1000);
}

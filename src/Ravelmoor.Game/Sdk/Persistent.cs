namespace Q_SDK;

/// <summary>Components that live for the whole run, each on a node of its own, made on first use.</summary>
public static class Persistent
{
    public static T Get<T>(string nodeName)
        where T : Component, new()
    {
        var world = World.Current;
        if (world.Find<T>() is { } existing)
            return existing;
        // Known before its first callback, which may well ask for it.
        var component = world.Get<T>();
        return world.Stage.AddChild(nodeName).Add(component);
    }
}

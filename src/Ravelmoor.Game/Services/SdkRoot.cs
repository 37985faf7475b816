using Q_SDK;

namespace Ravelmoor.Game.Services;

/// <summary>Puts the services' components below the node of the SDK layer.</summary>
static class SdkRoot
{
    /// <summary>Makes the world's one <typeparamref name="T"/> on a node of its name. Null when there is no root.</summary>
    public static T? Attach<T>()
        where T : Component, new()
    {
        var world = World.Current;
        var component = world.Stage.FindChild(QSDK.NodeName)?.AddChild(typeof(T).Name).Add<T>();
        world.Set(component);
        return component;
    }
}

using Q_SDK;

namespace Ravelmoor.Game.Services;

/// <summary>Finds the one component of a class wherever it is in the scene, and makes it only when there is none.</summary>
static class SceneSingleton
{
    public static T Get<T>(Func<T> create)
        where T : Component
    {
        var world = World.Current;
        return world.Get(() =>
        {
            List<T> found = [.. world.Stage.SelfAndDescendants().SelectMany(node => node.Components).OfType<T>()];
            if (found.Count > 1)
                Log.e("singleton objects are not unique ");
            string name = typeof(T).Name;
            return found.FirstOrDefault() ?? (world.Stage.FindChild(name) ?? world.Stage.AddChild(name)).Add(create());
        });
    }
}

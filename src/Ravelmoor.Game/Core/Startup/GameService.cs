namespace Ravelmoor.Game.Core;

/// <summary>A manager that lives on the game manager's node, from its first use to the end of the run.</summary>
public abstract class GameService<T> : Component
    where T : GameService<T>, new()
{
    public static T Instance => GameManager.Instance.Node.GetOrAdd<T>();
}

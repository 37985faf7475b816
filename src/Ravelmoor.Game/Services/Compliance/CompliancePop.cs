namespace Ravelmoor.Game.Services;

/// <summary>A pop-up of which at most one is open. Closing it runs the caller's action, so that pop-ups can chain.</summary>
public abstract class CompliancePop<T> : Component
    where T : CompliancePop<T>
{
    public static T? instance => World.Current.Find<T>() is { IsDestroyed: false } pop ? pop : null;

    protected Action? closeAction { get; set; }

    protected bool IsOpen => instance == this;

    public void Closed()
    {
        if (!IsOpen)
            return;
        World.Set<T>(null);
        Node.Destroy();
        closeAction?.Invoke();
    }

    protected static T Create(Node parent)
    {
        var pop = BuiltinTemplates.Get($"Prefab/{typeof(T).Name}").Instantiate(parent).Get<T>();
        World.Current.Set(pop);
        return pop;
    }
}

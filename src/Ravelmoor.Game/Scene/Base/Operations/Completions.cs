namespace Ravelmoor.Game.Scene;

/// <summary>The operations of a run that have begun their completion and not yet saved it.</summary>
public sealed class Completions
{
    readonly HashSet<OperationBase> running = [];

    static Completions Current => World.Current.Get<Completions>();

    /// <summary>Whether any operation is between the start of its completion and its save.</summary>
    public static bool IsAnyRunning => Current.running.Count > 0;

    internal static void Mark(OperationBase operation, bool isRunning)
    {
        if (isRunning)
            Current.running.Add(operation);
        else
            Current.running.Remove(operation);
    }
}

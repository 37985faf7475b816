namespace Ravelmoor.Engine.Scene;

/// <summary>
/// An event that templates can bind calls to. The bound calls run first and are copied by cloning; listeners added by
/// code run after them and are not.
/// </summary>
public abstract class SignalBase
{
    public IReadOnlyList<BoundCall> Calls { get; internal set; } = [];

    private protected void RunCalls(object? value)
    {
        foreach (var call in Calls)
            call.Invoke(value);
    }
}

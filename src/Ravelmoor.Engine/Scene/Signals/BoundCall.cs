using System.Reflection;

namespace Ravelmoor.Engine.Scene;

/// <summary>A call that a template bound to a signal.</summary>
/// <param name="Target">A component or a node.</param>
/// <param name="TakesValue">Whether the signal's value takes the place of the first argument.</param>
public sealed record BoundCall(object Target, MethodInfo Method, object?[] Arguments, bool TakesValue)
{
    internal void Invoke(object? value)
    {
        if (Target is Component { IsDestroyed: true } or Node { IsDestroyed: true })
            return;
        object?[] arguments = TakesValue ? [value, .. Arguments[1..]] : Arguments;
        Method.Invoke(Target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
    }
}

using System.Reflection;

namespace Ravelmoor.Engine.Device;

/// <summary>
/// The phone's side of a world: the objects that answer calls by class and method name. What they have to say later
/// goes back as a message to a named node.
/// </summary>
public sealed class NativeBridge
{
    readonly List<(string ClassName, object Target)> targets = [];

    public static NativeBridge Current => World.Current.Get<NativeBridge>();

    /// <summary>Until a phone's side says otherwise, there is none, and no network either.</summary>
    public RuntimePlatform Platform { get; set; }

    public bool IsOnline { get; set; }

    /// <summary>
    /// Lets the public methods of an object answer for a class; names match whatever their case. Several objects can
    /// share one class, and the one registered last is asked first.
    /// </summary>
    public void Register(string className, object target) => targets.Insert(0, (className, target));

    public bool Has(string className) => targets.Exists(entry => entry.ClassName == className);

    public object? Call(string className, string method, object?[] args)
    {
        foreach (var (_, target) in targets.Where(entry => entry.ClassName == className))
        {
            if (Array.Find(target.GetType().GetMethods(), Fits) is { } found)
                return found.Invoke(target, BindingFlags.DoNotWrapExceptions, null, args, null);
        }
        throw new MissingMethodException(className, method);

        bool Fits(MethodInfo candidate) =>
            candidate.Name.Equals(method, StringComparison.OrdinalIgnoreCase)
            && candidate.GetParameters().Length == args.Length;
    }
}

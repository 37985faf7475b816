using System.Globalization;
using System.Reflection;

namespace Ravelmoor.Engine.Scene;

/// <summary>Calls by name: a public method of a node's components, with at most one argument given as text.</summary>
public static class Messages
{
    /// <summary>Calls the method on every component that has it. False when none has.</summary>
    public static bool Send(Node node, string method, string? text = null)
    {
        var receivers = Receivers(node, method, text != null);
        foreach (var (component, target) in receivers)
        {
            component.World.Guard(() =>
            {
                object?[] arguments =
                [
                    .. target
                        .GetParameters()
                        .Select(parameter =>
                            Convert.ChangeType(text, parameter.ParameterType, CultureInfo.InvariantCulture)
                        ),
                ];
                target.Invoke(component, BindingFlags.DoNotWrapExceptions, null, arguments, null);
            });
        }
        return receivers.Count > 0;
    }

    /// <summary>Who would answer. A text goes to a method with one parameter, or else to one with none.</summary>
    public static List<(Component Component, MethodInfo Method)> Receivers(Node node, string method, bool hasText) =>
        [
            .. from component in node.Components
            let target = PublicMethods(component.GetType(), method)
                .Where(candidate => Accepts(candidate.GetParameters(), hasText))
                .MaxBy(candidate => candidate.GetParameters().Length)
            where target != null
            select (component, target),
        ];

    /// <summary>
    /// The public instance methods of a type that have this name. Asked by name, the runtime makes and keeps only
    /// those: asked for all of them, it kept each of a few hundred component types' hundred methods all run long.
    /// </summary>
    public static IEnumerable<MethodInfo> PublicMethods(Type type, string name) =>
        // A name that ends in a star would be taken for the start of names.
        type.GetMember(name, MemberTypes.Method, BindingFlags.Public | BindingFlags.Instance)
            .Cast<MethodInfo>()
            .Where(method => method.Name == name);

    static bool Accepts(ParameterInfo[] parameters, bool hasText) =>
        parameters is []
        || (hasText && parameters is [{ ParameterType: var type }] && (type == typeof(string) || type.IsPrimitive));
}

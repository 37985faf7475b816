using System.Reflection;
using System.Text.RegularExpressions;

namespace Ravelmoor.Engine.Assets;

/// <summary>
/// Binds "Lamp.Play", "Lamp.SetActive(false)" or "Btn_Answer(2)" to a public method or settable property. With no node
/// named, the call goes to the nearest node from here upwards that has one. "Lamp:Blink.Stop" picks the component.
/// An argument in single quotes is a text, even if it looks like a number.
/// </summary>
/// <param name="valueType">The type of the value that the signal carries, if any.</param>
sealed partial class CallBinder(ValueReader reader, Type? valueType)
{
    public BoundCall Bind(Datum source)
    {
        var call = Notation().Match(source.Text);
        if (!call.Success)
            throw source.Error($"'{source.Text}' is not a call such as Lamp.Play or Lamp.SetActive(false)");
        var (path, kind, name) = (call.Groups["node"].Value, call.Groups["kind"].Value, call.Groups["method"].Value);
        var argument = call.Groups["argument"] is { Length: > 0 } text ? new Datum(source.Place, text.Value) : null;

        var nodes = path == "" ? reader.Node.SelfAndAncestors() : [reader.FindNode(path, source)];
        foreach (var node in nodes)
        {
            var targets = node.Components.Where(component => kind == "" || IsA(component.GetType(), kind));
            List<BoundCall> calls = [.. targets.Select(target => Bind(target, name, argument)).OfType<BoundCall>()];
            if (calls is [var first, var second, ..] && first.Method.MethodHandle != second.Method.MethodHandle)
                throw source.Error($"several components of {node.Name} have {name}: write Node:Component.{name}");
            if ((calls.FirstOrDefault() ?? Bind(node, name, argument)) is { } bound)
                return bound;
        }
        string where = path == "" ? $"{reader.Node.Name} or above" : path;
        throw source.Error(
            $"nothing on {where} has a public {name} that takes {(argument == null ? "no argument" : $"'{argument.Text}'")}"
        );
    }

    BoundCall? Bind(object target, string name, Datum? argument) =>
        Messages
            .PublicMethods(target.GetType(), name)
            .Concat(Messages.PublicMethods(target.GetType(), "set_" + name))
            .Where(method => !method.IsGenericMethod)
            .Select(method => Bind(target, method, argument))
            .OfType<BoundCall>()
            // The signal's value is wanted if it can be had, and a number is rather a number than a text.
            .OrderBy(call => (!call.TakesValue, call.Arguments.Length, call.Arguments is [string, ..]))
            .FirstOrDefault();

    BoundCall? Bind(object target, MethodInfo method, Datum? argument)
    {
        var parameters = method.GetParameters();
        bool takesValue = argument == null && parameters is [var first, ..] && first.ParameterType == valueType;
        int given = argument != null || takesValue ? 1 : 0;
        if (parameters.Length < given || !parameters.Skip(given).All(parameter => parameter.IsOptional))
            return null;
        if (argument?.Text is ['\'', .. var quoted, '\''])
        {
            if (parameters[0].ParameterType != typeof(string))
                return null;
            argument = new Datum(argument.Place, quoted);
        }
        object?[] arguments = [.. parameters.Select(parameter => parameter.IsOptional ? parameter.DefaultValue : null)];
        try
        {
            if (argument != null)
                arguments[0] = reader.Read(
                    parameters[0].ParameterType,
                    argument,
                    parameters[0].GetCustomAttribute<RefersToAttribute>()
                );
            return new BoundCall(target, method, arguments, takesValue);
        }
        catch (ContentException)
        {
            return null;
        }
    }

    static bool IsA(Type? type, string name) => type != null && (type.Name == name || IsA(type.BaseType, name));

    [GeneratedRegex(@"^(?:(?<node>[^:()]*)(?::(?<kind>\w+))?\.)?(?<method>\w+)(?:\((?<argument>.*)\))?$")]
    private static partial Regex Notation();
}

using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Ravelmoor.Walkthrough;

namespace Ravelmoor.Dev;

/// <summary>
/// The calls of the code whose first argument is a literal given to a parameter marked with the kind of name it is: a
/// sound, a text, a picture, a clip, or a save key that is read.
/// </summary>
sealed partial class MarkedCalls
{
    public const string Key = KeyReadAttribute.Name;

    static readonly Lazy<MarkedCalls> OfGame = new(() =>
        new MarkedCalls([typeof(RefersToAttribute).Assembly, .. Libraries.Assemblies])
    );

    /// <summary>By method name, the kinds that its first parameter names, and the types that declare it.</summary>
    readonly Dictionary<string, (HashSet<string> Kinds, HashSet<string> Owners)> marked;

    MarkedCalls(IEnumerable<Assembly> assemblies)
    {
        const BindingFlags All =
            BindingFlags.Public
            | BindingFlags.NonPublic
            | BindingFlags.Instance
            | BindingFlags.Static
            | BindingFlags.DeclaredOnly;
        marked = (
            from type in assemblies.Distinct().SelectMany(assembly => assembly.GetTypes())
            from method in type.GetMethods(All)
            // An extension method's first argument is its second parameter.
            let first = method
                .GetParameters()
                .Skip(method.IsDefined(typeof(ExtensionAttribute)) ? 1 : 0)
                .FirstOrDefault()
            let kind = first?.GetCustomAttribute<RefersToAttribute>()?.Kind
            where kind != null && first!.ParameterType == typeof(string)
            group (Kind: kind, Owner: type.Name) by method.Name
        ).ToDictionary(
            group => group.Key,
            group => (group.Select(entry => entry.Kind).ToHashSet(), group.Select(entry => entry.Owner).ToHashSet())
        );
        markings = (
            from type in assemblies.Distinct().SelectMany(assembly => assembly.GetTypes())
            where type.IsSubclassOf(typeof(RefersToAttribute)) && type.GetConstructor(Type.EmptyTypes) != null
            let kind = ((RefersToAttribute)Activator.CreateInstance(type)!).Kind
            where kind != Key
            select (Name: type.Name[..^"Attribute".Length], Kind: kind)
        ).ToDictionary(marking => marking.Name, marking => marking.Kind);
    }

    /// <summary>
    /// The literals that the code gives as defaults to marked fields, as in [ClipId] string[] m_Name = ["Open"]: a template
    /// that leaves the field alone plays them.
    /// </summary>
    public IEnumerable<(int Index, string Id, string Kind)> Defaults(string code)
    {
        foreach (Match field in MarkedField().Matches(code))
        {
            if (!markings.TryGetValue(field.Groups["marking"].Value, out string? kind))
                continue;
            foreach (Match literal in Literal().Matches(field.Groups["value"].Value))
            {
                var id = literal.Groups["id"];
                yield return (field.Groups["value"].Index + id.Index, Regex.Unescape(id.Value), kind);
            }
        }
    }

    /// <summary>By the name it is written with, the kind of name that each marking attribute stands for.</summary>
    readonly Dictionary<string, string> markings;

    /// <summary>The calls marked in the engine and in the assemblies whose components the templates name.</summary>
    public static MarkedCalls Game => OfGame.Value;

    /// <summary>Each marked call in the code: where its literal stands, the literal, and the kinds it may be.</summary>
    public IEnumerable<(int Index, string Id, IReadOnlySet<string> Kinds)> In(string code)
    {
        foreach (Match call in Call().Matches(code))
        {
            if (Kinds(call) is { Count: > 0 } kinds)
                yield return (call.Groups["id"].Index, Regex.Unescape(call.Groups["id"].Value), kinds);
        }
        // A choice between two literals, as in Show(done ? "a" : "b"), names both.
        foreach (Match call in Choice().Matches(code))
        {
            if (marked.TryGetValue(call.Groups["method"].Value, out var found) && Kinds(found) is { Count: > 0 } kinds)
            {
                foreach (var id in new[] { call.Groups["id"], call.Groups["other"] })
                    yield return (id.Index, Regex.Unescape(id.Value), kinds);
            }
        }
    }

    /// <summary>The kinds of a choice's literals: not a key, since a read key is only ever a whole literal.</summary>
    static HashSet<string> Kinds((HashSet<string> Kinds, HashSet<string> Owners) found) =>
        found.Kinds.Where(kind => kind != Key).ToHashSet();

    /// <summary>The code with the literal of every key that it reads blanked out, so that a read is no writer.</summary>
    public string WithoutKeyReads(string code) =>
        Call().Replace(code, call => Kinds(call).Contains(Key) ? Blanked(call, call.Groups["id"]) : call.Value);

    static string Blanked(Match call, Group part)
    {
        int start = part.Index - call.Index;
        return call.Value[..start] + call.Value[(start + part.Length)..];
    }

    IReadOnlySet<string> Kinds(Match call) => Kinds(call, call.Groups["whole"].Success);

    IReadOnlySet<string> Kinds(Match call, bool whole)
    {
        if (!marked.TryGetValue(call.Groups["method"].Value, out var found))
            return new HashSet<string>();
        // The methods that read keys have common names (GetInt, GetString), which other types have too: a key is read
        // where the call has no receiver or names the type that declares the method. Only a whole literal is a key, not
        // one that the code adds to.
        bool isKey =
            found.Kinds.Contains(Key)
            && whole
            && (call.Groups["receiver"].Value is "" || found.Owners.Contains(call.Groups["receiver"].Value));
        return isKey ? found.Kinds : found.Kinds.Where(kind => kind != Key).ToHashSet();
    }

    /// <summary>
    /// Each marked call in the code whose whole first argument is a name, perhaps on a type, as in IsDo(SwitchOff): where
    /// the name stands, the type named, the name, and the kinds that it may be if it is a constant.
    /// </summary>
    public IEnumerable<(int Index, string Type, string Name, IReadOnlySet<string> Kinds)> Constants(string code)
    {
        foreach (Match call in ConstantCall().Matches(code))
        {
            if (Kinds(call, whole: true) is { Count: > 0 } kinds)
                yield return (call.Groups["name"].Index, call.Groups["type"].Value, call.Groups["name"].Value, kinds);
        }
    }

    /// <summary>The names handed whole to a call that reads a key.</summary>
    public IEnumerable<(int Index, string Type, string Name)> ConstantKeyReads(string code) =>
        from call in Constants(code)
        where call.Kinds.Contains(Key)
        select (call.Index, call.Type, call.Name);

    /// <summary>A call whose first argument is a plain literal, perhaps on a receiver, perhaps the whole argument.</summary>
    [GeneratedRegex(
        @"\b(?:(?<receiver>[A-Za-z_]\w*)\s*\.\s*)?(?<method>[A-Za-z_]\w*)\(\s*""(?<id>(?:[^""\\\n]|\\.)*)""(?<whole>(?=\s*[,)]))?"
    )]
    private static partial Regex Call();

    /// <summary>A field under one marking attribute, perhaps among others, with the value that it starts with.</summary>
    [GeneratedRegex(@"\[(?<marking>[A-Za-z_]\w*)\]\s*(?:\[[^\]\n]*\]\s*)*[\w\s\[\]<>?,]*?\b\w+\s*=\s*(?<value>[^;]*);")]
    private static partial Regex MarkedField();

    [GeneratedRegex(@"""(?<id>(?:[^""\\\n]|\\.)*)""")]
    private static partial Regex Literal();

    /// <summary>A call whose whole first argument is a name, perhaps on a receiver, and perhaps on a type.</summary>
    [GeneratedRegex(
        @"\b(?:(?<receiver>[A-Za-z_]\w*)\s*\.\s*)?(?<method>[A-Za-z_]\w*)\(\s*(?:(?<type>[A-Z]\w*)\s*\.\s*)?(?<name>[A-Za-z_]\w*)(?=\s*[,)])"
    )]
    private static partial Regex ConstantCall();

    /// <summary>
    /// A call whose whole first argument is a condition that chooses between two plain literals, perhaps before other
    /// arguments.
    /// </summary>
    [GeneratedRegex(
        @"\b(?<method>[A-Za-z_]\w*)\(\s*[^;""()?]*(?:\((?:[^;""()]|""(?:[^""\\\n]|\\.)*"")*\)[^;""()?]*)*\?\s*""(?<id>(?:[^""\\\n]|\\.)*)""\s*:\s*""(?<other>(?:[^""\\\n]|\\.)*)""\s*[,)]"
    )]
    private static partial Regex Choice();
}

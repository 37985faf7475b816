using System.Collections;
using System.Text.RegularExpressions;

namespace Ravelmoor.Dev;

/// <summary>
/// The save keys that the game can write, as far as can be told without playing: every text that a template gives a
/// component, every literal of the code but a key that it reads, and what the code makes of those by putting a literal before or after one, or
/// a name or number into a literal. A table that waits for any other key waits for ever.
/// </summary>
sealed partial class WrittenKeys
{
    static readonly Memo<string, WrittenKeys> OfCode = new(folder => new WrittenKeys(folder));

    readonly HashSet<string> names = [];
    readonly List<(string Before, string After)> shapes = [];

    /// <param name="sources">Folders of code: the game's, and for a fixture the tests' too, which write keys of their own.</param>
    public WrittenKeys(CheckedContent content, IEnumerable<string> sources)
    {
        var templates = content.Templates;
        foreach (var template in templates)
        {
            Collect(template.Built.Root);
            // A constant of a call, such as the clue of ShowClue(C1FoundRota).
            names.UnionWith(
                CallConstant().Matches(File.ReadAllText(template.File)).Select(call => call.Groups[1].Value)
            );
        }
        foreach (var rows in content.Tables)
            names.UnionWith(rows.Select(row => row.Text("ID")));
        foreach (var code in sources.Select(folder => OfCode[folder]))
        {
            names.UnionWith(code.names);
            shapes.AddRange(code.shapes);
        }
        LockKeys =
        [
            .. templates
                .SelectMany(template => template.Built.Root.FindAll<LockBase>())
                .Select(found => found.m_OpreationName),
        ];
    }

    WrittenKeys(string sources)
    {
        var constants = CodeConstants.Of(sources);
        foreach (string file in Directory.EnumerateFiles(sources, "*.cs", SearchOption.AllDirectories))
            ReadCode(constants.WithoutOnlyRead(file, File.ReadAllText(file)));
        LockKeys = [];
    }

    /// <summary>The keys of the locks that the templates set up.</summary>
    public HashSet<string> LockKeys { get; }

    public bool Has(string key) =>
        names.Contains(key)
        || shapes.Exists(shape =>
            key.Length > shape.Before.Length + shape.After.Length
            && key.StartsWith(shape.Before, StringComparison.Ordinal)
            && key.EndsWith(shape.After, StringComparison.Ordinal)
            && IsFiller(key[shape.Before.Length..^shape.After.Length])
        );

    bool IsFiller(string text) => names.Contains(text) || text.All(char.IsAsciiDigit);

    void Collect(Node node)
    {
        foreach (var component in node.Components)
            CollectFrom(component);
        foreach (var child in node.Children)
            Collect(child);
    }

    void CollectFrom(object holder)
    {
        foreach (var member in AuthoredMember.Of(holder.GetType()))
        {
            switch (member.Get(holder))
            {
                case string text:
                    names.Add(text);
                    break;
                case IEnumerable list when AuthoredMember.ElementOf(member.Type) is { } element:
                    foreach (object? item in list)
                    {
                        if (item is string text)
                            names.Add(text);
                        else if (item != null && AuthoredMember.IsRecord(element))
                            CollectFrom(item);
                    }
                    break;
                case { } record when AuthoredMember.IsRecord(member.Type):
                    CollectFrom(record);
                    break;
            }
        }
    }

    void ReadCode(string code)
    {
        code = MarkedCalls.Game.WithoutKeyReads(code);
        // Keys are written in lists too, as in a test's "Safe Maze".
        foreach (Match text in AnyLiteral().Matches(code))
            names.UnionWith(Word().Matches(text.Groups[1].Value).Select(word => word.Value));
        foreach (Match literal in Literal().Matches(code))
        {
            var (before, after) = (literal.Groups["before"].Value, literal.Groups["after"].Value);
            string text = literal.Groups["text"].Value;
            if (literal.Groups["interpolated"].Success)
                AddInterpolation(text);
            else if (before != "" || after != "")
                shapes.Add(after != "" ? (text, "") : ("", text));
            else
                names.Add(text);
            names.Add(text);
        }
    }

    /// <summary>An interpolation with one hole is a shape; one with more says too little to check against.</summary>
    void AddInterpolation(string text)
    {
        var parts = Hole().Split(text);
        if (parts.Length == 2 && parts[0].Length + parts[1].Length >= 2)
            shapes.Add((parts[0], parts[1]));
    }

    /// <summary>A literal, and whether something is added to it before or after.</summary>
    [GeneratedRegex(@"(?<before>\+\s*)?(?<interpolated>\$)?""(?<text>[A-Za-z0-9_{}.]+)""(?<after>\s*\+(?!\+))?")]
    private static partial Regex Literal();

    [GeneratedRegex(@"""([^""\n]*)""")]
    private static partial Regex AnyLiteral();

    [GeneratedRegex(@"\w+")]
    private static partial Regex Word();

    [GeneratedRegex(@"\w\((\w+)\)")]
    private static partial Regex CallConstant();

    [GeneratedRegex(@"\{[^}]*\}")]
    private static partial Regex Hole();
}

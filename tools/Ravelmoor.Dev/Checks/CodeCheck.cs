using System.Reflection;
using System.Text.RegularExpressions;

namespace Ravelmoor.Dev;

/// <summary>
/// Looks up the names that the code writes as literals: those given to a parameter that is marked as a sound, text,
/// paragraph or item, and the sounds that <see cref="SoundName"/> lists. The compiler cannot tell a misspelt one, and
/// the game would only go quiet, or show a raw id.
/// </summary>
static partial class CodeCheck
{
    public static IEnumerable<Problem> Problems(
        CheckedContent content,
        IEnumerable<Assembly> assemblies,
        string sources
    )
    {
        var kinds = NamedParameters(assemblies);
        return SoundNames(content, sources)
            .Concat(
                Directory
                    .EnumerateFiles(sources, "*.cs", SearchOption.AllDirectories)
                    .Where(file => !file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}"))
                    .Where(file => IsPlayable(file, content))
                    .AsParallel()
                    .SelectMany(file => Literals(file, kinds, content))
            );
    }

    /// <summary>By method name, the kinds that its first parameter names.</summary>
    static Dictionary<string, HashSet<string>> NamedParameters(IEnumerable<Assembly> assemblies)
    {
        const BindingFlags All =
            BindingFlags.Public
            | BindingFlags.NonPublic
            | BindingFlags.Instance
            | BindingFlags.Static
            | BindingFlags.DeclaredOnly;
        return (
            from type in assemblies.Distinct().SelectMany(assembly => assembly.GetTypes())
            from method in type.GetMethods(All)
            let first = method.GetParameters().FirstOrDefault()
            let kind = first?.GetCustomAttribute<RefersToAttribute>()?.Kind
            where kind != null && first!.ParameterType == typeof(string)
            group kind by method.Name
        ).ToDictionary(group => group.Key, group => group.ToHashSet());
    }

    /// <summary>
    /// A chapter's code is held to the content once the chapter has its controller, and so can be played: until then
    /// its code and content are written side by side, and much that the code names is still to come.
    /// </summary>
    static bool IsPlayable(string file, CheckedContent content) =>
        ChapterFolder().Match(file) is not { Success: true } chapter
        || content.Library.Bundles.Any(bundle =>
            bundle.Name == $"rv_prefabchapter{chapter.Groups[1].Value}"
            && bundle.Files.Any(template => Bundle.AssetName(template) == $"Mission{chapter.Groups[1].Value}")
        );

    static IEnumerable<Problem> Literals(string file, Dictionary<string, HashSet<string>> kinds, CheckedContent content)
    {
        string text = File.ReadAllText(file);
        foreach (Match call in Call().Matches(text))
        {
            if (!kinds.TryGetValue(call.Groups["method"].Value, out var named))
                continue;
            string id = Regex.Unescape(call.Groups["id"].Value);
            if (id != "" && !named.Any(kind => content.Knows(kind, id)))
                yield return new(
                    At(file, text, call.Groups["id"].Index),
                    $"there is no {string.Join(" or ", named)} '{id}'"
                );
        }
    }

    static IEnumerable<Problem> SoundNames(CheckedContent content, string sources)
    {
        string file = Directory.EnumerateFiles(sources, $"{nameof(SoundName)}.cs", SearchOption.AllDirectories).First();
        string text = File.ReadAllText(file);
        return from name in Enum.GetNames<SoundName>()
            where !content.Knows("Sound", name)
            let member = Regex.Match(text, $@"\b{name}\b")
            select new Problem(At(file, text, member.Index), $"there is no Sound '{name}'");
    }

    static Place At(string file, string text, int index) => new(file, text.AsSpan(0, index).Count('\n') + 1);

    [GeneratedRegex(@"[/\\]Chapter(\d+)[/\\]")]
    private static partial Regex ChapterFolder();

    /// <summary>A call whose first argument is a plain literal.</summary>
    [GeneratedRegex(@"\b(?<method>[A-Za-z_]\w*)\(\s*""(?<id>(?:[^""\\\n]|\\.)*)""")]
    private static partial Regex Call();
}

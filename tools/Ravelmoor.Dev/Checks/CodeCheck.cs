using System.Globalization;
using System.Text.RegularExpressions;
using Ravelmoor.Walkthrough;

namespace Ravelmoor.Dev;

/// <summary>
/// Looks up the names that the code writes as literals: those given to a parameter that is marked as a sound, text,
/// paragraph, item or a save key that is read (also through a constant), those that a marked field starts with, and the
/// sounds that <see cref="SoundName"/> lists. The compiler cannot
/// tell a misspelt one, and the game would only go quiet, show a raw id or wait for a key that never comes.
/// </summary>
static partial class CodeCheck
{
    public static IEnumerable<Problem> Problems(CheckedContent content, string sources)
    {
        var calls = MarkedCalls.Game;
        var written = new Lazy<WrittenKeys>(() => new WrittenKeys(content, [sources]));
        bool Knows(string kind, string id) => kind == MarkedCalls.Key ? written.Value.Has(id) : content.Knows(kind, id);
        return SoundNames(content, sources)
            .Concat(
                Directory
                    .EnumerateFiles(sources, "*.cs", SearchOption.AllDirectories)
                    .Where(file => !file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}"))
                    .Where(file => IsPlayable(file, content))
                    .AsParallel()
                    .SelectMany(file =>
                    {
                        string text = File.ReadAllText(file);
                        return Literals(file, text, calls, Knows).Concat(Constants(file, text, sources, calls, Knows));
                    })
            );
    }

    /// <summary>
    /// A chapter's code is held to the content once the chapter has its controller, and so can be played: until then
    /// its code and content are written side by side, and much that the code names is still to come.
    /// </summary>
    static bool IsPlayable(string file, CheckedContent content) =>
        ChapterFolder().Match(file) is not { Success: true } chapter
        || !content.Library.IsBeingWritten(int.Parse(chapter.Groups[1].Value, CultureInfo.InvariantCulture));

    static IEnumerable<Problem> Literals(string file, string text, MarkedCalls calls, Func<string, string, bool> knows)
    {
        foreach (var (index, id, kinds) in calls.In(text))
        {
            if (id != "" && !kinds.Any(kind => knows(kind, id)))
                yield return new(At(file, text, index), Unknown(kinds, id));
        }
        foreach (var (index, id, kind) in calls.Defaults(text))
        {
            if (id != "" && !knows(kind, id))
                yield return new(At(file, text, index), $"there is no {kind} '{id}'");
        }
    }

    /// <summary>
    /// The names that the file hands to marked calls through constants, looked up like literals: the problem stands at
    /// the constant, which is what to mend, and names the call that used it.
    /// </summary>
    static IEnumerable<Problem> Constants(
        string file,
        string text,
        string sources,
        MarkedCalls calls,
        Func<string, string, bool> knows
    )
    {
        var constants = CodeConstants.Of(sources);
        foreach (var (index, type, name, kinds) in calls.Constants(text))
        {
            if (constants.Resolve(file, type, name) is not { } constant || constant.Text == "")
                continue;
            if (!kinds.Any(kind => knows(kind, constant.Text)))
            {
                var declared = At(constant.File, File.ReadAllText(constant.File), constant.Index);
                yield return new(declared, Unknown(kinds, constant.Text)) { Via = [At(file, text, index)] };
            }
        }
    }

    static string Unknown(IReadOnlySet<string> kinds, string id) =>
        kinds.Contains(MarkedCalls.Key)
            ? $"nothing writes the key '{id}'"
            : $"there is no {string.Join(" or ", kinds)} '{id}'";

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
}

using Ravelmoor.Walkthrough;

namespace Ravelmoor.Dev;

/// <summary>Loads all content, the shipped and each fixture over it, and prints every problem once.</summary>
static class CheckCommand
{
    public static int Run()
    {
        List<ContentLibrary> libraries =
        [
            Libraries.With(),
            .. Libraries.FixtureNames.Select(name => Libraries.With(name)),
        ];
        List<CheckedContent> mixes = [.. libraries.Select(library => new CheckedContent(library))];
        var problems = Report(mixes);
        problems.ForEach(Console.WriteLine);
        Console.WriteLine(
            $"{mixes.Sum(mix => mix.OwnFiles.Count)} files checked, {problems.Count} {(problems.Count == 1 ? "problem" : "problems")}"
        );
        return problems.Count == 0 ? 0 : 1;
    }

    /// <summary>The code whose literals are looked up in the first mix.</summary>
    public static string Sources => Path.GetFullPath(Path.Combine(Libraries.ShippedRoot, "..", "src"));

    /// <param name="sources">The code to look at, if not the shipped game's.</param>
    /// <param name="withCode">Whether to look up the names in the code, which a check of content alone can leave out.</param>
    public static List<string> Report(
        IReadOnlyList<CheckedContent> mixes,
        string? sources = null,
        bool withCode = true
    ) =>
        [
            .. TemplateCheck
                .Problems(mixes)
                .Concat(mixes.SelectMany(FileProblems))
                .Concat(mixes.SelectMany(RivalTemplateCheck.Problems))
                .Concat(mixes.SelectMany(TableCheck.Problems))
                .Concat(mixes.SelectMany(ColumnCheck.Problems))
                .Concat(mixes.SelectMany(ReferenceCheck.Problems))
                .Concat(mixes.SelectMany(mix => mix.LoadProblems))
                .Concat(withCode ? CodeCheck.Problems(mixes[0], sources ?? Sources) : [])
                .Concat(
                    mixes.AsParallel().SelectMany(mix => KeyCheck.Problems(mix, KeyWriters(mix, sources ?? Sources)))
                )
                .OrderBy(problem => problem.Place.File, StringComparer.Ordinal)
                .ThenBy(problem => problem.Place.Line)
                .Select(problem => problem.ToString())
                .Distinct(),
        ];

    /// <summary>The code that writes a mix's keys: the game's, and for a fixture the tests' too.</summary>
    static IEnumerable<string> KeyWriters(CheckedContent mix, string sources) =>
        mix.Library.Roots.Count == 1 ? [sources] : [sources, Path.GetFullPath(Path.Combine(sources, "..", "tests"))];

    /// <summary>
    /// What is wrong with a picture sheet or a sound, by file and version. They are read from their own files alone, and
    /// drawing and playing them is most of a check, which the slip tests make many times over one copy of the content.
    /// </summary>
    static readonly Memo<(string File, long Length, DateTime Written), (Problem[] Found, Problem[] Unread)> OwnFaults =
        new(key => Examine(key.File));

    static IEnumerable<Problem> FileProblems(CheckedContent content) =>
        content.OwnFiles.AsParallel().SelectMany(file => FileProblems(content, file));

    static IEnumerable<Problem> FileProblems(CheckedContent content, string file)
    {
        if (!IsAlone(file))
            return content.Try(() => ProblemsOf(content.Library.Load(file), file).ToList()) ?? [];
        var version = new FileInfo(file);
        var (found, unread) = OwnFaults[(file, version.Length, version.LastWriteTimeUtc)];
        content.Note(unread);
        return found;
    }

    static bool IsAlone(string file) =>
        file.EndsWith(".svg", StringComparison.Ordinal) || file.EndsWith(".score", StringComparison.Ordinal);

    /// <summary>Reads the file as the library would, refusing one that is far too large, and looks for its faults.</summary>
    static (Problem[] Found, Problem[] Unread) Examine(string file)
    {
        try
        {
            ContentLibrary.ThrowIfTooLarge(file);
            IAsset asset = file.EndsWith(".svg", StringComparison.Ordinal)
                ? Sheet.Load(file)
                : new Sound(file, File.ReadAllText(file));
            return ([.. ProblemsOf(asset, file)], []);
        }
        catch (ContentException error)
        {
            return ([], [.. error.Problems]);
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            return ([], [new Problem(new Place(file, 1), error.Message)]);
        }
    }

    static IEnumerable<Problem> ProblemsOf(IAsset asset, string file) =>
        asset switch
        {
            Sheet sheet => sheet.FindProblems(),
            Sound sound when sound.FindFaultAsync().Result is { } fault => [new Problem(new Place(file, 1), fault)],
            _ => [],
        };
}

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
        Console.WriteLine($"{mixes.Sum(mix => mix.OwnFiles.Count)} files checked, {problems.Count} problems");
        return problems.Count == 0 ? 0 : 1;
    }

    public static List<string> Report(IReadOnlyList<CheckedContent> mixes) =>
        [
            .. TemplateCheck
                .Problems(mixes)
                .Concat(mixes.SelectMany(FileProblems))
                .Concat(mixes.SelectMany(TableCheck.Problems))
                .Concat(mixes.SelectMany(ColumnCheck.Problems))
                .Concat(mixes.SelectMany(ReferenceCheck.Problems))
                .Concat(mixes.SelectMany(mix => mix.LoadProblems))
                .OrderBy(problem => problem.Place.File, StringComparer.Ordinal)
                .ThenBy(problem => problem.Place.Line)
                .Select(problem => problem.ToString())
                .Distinct(),
        ];

    static IEnumerable<Problem> FileProblems(CheckedContent content) =>
        content
            .OwnFiles.AsParallel()
            .SelectMany(file => content.Try(() => ProblemsOf(content.Library.Load(file), file).ToList()) ?? []);

    static IEnumerable<Problem> ProblemsOf(IAsset asset, string file) =>
        asset switch
        {
            Sheet sheet => sheet.FindProblems(),
            Sound sound when sound.FindFaultAsync().Result is { } fault => [new Problem(new Place(file, 1), fault)],
            _ => [],
        };
}

using System.Text.RegularExpressions;

namespace Ravelmoor.Game.Tests;

/// <summary>The guides lead a newcomer to files by name, and a file that moves without them leaves the reader lost.</summary>
public sealed partial class DocumentationTests
{
    static string Root => Path.GetFullPath(Path.Combine(Libraries.ShippedRoot, ".."));

    [Fact]
    public void EveryFileThatTheGuidesNameIsThere()
    {
        var guides = Directory.GetFiles(Path.Combine(Root, "docs"), "*.md").Append(Path.Combine(Root, "README.md"));
        var missing =
            from guide in guides
            let text = File.ReadAllText(guide)
            from path in Named(text)
                .Select(name => Path.Combine(Root, name))
                .Concat(Linked(text).Select(link => Path.Combine(Path.GetDirectoryName(guide)!, link)))
            where !Path.Exists(path)
            select $"{Path.GetRelativePath(Root, guide)} names {Path.GetRelativePath(Root, path)}";
        Assert.True(!missing.Any(), string.Join('\n', missing));
    }

    /// <summary>Paths from the top of the repository, written as code.</summary>
    static IEnumerable<string> Named(string text) =>
        RepositoryPath().Matches(text).Select(match => match.Groups[1].Value.TrimEnd('/'));

    /// <summary>The targets of links and pictures that lie in the repository.</summary>
    static IEnumerable<string> Linked(string text) =>
        LinkTarget().Matches(text).Select(match => match.Groups[1].Value).Where(link => !link.Contains(':'));

    [GeneratedRegex(@"`((?:content|docs|src|tests|tools)/[^`\s*]+)`")]
    private static partial Regex RepositoryPath();

    [GeneratedRegex(@"\]\(([^)#\s]+)\)")]
    private static partial Regex LinkTarget();
}

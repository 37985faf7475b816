using Ravelmoor.Dev;

namespace Ravelmoor.Game.Tests;

/// <summary>
/// A copy of the shipped content, in which one class of slip tests plants an author's slip at a time and hears what the
/// content check says of it. Each class has a copy of its own, so that the classes run side by side.
/// </summary>
public sealed class SlipBench : IDisposable
{
    readonly string root = Directory.CreateTempSubdirectory("ravelmoor-slip-").FullName;
    readonly string repository = Path.GetDirectoryName(Libraries.ShippedRoot)!;
    int codeCopies;

    public SlipBench() => CopyFolder(Path.Join(repository, "content"), Path.Join(root, "content"), "*");

    /// <summary>Plants the slip, holds that the check names the problem at its place, and takes the slip out again.</summary>
    /// <param name="file">Under the repository: in content/, or a file of code in src/.</param>
    /// <param name="original">Text that the file holds once, which the slip replaces.</param>
    /// <param name="at">The file in which the problem is to be named, if not the slip's own.</param>
    /// <param name="atText">A text of that file that marks the line, if not the slip's own.</param>
    public void AssertCaught(string file, string original, string slip, string? at, string? atText, string problem)
    {
        // The check reads each folder of code once, so a slip in the code gets a copy of its own.
        bool inCode = file.StartsWith("src/", StringComparison.Ordinal);
        string sources = inCode ? Path.Join(root, $"src{++codeCopies}") : Path.Join(repository, "src");
        if (inCode)
            CopyFolder(Path.Join(repository, "src"), sources, "*.cs");
        string Located(string path) =>
            path.StartsWith("src/", StringComparison.Ordinal)
                ? Path.Join(sources, path["src/".Length..])
                : Path.Join(root, path);
        string planted = Located(file);
        string text = File.ReadAllText(planted);
        Assert.Single(text.Split(original)[1..]);
        File.WriteAllText(planted, text.Replace(original, slip));
        try
        {
            var library = new ContentLibrary([Path.Join(root, "content")], Libraries.Assemblies);
            string marked = Located(at ?? file);
            var place = new Place(marked, LineOf(File.ReadAllText(marked), atText ?? slip));
            var problems = CheckCommand.Report([new CheckedContent(library)], sources);
            Assert.Contains(problems, line => line.Contains($"{place}") && line.Contains(problem));
        }
        finally
        {
            File.WriteAllText(planted, text);
            if (inCode)
                Directory.Delete(sources, recursive: true);
        }
    }

    /// <summary>Plants a copy of a content file at another path, and holds that the check names the problem there.</summary>
    public void AssertCopyCaught(string file, string copy, string problem)
    {
        string planted = Path.Join(root, copy);
        Directory.CreateDirectory(Path.GetDirectoryName(planted)!);
        File.Copy(Path.Join(root, file), planted);
        try
        {
            var library = new ContentLibrary([Path.Join(root, "content")], Libraries.Assemblies);
            var problems = CheckCommand.Report([new CheckedContent(library)], Path.Join(repository, "src"));
            Assert.Contains(problems, line => line.Contains($"{new Place(planted, 1)}") && line.Contains(problem));
        }
        finally
        {
            File.Delete(planted);
        }
    }

    public void Dispose() => Directory.Delete(root, recursive: true);

    static int LineOf(string text, string part)
    {
        Assert.Single(text.Split(part)[1..]);
        return text[..text.IndexOf(part, StringComparison.Ordinal)].Count(letter => letter == '\n') + 1;
    }

    static void CopyFolder(string from, string to, string pattern)
    {
        foreach (string file in Directory.GetFiles(from, pattern, SearchOption.AllDirectories))
        {
            string relative = Path.GetRelativePath(from, file);
            if (relative.Split(Path.DirectorySeparatorChar).Any(folder => folder is "obj" or "bin"))
                continue;
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Join(to, relative))!);
            File.Copy(file, Path.Join(to, relative));
        }
    }
}

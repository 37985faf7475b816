using Ravelmoor.Dev;

namespace Ravelmoor.Game.Tests;

/// <summary>
/// A copy of the shipped content and of the game's code with one change in either, as an author's slip, and what the
/// content check says of it.
/// </summary>
static class PlantedSlip
{
    /// <param name="file">Under the repository: in content/, or a file of code in src/.</param>
    /// <param name="original">Text that the file holds once, which the slip replaces.</param>
    /// <param name="at">The file in which the problem is to be named, if not the slip's own.</param>
    /// <param name="atText">A text of that file that marks the line, if not the slip's own.</param>
    /// <returns>The problems, and the place at which the problem is to be named, as the check writes it.</returns>
    public static (List<string> Problems, string Place) Check(
        string file,
        string original,
        string slip,
        string? at = null,
        string? atText = null
    )
    {
        string copy = Directory.CreateTempSubdirectory("ravelmoor-slip-").FullName;
        string repository = Path.GetDirectoryName(Libraries.ShippedRoot)!;
        try
        {
            CopyFolder(Path.Join(repository, "content"), Path.Join(copy, "content"), "*");
            CopyFolder(Path.Join(repository, "src"), Path.Join(copy, "src"), "*.cs");
            string path = Path.Join(copy, file);
            string text = File.ReadAllText(path);
            Assert.Single(text.Split(original)[1..]);
            File.WriteAllText(path, text.Replace(original, slip));
            var library = new ContentLibrary([Path.Join(copy, "content")], Libraries.Assemblies);
            string marked = Path.Join(copy, at ?? file);
            var place = new Place(marked, LineOf(File.ReadAllText(marked), atText ?? slip));
            return (CheckCommand.Report([new CheckedContent(library)], Path.Join(copy, "src")), $"{place}");
        }
        finally
        {
            Directory.Delete(copy, recursive: true);
        }
    }

    /// <summary>Plants the slip, and holds that the check names the problem at its place.</summary>
    public static void AssertCaught(
        string file,
        string original,
        string slip,
        string? at,
        string? atText,
        string problem
    )
    {
        var (problems, place) = Check(file, original, slip, at, atText);
        Assert.Contains(problems, text => text.Contains(place) && text.Contains(problem));
    }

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
            if (relative.Split(Path.DirectorySeparatorChar) is [.., "obj" or "bin", _] || relative.Contains("/obj/"))
                continue;
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Join(to, relative))!);
            File.Copy(file, Path.Join(to, relative));
        }
    }
}

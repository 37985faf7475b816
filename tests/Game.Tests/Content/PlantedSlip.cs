using Ravelmoor.Dev;

namespace Ravelmoor.Game.Tests;

/// <summary>A copy of the shipped content with one change in it, as an author's slip, and what the content check says of it.</summary>
static class PlantedSlip
{
    /// <param name="file">Under the content folder.</param>
    /// <param name="original">Text that the file holds once, which the slip replaces.</param>
    /// <returns>The problems, and the file's path in the copy as the check names it.</returns>
    public static (List<string> Problems, string File) Check(string file, string original, string slip)
    {
        string copy = Directory.CreateTempSubdirectory("ravelmoor-slip-").FullName;
        try
        {
            CopyFolder(Libraries.ShippedRoot, copy);
            string path = Path.Join(copy, file);
            string text = File.ReadAllText(path);
            Assert.Single(text.Split(original)[1..]);
            File.WriteAllText(path, text.Replace(original, slip));
            var library = new ContentLibrary([copy], Libraries.Assemblies);
            return (CheckCommand.Report([new CheckedContent(library)]), path);
        }
        finally
        {
            Directory.Delete(copy, recursive: true);
        }
    }

    static void CopyFolder(string from, string to)
    {
        foreach (string folder in Directory.GetDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(Path.Join(to, Path.GetRelativePath(from, folder)));
        foreach (string file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(file, Path.Join(to, Path.GetRelativePath(from, file)));
    }
}

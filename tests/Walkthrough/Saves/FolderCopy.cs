namespace Ravelmoor.Walkthrough;

/// <summary>Every file of a data folder, held in memory so that a game can later be started on them again.</summary>
public static class FolderCopy
{
    public static IReadOnlyDictionary<string, byte[]> Read(string folder) =>
        Directory
            .GetFiles(folder, "*", SearchOption.AllDirectories)
            .ToDictionary(file => Path.GetRelativePath(folder, file), File.ReadAllBytes);

    /// <summary>Lays the files in the folder, in place of whatever it held.</summary>
    public static void Write(string folder, IReadOnlyDictionary<string, byte[]> files)
    {
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
        Directory.CreateDirectory(folder);
        foreach (var (name, bytes) in files)
        {
            string path = Path.Combine(folder, name);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, bytes);
        }
    }
}

/*
 * Reads, writes, deletes and copies files by full path, by name in the data folder or by name in
 * the working directory; the name forms build a path and pass it to the ByPath forms. Those run
 * through TextFile, which turns an exception into a log entry and a false or empty result. The
 * folder sweeps, CopyFile and CopyFolder have no such guard, so their exceptions reach the caller.
 */
using System.Text;

namespace Q_SDK;

/// <summary>Whole files as UTF-8 without a byte-order mark, and sweeps and copies of folders.</summary>
public abstract class FileUtil
{
    public static bool WriteFileByPath(string FilePath, string Text) =>
        TextFile.Try(
            () =>
            {
                // Creates the parent folder first: "a/b/c.txt" gives "a/b". The path must contain
                // a forward slash, since without one the slice throws and Try turns that into a
                // logged false.
                Directory.CreateDirectory(FilePath[..FilePath.LastIndexOf('/')]);
                SafeFile.Write(FilePath, Encoding.UTF8.GetBytes(Text));
            },
            Log.w
        );

    /// <summary>No separator is put between the path and the name.</summary>
    public static bool WriteFile(string FilePath, string FileName, string Text) =>
        WriteFileByPath(FilePath + FileName, Text);

    public static bool WriteFile(string FileName, string Text) =>
        WriteFileByPath(TextFile.InDataFolder(FileName), Text);

    /// <summary>The empty text when the file is missing or cannot be read.</summary>
    public static string ReadFileByPath(string FilePath) => TextFile.Read(FilePath, Log.w);

    public static string ReadFile(string FileName) => ReadFileByPath(TextFile.InDataFolder(FileName));

    public static void WriteFileInProject(string fielName, string Text) => WriteFileByPath(InProject(fielName), Text);

    public static string ReadFileInProject(string fielName) => ReadFileByPath(InProject(fielName));

    public static void DeleteFileByPath(string path) => TextFile.Delete(path, Log.w);

    public static void DeleteFile(string FileName) => DeleteFileByPath(TextFile.InDataFolder(FileName, "/"));

    public static void DeleteDirectory(string directoryPath, bool isDeleteRoot = false)
    {
        // Removing the root takes the whole tree, "Android/res" included. Otherwise the folder
        // itself stays and the sparing sweep runs. A missing folder does nothing either way.
        if (isDeleteRoot && Directory.Exists(directoryPath))
            Directory.Delete(directoryPath, recursive: true);
        else
            DeleteDirAllFiles(directoryPath);
    }

    /// <summary>Empties a folder, but spares every "Android/res" and the folders that lead to one.</summary>
    public static void DeleteAllFile(string folder, bool deleteDir = true)
    {
        var swept = new DirectoryInfo(folder);
        // Files directly in the folder go in both modes; deleteDir only decides whether subfolders
        // are visited. A missing folder throws here, which is why DeleteDirAllFiles checks first.
        foreach (var file in swept.GetFiles())
            file.Delete();
        if (!deleteDir)
            return;
        foreach (var child in swept.GetDirectories())
        {
            // Compares just the last two folder names, so it also holds when the sweep starts at
            // the "Android" folder itself.
            if (swept.Name == "Android" && child.Name == "res")
                continue;
            // A link is removed, never followed out of the folder.
            var isLink = child.LinkTarget is not null;
            if (!isLink)
                DeleteAllFile(child.FullName);
            // A child that still has content after its own sweep leads to a spared folder. With
            // "Plugins/Android/res", res is skipped, so Android and then Plugins are not empty and
            // both stay.
            if (isLink || !child.EnumerateFileSystemInfos().Any())
                child.Delete();
        }
    }

    public static void DeleteDirAllFiles(string directoryPath, bool isDeleteChildDirectory = true)
    {
        if (Directory.Exists(directoryPath))
            DeleteAllFile(directoryPath, isDeleteChildDirectory);
    }

    public static void CopyFile(string sourceFileName, string destFileName, bool overwrite) =>
        File.Copy(sourceFileName, destFileName, overwrite);

    public static void CopyFolder(string sourcePath, string destPath, bool CopyChildFolder = true)
    {
        if (Directory.Exists(sourcePath))
            CopyTree(sourcePath, destPath, CopyChildFolder);
    }

    /// <summary>Like <see cref="CopyFolder"/>, but a failure only ends the copy.</summary>
    public static void CopyDir(string srcPath, string aimPath) =>
        TextFile.Try(() => CopyTree(srcPath, aimPath, true), _ => World.Current.Log.Info("无法复制!"));

    static void CopyTree(string source, string target, bool withChildren)
    {
        // The children are listed before the target is created, so a new target inside the source
        // is not copied into itself. Files of the same name are overwritten, and others already in
        // the target stay.
        var children = withChildren ? Directory.GetDirectories(source) : [];
        Directory.CreateDirectory(target);
        foreach (var file in Directory.GetFiles(source))
            File.Copy(file, Path.Join(target, Path.GetFileName(file)), overwrite: true);
        foreach (var child in children)
            CopyTree(child, Path.Join(target, Path.GetFileName(child)), true);
    }

    static string InProject(string name) => Directory.GetCurrentDirectory() + "//" + name;
}

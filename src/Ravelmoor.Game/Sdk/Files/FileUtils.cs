/*
 * Gives the game file operations on the data folder, with failures of single-file work sent to the
 * error log through TextFile. Folder deletion is handed to FileUtil and lets exceptions through.
 */
using System.Text;
using Q_SDK;

namespace Ravelmoor.Game.Core;

/// <summary>The game's variant of <see cref="FileUtil"/>: it writes a byte-order mark and logs errors.</summary>
public static class FileUtils
{
    public static bool WriteFile(string FilePath, string FileName, string Text) =>
        TextFile.Try(
            () => SafeFile.Write(FilePath + FileName, [.. Encoding.UTF8.Preamble, .. Encoding.UTF8.GetBytes(Text)]),
            Log.e
        );

    /// <summary>
    /// Passing an empty name yields the data folder with "//" at its end, which supplies the
    /// separator that the longer overload does not add.
    /// </summary>
    public static bool WriteFile(string FileName, string Text) => WriteFile(TextFile.InDataFolder(""), FileName, Text);

    public static string ReadFile(string FileName)
    {
        var path = TextFile.InDataFolder(FileName);
        World.Current.Log.Info("存储路径: " + path);
        return TextFile.Read(path, Log.e);
    }

    public static void DeleteFile(string FileName) => TextFile.Delete(TextFile.InDataFolder(FileName, "/"), Log.e);

    public static void DeleteDirectory(string path) => FileUtil.DeleteDirectory(path, isDeleteRoot: true);

    public static void DeleteAllFile(string folder)
    {
        // Removes only the files at the top; each subfolder then goes whole, so "Android/res" is
        // not spared here.
        FileUtil.DeleteAllFile(folder, deleteDir: false);
        foreach (var child in Directory.GetDirectories(folder))
            DeleteDirectory(child);
    }
}

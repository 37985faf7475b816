/*
 * Runs file work for FileUtil, FileUtils and ZipHelper through Try, which passes an exception to
 * the caller's action and reports success as a bool.
 */
using System.Text;

namespace Q_SDK;

/// <summary>Whole-file text operations that hand a failure to a log channel instead of throwing.</summary>
static class TextFile
{
    public static string InDataFolder(string name, string joint = "//") => World.Current.DataFolder + joint + name;

    public static string Read(string path, Action<Exception> log)
    {
        // Stays empty for a missing file, which is not logged, and for a failed read, which is. A
        // byte-order mark is dropped in decoding, so files from both writers read alike.
        var text = "";
        if (File.Exists(path))
            Try(() => text = File.ReadAllText(path, Encoding.UTF8), log);
        return text;
    }

    public static void Delete(string path, Action<Exception> log)
    {
        if (File.Exists(path))
            Try(() => File.Delete(path), log);
    }

    public static bool Try(Action operation, Action<Exception> log)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception error)
        {
            log(error);
            return false;
        }
    }
}

namespace Ravelmoor.Engine.Device;

/// <summary>File handling that loses nothing to a kill, a full disk or a damaged file.</summary>
public static class SafeFile
{
    /// <summary>Replaces a file in one move, so that it is always either the old one or the new one.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        string temporary = path + ".tmp";
        using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            file.Write(bytes);
            file.Flush(flushToDisk: true);
        }
        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>Renames a damaged file, so that no later write replaces it, and logs where it went.</summary>
    public static void SetAside(string path, string reason, WorldLog log)
    {
        string kept = path + ".damaged";
        for (int n = 2; Path.Exists(kept); n++)
            kept = $"{path}.damaged{n}";
        try
        {
            File.Move(path, kept);
            log.Error($"{path} cannot be read ({reason}). It is kept as {Path.GetFileName(kept)}.");
        }
        catch (Exception error) when (IsFileError(error))
        {
            log.Error($"{path} cannot be read ({reason}) nor set aside ({error.Message}).");
        }
    }

    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;
}

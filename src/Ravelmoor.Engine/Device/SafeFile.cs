using Newtonsoft.Json;

namespace Ravelmoor.Engine.Device;

/// <summary>File handling that loses nothing to a kill, a full disk or a damaged file.</summary>
public static class SafeFile
{
    /// <summary>Replaces a file in one move, so that it is always either the old one or the new one.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        string temporary = path + ".tmp";
        var file = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        try
        {
            using (file)
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            File.Delete(temporary);
            throw;
        }
    }

    /// <summary>What a JSON file holds. Null for a missing file, and for a damaged one, which is set aside.</summary>
    public static T? ReadJson<T>(string path, WorldLog log)
        where T : class
    {
        if (!File.Exists(path))
            return null;
        try
        {
            return JsonConvert.DeserializeObject<T>(File.ReadAllText(path)) ?? throw new JsonException("it is empty");
        }
        catch (Exception error) when (error is JsonException || IsFileError(error))
        {
            SetAside(path, error.Message, log);
            return null;
        }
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

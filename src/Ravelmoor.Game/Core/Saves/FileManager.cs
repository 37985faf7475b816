using System.Text;
using Q_SDK;

namespace Ravelmoor.Game.Core;

/// <summary>The save files of the data folder: Base64 of compact JSON, as UTF-8 text with a byte-order mark.</summary>
public static class FileManager
{
    static WorldLog Log => World.Current.Log;

    /// <summary>The decoded text. It is empty for a missing file, and for a damaged one, which is set aside.</summary>
    public static string ReadFile(string fileName)
    {
        string path = PathOf(fileName);
        try
        {
            return File.Exists(path) ? Tools.Base64Decode(File.ReadAllText(path)) : "";
        }
        catch (Exception error) when (error is FormatException || SafeFile.IsFileError(error))
        {
            SafeFile.SetAside(path, error.Message, Log);
            return "";
        }
    }

    /// <summary>What a file holds. Null for a missing file, and for an empty or damaged one, which is set aside.</summary>
    public static T? ReadObject<T>(string fileName)
        where T : class
    {
        string json = ReadFile(fileName);
        var content = json == "" ? null : JsonUtil.FromJson<T>(json, fileName);
        if (content == null && File.Exists(PathOf(fileName)))
            SafeFile.SetAside(
                PathOf(fileName),
                json == "" ? "it is empty" : "it is not the JSON that was expected",
                Log
            );
        return content;
    }

    public static bool WriteFile(string fileName, string text, bool isBase64)
    {
        byte[] body = Encoding.UTF8.GetBytes(isBase64 ? Tools.Base64Encode(text) : text);
        return Attempt(() => SafeFile.Write(PathOf(fileName), [.. Encoding.UTF8.Preamble, .. body]));
    }

    public static bool SaveFile(string fileName, object store) =>
        WriteFile(fileName, JsonUtil.ToJson(store), isBase64: true);

    public static void DeleteFile(string fileName)
    {
        if (File.Exists(PathOf(fileName)))
            Attempt(() => File.Delete(PathOf(fileName)));
    }

    static string PathOf(string fileName) => Path.Join(World.Current.DataFolder, fileName);

    static bool Attempt(Action change)
    {
        try
        {
            change();
            return true;
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            Log.Error(error.ToString());
            return false;
        }
    }
}

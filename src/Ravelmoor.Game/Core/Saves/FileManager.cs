using System.Text;
using Q_SDK;

namespace Ravelmoor.Game.Core;

/// <summary>
/// The save files of the data folder: Base64 of compact JSON, as UTF-8 text with a byte-order mark. Changes reach the
/// disk through the <see cref="SaveJournal"/>, and what it still holds is read in place of the file.
/// </summary>
public static class FileManager
{
    static WorldLog Log => World.Current.Log;

    /// <summary>The decoded text. It is empty for a missing file, and for a damaged one, which is set aside.</summary>
    public static string ReadFile(string fileName)
    {
        if (SaveJournal.Instance.TryGetPending(fileName, out object? pending))
            return pending == null ? "" : SaveJournal.JsonOf(pending);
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
        if (SaveJournal.Instance.TryGetPending(fileName, out object? pending))
            return pending as T
                ?? (pending == null ? null : JsonUtil.FromJson<T>(SaveJournal.JsonOf(pending), fileName));
        string text = ReadFile(fileName);
        var content = text == "" ? null : JsonUtil.FromJson<T>(text, fileName);
        if (content == null && File.Exists(PathOf(fileName)))
            SafeFile.SetAside(
                PathOf(fileName),
                text == "" ? "it is empty" : "it is not the JSON that was expected",
                Log
            );
        return content;
    }

    /// <summary>Writes at once, past the journal: for a file that no other depends on.</summary>
    public static bool WriteFile(string fileName, string text, bool isBase64)
    {
        try
        {
            SafeFile.Write(PathOf(fileName), Encode(text, isBase64));
            return true;
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            Log.Error(error.ToString());
            return false;
        }
    }

    /// <returns>Whether the store is on disk, or on its way there in this step with no write known to fail.</returns>
    public static bool SaveFile(string fileName, object store) => SaveJournal.Instance.Keep(fileName, store);

    /// <summary>The file goes at the same time as the changes beside it. A store that is open keeps what it holds.</summary>
    public static void DeleteFile(string fileName) => SaveJournal.Instance.Keep(fileName, null);

    internal static byte[] Encode(string text, bool isBase64 = true) =>
        [.. Encoding.UTF8.Preamble, .. Encoding.UTF8.GetBytes(isBase64 ? Tools.Base64Encode(text) : text)];

    internal static string PathOf(string fileName) => Path.Join(World.Current.DataFolder, fileName);
}

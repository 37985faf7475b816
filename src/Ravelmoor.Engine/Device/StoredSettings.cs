/*
 * Keeps settings as strings in one JSON file, with numbers written and parsed in the invariant
 * culture. The first access loads the file into a dictionary that answers later reads. Each set,
 * and each delete that finds its key, rewrites the whole file through SafeFile.
 */
using System.Globalization;
using System.Text;
using Newtonsoft.Json;

namespace Ravelmoor.Engine.Device;

/// <summary>The device's small key and value store. Every change is written at once.</summary>
public sealed class StoredSettings
{
    readonly string path;
    readonly WorldLog log;

    internal StoredSettings(string path, WorldLog log) => (this.path, this.log) = (path, log);

    /// <summary>
    /// Loaded on first use and then kept; a missing or unreadable file starts an empty store.
    /// </summary>
    Dictionary<string, string> Values => field ??= SafeFile.ReadJson<Dictionary<string, string>>(path, log) ?? [];

    public bool Has(string key) => Values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key) ?? fallback;

    /// <summary>
    /// A missing key and text that is no whole number, such as "1.5", both give the fallback.
    /// </summary>
    public int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out int value) ? value : fallback;

    public float GetFloat(string key, float fallback = 0) =>
        float.TryParse(GetString(key), CultureInfo.InvariantCulture, out float value) ? value : fallback;

    public void SetString(string key, string value)
    {
        Values[key] = value;
        Save();
    }

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void Delete(string key)
    {
        if (Values.Remove(key))
            Save();
    }

    void Save()
    {
        try
        {
            SafeFile.Write(path, Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(Values, Formatting.Indented)));
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            // The change stays in memory, so a later save can still write it.
            log.Error($"{path} cannot be written: {error.Message}");
        }
    }
}

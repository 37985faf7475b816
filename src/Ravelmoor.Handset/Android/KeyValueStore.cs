namespace Ravelmoor.Handset;

/// <summary>The Android side's key/value class: a private and a shared store, both kept in the stored settings.</summary>
sealed class KeyValueStore(StoredSettings settings)
{
    string prefix = "";

    public void Init(bool isPrivatePath) => prefix = isPrivatePath ? "kv.private." : "kv.shared.";

    public string GetData(string key) => settings.GetString(prefix + key);

    public void SetData(string key, string value) => settings.SetString(prefix + key, value);

    public void ClearData(string key) => settings.Delete(prefix + key);
}

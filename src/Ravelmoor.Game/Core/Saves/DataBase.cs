using Newtonsoft.Json;

namespace Ravelmoor.Game.Core;

/// <summary>The base of whatever is read from one file: the save stores and the configuration tables.</summary>
public class DataBase
{
    [JsonIgnore]
    public string m_DataFileName = "";

    public static T? Load<T>(AssetBundleNames bundle, string asset)
        where T : class, IAsset => AssetBundleManager.Instance.LoadAsset<T>(bundle, asset);

    public static string LoadSaveFile(string fileName) => FileManager.ReadFile(fileName);

    /// <summary>One stored value.</summary>
    public sealed class ValueItem
    {
        public string? Value = "";
    }
}

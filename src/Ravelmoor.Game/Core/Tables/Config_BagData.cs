using Q_SDK;

namespace Ravelmoor.Game.Core;

/// <summary>The table of bag items.</summary>
public sealed class Config_BagData : DataBase
{
    public List<Config_BagInfo> bagItem = [];

    Dictionary<string, Config_BagInfo> byName = [];

    public static Config_BagData? Create(string fileName) => Tables.Config<Config_BagData>(fileName, t => t.Index());

    public Config_BagInfo? GetConfig_BagInfo(string ItemName)
    {
        if (!byName.TryGetValue(ItemName, out var row))
            Log.w($"没有道具: {ItemName} 的信息");
        return row;
    }

    void Index() =>
        byName = Tables.Index(
            (bagItem ??= []).Where(row => !string.IsNullOrEmpty(row.Name)),
            row => row.Name,
            name =>
            {
                Log.e("------------>有相同的背包名称:  " + name);
                Tables.Duplicate(m_DataFileName, name);
            }
        );

    /// <summary>One item.</summary>
    public sealed class Config_BagInfo
    {
        public string ID = "";
        public string Name = "";

        /// <summary>The number of an <see cref="ItemType"/>.</summary>
        public string Type = "0";

        public string PicName = "";
        public string BigPicName = "";
        public int HostCompound;

        /// <summary>The other items that its combination consumes.</summary>
        public string[] SecondaryCompound = [];

        /// <summary>What the combination produces.</summary>
        public string? CompoundName;

        /// <summary>The paragraph played after the combination.</summary>
        public string ChatId = "";
    }
}

namespace Ravelmoor.Game.Core;

/// <summary>A table of tips by id. Of two rows with one id, the later holds.</summary>
public sealed class Config_TipData : DataBase
{
    public TipInfo[] TipsData = [];

    readonly Dictionary<string, TipInfo> byId = [];

    public static Config_TipData? Create(string fileName) => Tables.Config<Config_TipData>(fileName, t => t.Index());

    public TipInfo? GetTipInfoByID(string? id) => string.IsNullOrEmpty(id) ? null : byId.GetValueOrDefault(id);

    void Index()
    {
        foreach (var tip in TipsData ??= [])
            byId[tip.ID] = tip;
    }

    public sealed class TipInfo
    {
        public string ID = "";
        public string PicName = "";
        public int UseGold;
        public int UseGold_Free;
        public string Condition = "";
        public string InScene = "";
        public string Des = "";
    }
}

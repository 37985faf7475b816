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

    /// <summary>A row of this table: the hint's own fields, read by the same rules as the hints table's rows.</summary>
    public sealed class TipInfo : TipsInfo { }
}

using Q_SDK;

namespace Ravelmoor.Game.Services;

/// <summary>What a gift code is worth: a count, as text, of a kind of thing.</summary>
public sealed class GiftInfo
{
    public const string Gold = "golds";

    public int code;
    public string value = "";
    public string propType = Gold;

    /// <summary>The first product of just this much gold, or -1.</summary>
    public int ProductId =>
        propType == Gold
            ? IAPManager.Instance.IAP_Config?.iAPConfig.Find(row => row.BuyNum == Tools.Str2Int(value))?.ID ?? -1
            : -1;
}

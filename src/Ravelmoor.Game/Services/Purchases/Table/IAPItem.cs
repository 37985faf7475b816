using System.Globalization;

namespace Ravelmoor.Game.Services;

/// <summary>A row of the purchase table. The CN_ fields are those of the publishing partner's shop.</summary>
public sealed class IAPItem
{
    public int ID;
    public string Product_ID = "";
    public int BuyNum;
    public string Describe = "";
    public string Price = "";
    public int ProductType = (int)IAPProductType.Consumable;
    public int SubscriptionTime;
    public string CN_Product_ID = "";

    /// <summary>In whole yuan.</summary>
    public int CN_Price;

    /// <summary>The gold that a purchase grants.</summary>
    public int CN_BuyNum;

    public string CN_Describe = "";
    public int CN_FirstBuyGiveNum;

    /// <summary>The id as the payment channels pass it.</summary>
    internal string IdText => ID.ToString(CultureInfo.InvariantCulture);
}

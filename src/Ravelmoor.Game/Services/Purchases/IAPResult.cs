namespace Ravelmoor.Game.Services;

/// <summary>What a purchase came to: the item, and how much of it to grant.</summary>
public sealed class IAPResult
{
    public int ID;
    public int BuyNum;

    public IAPResult() { }

    public IAPResult(int itemId)
    {
        var item = IAPManager.Instance.GetIAPItemByID(itemId) ?? throw new ArgumentException($"No product {itemId}.");
        (ID, BuyNum) = (item.ID, item.CN_BuyNum);
    }

    public static IAPResult Create(IAPItem item) => new() { ID = item.ID, BuyNum = item.CN_BuyNum };
}

/*
 * Holds the rows of the purchase table and searches them in table order, so a lookup returns the
 * first match, or null when no row fits.
 */
namespace Ravelmoor.Game.Services;

/// <summary>The purchase table.</summary>
public sealed class IAPConfig
{
    public List<IAPItem> iAPConfig = [];

    public IAPItem? GetIAPItemByID(int ID) => iAPConfig.Find(row => row.ID == ID);

    public IAPItem? GetIAPItemByProductID(string Pro_ID) => iAPConfig.Find(row => row.Product_ID == Pro_ID);

    public IAPItem? GetIAPItemByCnDescribe(string cndes) => iAPConfig.Find(row => row.CN_Describe == cndes);

    public List<IAPItem> GetSubscriptionItems() =>
        iAPConfig.FindAll(row => row.ProductType == (int)IAPProductType.Subscription);
}

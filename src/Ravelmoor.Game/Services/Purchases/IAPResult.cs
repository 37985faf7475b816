// PENDING
namespace Ravelmoor.Game.Services;

public sealed class IAPResult
{
    public int ID;
    public int BuyNum;

    public static IAPResult Create(IAPItem item) => new() { ID = item.ID, BuyNum = item.CN_BuyNum };
}

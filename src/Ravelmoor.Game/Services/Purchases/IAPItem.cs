// PENDING
namespace Ravelmoor.Game.Services;

/// <summary>
/// Holds one product's data; GiftInfo finds a row by BuyNum and returns its ID.
/// </summary>
public sealed class IAPItem
{
    public int ID;
    public int BuyNum;
    public string Price = "";
    public string CN_Describe = "";
    public int CN_BuyNum;
}

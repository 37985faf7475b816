// PENDING
namespace Ravelmoor.Game.Services;

public sealed class IAPManager
{
    public bool m_Inited;

    public static IAPManager Instance => World.Current.Get<IAPManager>();

    public static IAPTYPE IAPtype => IAPTYPE.Vostrik;

    public Action<bool, IAPResult>? OnExtraGameData { get; set; }

    public static void Create() { }

    public void BuyProduct(int ID, Action<bool, IAPResult> callback) => callback(false, new IAPResult { ID = ID });

    public IAPItem? GetIAPItemByID(int ID) => null;

    public int GetBuyNumByID(int ID) => -1;

    public string GetProdectPrice(int ID) => "";

    public void GiftExchange(string giftCode, Action<GiftInfo?> callback) => callback(null);
}

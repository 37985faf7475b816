namespace Ravelmoor.Game.Services;

/// <summary>A payment channel. Its answers are a success flag and the item's id as text.</summary>
public interface IIAP
{
    void Init(IAPConfig? iAP_Config);

    void BuyProduct(IAPItem iapitem, Action<bool, string>? buyResult);

    void RestoreTransaction(Action<bool>? restoreCall);

    /// <summary>A refused code is answered with null.</summary>
    void GiftExchange(string giftCode, Action<GiftInfo?>? giftCall);

    /// <summary>Names the receiver of paid orders that no purchase is waiting for.</summary>
    void SetExtraGameData(Action<bool, string> call);
}

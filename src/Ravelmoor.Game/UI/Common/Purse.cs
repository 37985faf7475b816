namespace Ravelmoor.Game.UI;

/// <summary>Spending gold, and telling the player when there is too little of it.</summary>
public static class Purse
{
    /// <summary>When the gold is short, this opens the page that leads to the store.</summary>
    /// <param name="storeEntry">What the analytics call this way into the store, if they are to hear of it.</param>
    public static bool CanPay(int price, string? storeEntry = null)
    {
        if (GameDataManager.Gold >= price)
            return true;
        Window_CW
            .OpenWindow()
            .ShowGoldNotEnough(storeEntry == null ? null : () => GameAnalysis.EventOpenShop(storeEntry));
        return false;
    }

    /// <summary>Takes the price, if <see cref="CanPay"/>.</summary>
    public static bool TryPay(int price, string? storeEntry = null)
    {
        if (!CanPay(price, storeEntry))
            return false;
        GameDataManager.Gold -= price;
        return true;
    }

    /// <summary>Delivers first and takes the price afterwards, if <see cref="CanPay"/>.</summary>
    public static void PayAfter(int price, Action? deliver)
    {
        if (!CanPay(price))
            return;
        deliver?.Invoke();
        GameDataManager.Gold -= price;
    }
}

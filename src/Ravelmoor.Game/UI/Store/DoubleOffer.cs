using Q_SDK;

namespace Ravelmoor.Game.UI;

/// <summary>The wheel's buy-one-get-one offer. It lasts two hours, or until the first purchase.</summary>
public static class DoubleOffer
{
    const int Seconds = 7200;
    const int Used = -1;

    public static bool IsRunning => SecondsLeft > 0;

    public static string TimeLeft => Tools.FormatTime((int)SecondsLeft);

    static long SecondsLeft => GameDataManager.LuckyDoubleBuyTime - Tools.GetNowTimeStamp();

    public static void Grant() => GameDataManager.LuckyDoubleBuyTime = (int)(Tools.GetNowTimeStamp() + Seconds);

    /// <summary>Spends the offer on a product, if it is running.</summary>
    public static bool TryUse(int productId)
    {
        if (!IsRunning)
            return false;
        GameDataManager.LuckyDoubleBuyTime = Used;
        DataMgr.SaveDoSetting(nameof(GameDataManager.LuckyDoubleBuyTime) + productId);
        return true;
    }
}

/*
 * Reports purchases and events to the analytics clients. A purchase passes through
 * IAPBuyProduct_Analysis, which makes an order id, sends the charge request, starts the shop's
 * purchase and, when the result comes back, confirms the charge under the same id. Most other
 * methods only fix an event's name and parameter and pass the rest to ReportEvent, while the task
 * reports go through ReportTask. The id of the latest order is kept in the current World.
 */
using System.Globalization;
using Q_SDK;

namespace Ravelmoor.Game.Core;

// Purchases and events.
public static partial class GameAnalysis
{
    /// <summary>The order id of the purchase that was started last.</summary>
    public static string m_NowBuyOrderId => World.Current.Get<LastOrder>().Id;

    /// <summary>Buys a product and reports the charge. The callback runs once, however many purchases overlap.</summary>
    public static void IAPBuyProduct_Analysis(int ID, Action<bool, IAPResult>? paySuccess)
    {
        var shop = IAPManager.Instance;
        if (string.IsNullOrEmpty(shop.GetProdectPrice(ID)) || !shop.m_Inited)
            UIRoot.Instance.ShowFloatingText("135".ToLanguage());
        // A GUID with a random tail. LastOrder moves on when another purchase starts, but OnResult
        // captures this local, so each result still confirms its own order.
        string orderId = World.Current.Get<LastOrder>().Id = Guid.NewGuid() + Tools.RandomString(10, true);
        OnChargeRequest(orderId, ID);
        shop.BuyProduct(ID, OnResult);

        void OnResult(bool success, IAPResult _)
        {
            var product = shop.GetIAPItemByID(ID);
            // OnChargeRequest sends nothing for a product it can't find, so success is confirmed
            // only when the product is found here.
            if (success && product != null)
                OnChargeSuccess(orderId, ID);
            // Cleared before it is invoked, so a repeated result, or one that arrives from inside
            // the callback, finds null and calls nothing.
            var waiting = paySuccess;
            paySuccess = null;
            // With no product to describe, the caller still gets a result that carries the
            // requested ID.
            waiting?.Invoke(success, product == null ? new IAPResult { ID = ID } : IAPResult.Create(product));
        }
    }

    public static void OnChargeRequest(string orderId, int ID)
    {
        if (IAPManager.Instance.GetIAPItemByID(ID) is not { } product)
        {
            Log.e($"There is no product {ID}, so its charge is not reported.");
            return;
        }
        double amount = PriceOf(product);
        // While the double offer runs, the reported gold is doubled too: a product of 60 is
        // reported as 120.
        int gold = IAPManager.Instance.GetBuyNumByID(ID) * (DoubleOffer.IsRunning ? 2 : 1);
        string paymentType = IAPManager.IAPtype switch
        {
            IAPTYPE.EngineIAP => "Google_Play",
            IAPTYPE.Vostrik => "Vostrik",
            _ => "其他",
        };
        AnalyticsClient.Game.OnChargeRequest(orderId, product.CN_Describe, amount, "CNY", gold, paymentType);
    }

    public static void OnChargeSuccess(string orderId, int productId) => AnalyticsClient.Game.OnChargeSuccess(orderId);

    public static void OnBegin(string id) => ReportTask("开始任务:", id, AnalyticsClient.Game.OnBegin);

    public static void OnCompleted(string id) => ReportTask("结束任务:", id, AnalyticsClient.Game.OnCompleted);

    public static void MissionEvent(string str) => ReportEvent("新手引导任务", "新手引导任务", str);

    public static void LuckyEvent(string name) => ReportEvent("抽奖", "抽奖", name);

    public static void EventOpenShop(string name) => ReportEvent("打开商店", "触发方式", name);

    public static void EventReView(string name) => ReportEvent("回顾章节", "触发方式", name);

    /// <summary>
    /// The name serves as both event and parameter, with the fixed value 1.
    /// </summary>
    public static void DownEvent(string name) => ReportEvent(name, name, 1);

    public static void OnPurchase(string item, int itemNumber, int priceInVirtualCurrency) =>
        AnalyticsClient.Game.OnPurchase(item, itemNumber, priceInVirtualCurrency);

    public static void OnUse(string item, int itemNumber) => AnalyticsClient.Game.OnUse(item, itemNumber);

    public static void OpenMoreGame() => Umeng_Event("More_games");

    public static void Umeng_Event(string eventId) => AnalyticsClient.Usage.OnEvent(eventId, []);

    public static void SetUserLevel(int level) { }

    public static void CheckGoldNum() { }

    /// <summary>
    /// A missing or unreadable price is logged and gives 0, the value TryParse leaves behind, so
    /// the charge request is still sent. A null price logs both messages. The invariant culture
    /// makes "6.50" read as 6.5 whatever the device's region.
    /// </summary>
    static double PriceOf(IAPItem product)
    {
        if (product.Price == null)
            Log.e($"获取价格错误--->ID:{product.ID}");
        if (!double.TryParse(product.Price, CultureInfo.InvariantCulture, out double amount))
            Log.e($"获取价格错误2--->ID:{product.ID} --->{product.Price}");
        return amount;
    }

    /// <summary>
    /// Sends the task twice: by its bare id to the given task report, then as a mission event whose
    /// value is the prefix joined to the id.
    /// </summary>
    static void ReportTask(string what, string id, Action<string> report)
    {
        World.Current.Log.Info(what + id);
        report(id);
        MissionEvent(what + id);
    }

    static void ReportEvent(string name, string parameter, object value) =>
        AnalyticsClient.Game.OnEvent(name, new() { [parameter] = value });

    /// <summary>
    /// Held by the World and not in a static field; the id is empty until the first purchase
    /// starts.
    /// </summary>
    sealed class LastOrder
    {
        public string Id = "";
    }
}

/*
 * Follows a purchase through GameAnalysis, from the order number it is given to the buyer's answer
 * and the analytics report. Each test starts the managers with Games.Backstage and collects
 * reports before it charges, since only later ones are heard. SlowChannel stands in for the shop
 * and holds its answers until the test gives them.
 */
namespace Ravelmoor.Game.Tests;

public sealed class ChargeTests
{
    [Fact]
    public void OverlappingPurchasesEachGetTheirOwnOrderAndOneAnswer()
    {
        using var run = Games.Backstage();
        var channel = new SlowChannel();
        IAPManager.Instance.RegisterIAP(IAPTYPE.EngineIAP, channel);
        var reports = run.Reports();
        List<string> orders = [];
        List<string> answers = [];
        foreach (int product in (int[])[1, 2])
        {
            GameAnalysis.IAPBuyProduct_Analysis(
                product,
                (paid, result) => answers.Add($"{product} {paid} {result.ID}")
            );
            // Read before the next purchase starts, because this one static field then holds
            // another order.
            orders.Add(GameAnalysis.m_NowBuyOrderId);
        }
        channel.Waiting[0](true);
        channel.Waiting[1](false);
        // Product 1 is answered a second time, now with a refusal, which must add neither an
        // answer nor a report.
        channel.Waiting[0](false);

        Assert.Equal(["1 True 1", "2 False 2"], answers);
        Assert.NotEqual(orders[0], orders[1]);
        Assert.Equal(
            $"ChargeSuccess {orders[0]}",
            Assert.Single(reports, report => report.StartsWith("ChargeSuccess"))
        );
    }

    [Fact]
    public void AChargeCountsTheGoldDoubleWhileThatOfferRuns()
    {
        using var run = Games.Backstage();
        DoubleOffer.Grant();
        var reports = run.Reports();
        GameAnalysis.OnChargeRequest("Order", 2);

        Assert.EndsWith($"CNY {2 * IAPManager.Instance.GetBuyNumByID(2)} Vostrik", Assert.Single(reports));
    }

    [Fact]
    public void AnUnknownProductIsLoggedAndNotReported()
    {
        using var run = Games.Backstage();
        var reports = run.Reports();
        GameAnalysis.IAPBuyProduct_Analysis(404, null);

        Assert.Contains("There is no product 404, so its charge is not reported.", run.Errors);
        Assert.Empty(reports);
    }

    sealed class SlowChannel : IIAP
    {
        public List<Action<bool>> Waiting { get; } = [];

        /// <summary>
        /// Keeps the answer as a callback, so that a test can give it late, out of order or twice.
        /// </summary>
        public void BuyProduct(IAPItem iapitem, Action<bool, string>? buyResult) =>
            Waiting.Add(paid => buyResult!(paid, $"{iapitem.ID}"));

        public void Init(IAPConfig? iAP_Config) { }

        public void RestoreTransaction(Action<bool>? restoreCall) { }

        public void GiftExchange(string giftCode, Action<GiftInfo?>? giftCall) { }

        public void SetExtraGameData(Action<bool, string> call) { }
    }
}

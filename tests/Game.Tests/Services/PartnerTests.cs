/*
 * Checks purchases, gifts, videos and account messages on the partner's channel. A message to the
 * partner is recorded as its type number and text, while one from the partner enters through Send
 * as JSON with a type and a msg. The helpers build those messages and note each callback in one
 * list, so a test can compare deliveries with confirmations. Most purchases need LogIn first,
 * because payment results that come earlier are dropped.
 */
using Q_SDK;

namespace Ravelmoor.Game.Tests;

/// <summary>The live channel, against a partner that says only what a test has it say.</summary>
public sealed class PartnerTests : ServiceTest
{
    readonly Recorder partner;
    readonly List<string> answers = [];

    /// <summary>
    /// The recorder has to be in place before the start hook, which at once sends the login
    /// request, type 1. Taking it here leaves an empty record for the test.
    /// </summary>
    public PartnerTests()
    {
        partner = new Recorder(NativeObject.Activity.ClassName);
        VosSdkRegister.OnBeforeSceneLoadRuntimeMethod();
        Assert.Equal(["1"], partner.Take());
    }

    static IAPManager Shop => IAPManager.Instance;

    [Fact]
    public void APurchaseIsDeliveredAndConfirmedOnce()
    {
        LogIn();
        TakeLateOrders();
        Buy(2);
        // A failed result answers the waiting purchase with a count of 0 and frees the shop for
        // the next one.
        Pays(2, "a", result: 1);
        Assert.False(Shop.IsIAPBuy);
        Buy(2);
        partner.Take();
        Pays(2, "a");
        // The same order again. A handler for late orders is set and would note it, so its silence
        // shows that the order number is remembered.
        Pays(2, "a");

        Assert.Equal(["2 False 0", "2 True 8"], answers);
        Assert.Equal(["7 a"], partner.Take());
        Assert.True(Shop.IsIAPBuy);
    }

    [Fact]
    public void ThePayRequestHasTheRowInThePartnersOrder()
    {
        LogIn();
        Buy(2);
        Assert.Equal(
            ["""2 {"Price":6,"ProductId":"ravelmoor.gold.8","ProductName":"8金币","ProductDesc":"8金币"}"""],
            partner.Take()
        );
    }

    [Fact]
    public void BeforeLoginResultsAreIgnoredAndAPurchaseFailsAndAsksForOne()
    {
        TakeLateOrders();
        // Ignored although a handler is ready, because nobody is logged in. The purchase after it
        // fails at once and sends a login request instead of a payment.
        Pays(1, "early");
        Buy(1);

        Assert.Equal(["1 False 0"], answers);
        Assert.Equal(["1"], partner.Take());
    }

    [Fact]
    public void ResultsForOtherProductsLeaveTheWaitingPurchaseItsAnswer()
    {
        LogIn();
        TakeLateOrders();
        Buy(2);
        // A paid order for another product goes to the handler for late orders and is confirmed,
        // while a failed one is dropped. Neither uses up the answer that item 2 is waiting for.
        Pays(1, "old");
        Pays(3, "", result: 1);
        Pays(2, "new");

        Assert.Equal(["late 1 True 3", "2 True 8"], answers);
        // Skips the pay request that Buy sent.
        Assert.Equal(["7 old", "7 new"], partner.Take().Skip(1));
    }

    [Fact]
    public void OrdersThatComeBeforeTheirHandlerWaitAndComeNewestFirst()
    {
        LogIn();
        Pays(1, "a");
        Pays(2, "b");
        // Time alone loses nothing: both orders are still there when a handler comes, and are then
        // handed over one at a time.
        Sdk.Step(200);
        TakeLateOrders();
        // A second handler must not replace the first; if it did, the next delivery would fail the
        // test.
        Shop.OnExtraGameData = (_, _) => Assert.Fail("The first handler stays.");
        Sdk.Step(180);
        Assert.Equal(["late 2 True 8"], answers);
        Sdk.Step(180);
        Assert.Equal(["late 2 True 8", "late 1 True 3"], answers);
    }

    [Fact]
    public void AnOrderThatNobodyTakesStaysOpen()
    {
        LogIn();
        // A confirmation, type 7, goes out only for an order that somebody received. With no
        // handler, or with a product that isn't in the table, nothing is sent.
        VosSdkAdapter.Adapter.OnExtraGameData = null;
        Pays(1, "a");
        Says(5, """{"payResult":0,"productId":"unknown","orderId":"b"}""");
        Assert.Empty(partner.Take());
    }

    [Fact]
    public void ABuildWithUnusableTablesStartsAndSellsNothing()
    {
        using var misbuilt = new SdkWorld(options => options with { Content = Walkthrough.Libraries.With("misbuilt") });
        // The hook runs again because the second world needs its own start.
        VosSdkRegister.OnBeforeSceneLoadRuntimeMethod();
        misbuilt.Step(2);
        Buy(1);
        AdManager.Instance.ShowRewardAdConfig(null);

        Assert.StartsWith("The ad weight table", Assert.Single(misbuilt.Logged(LogLevel.Error)));
        Assert.Empty(answers);
        // An empty price and -1 stand for a product that is not in the table. Buying one does not
        // even call back, yet a video can still be shown.
        Assert.Equal(("", -1), (Shop.GetProdectPrice(1), Shop.GetBuyNumByID(1)));
        Assert.Equal("PhoneVideo", Assert.Single(misbuilt.World.Overlay.Children).Name);
    }

    [Fact]
    public void AVideoRewardsOnceAndOnlyInTheNextUpdate()
    {
        LogIn();
        Sdk.Step();
        AdManager.OnRewardClose = () => answers.Add("video closed");
        AdManager.OnAdClose = () => answers.Add("ad closed");
        ShowVideo();
        // The type may also come as text. The result is only noted on arrival, and the callbacks
        // run in the next step.
        Send("""{"type":"7","msg":"1"}""");
        Assert.Empty(answers);
        Sdk.Step();
        Assert.Equal(["reward True", "video closed", "ad closed"], answers);

        // Comes with no video waiting, so it must not be saved for the next one. After that the
        // "0" ends the wait, and the "1" behind it earns nothing.
        Says(7, "1");
        ShowVideo();
        Says(7, "0");
        Says(7, "1");
        Sdk.Step();
        Assert.Single(answers, "reward True");
    }

    [Fact]
    public void AGiftIsAnsweredOnce()
    {
        LogIn();
        foreach (int count in (int[])[18, 0, -4])
        {
            // Every reply comes twice but is answered once. 18 golds match product 3, while zero
            // or less gives no gift, which leaves both places in the text empty.
            Redeem();
            for (int repeat = 0; repeat < 2; repeat++)
                Says(6, $$"""{"propNumber":{{count}},"propType":"golds","msg":""}""");
        }
        Assert.Equal(["gift 18 3", "gift  ", "gift  "], answers);
    }

    /// <summary>
    /// Covers broken envelopes, types that are no whole number in range, and payloads with missing
    /// or wrongly typed members. Three requests are waiting when the message arrives: it must cost
    /// exactly one error and answer none of them, and the purchase must still go through
    /// afterwards.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("paid")]
    [InlineData("[5]")]
    [InlineData("""{"type":7}""")]
    [InlineData("""{"type":7.5,"msg":"1"}""")]
    [InlineData("""{"type":99999999999999999999,"msg":"1"}""")]
    [InlineData("""{"type":{},"msg":"1"}""")]
    [InlineData("""{"type":5,"msg":"{"}""")]
    [InlineData("""{"type":5,"msg":"{\"payResult\":0,\"productId\":\"ravelmoor.gold.3\"}"}""")]
    [InlineData("""{"type":5,"msg":"{\"payResult\":\"ok\",\"productId\":\"ravelmoor.gold.3\",\"orderId\":\"a\"}"}""")]
    [InlineData("""{"type":6,"msg":"{\"propNumber\":\"5\",\"propType\":\"golds\",\"msg\":\"\"}"}""")]
    public void AMalformedMessageIsLoggedAndDisturbsNothing(string message)
    {
        LogIn();
        Buy(1);
        Redeem();
        ShowVideo();
        Send(message);
        Sdk.Step(2);

        Assert.Single(Sdk.Logged(LogLevel.Error));
        Pays(1, "a");
        Assert.Equal(["1 True 3"], answers);
    }

    [Fact]
    public void AccountMessagesBecomeEventsAndUnknownOnesNothing()
    {
        var events = Events(EventCenterName.LoginOut, EventCenterName.SwitchAccount);
        // Seven messages raise only two events, and none of those after the 2 ends the login. Type
        // 3 does.
        foreach (int type in (int[])[2, 4, 8, 9, 11, 42, 10])
            Says(type);
        Assert.Equal(["LoginOut", "SwitchAccount"], events);
        Assert.True(VosReceive.GetInstance().isLogin);
        Says(3);
        Assert.False(VosReceive.GetInstance().isLogin);
    }

    /// <summary>
    /// Takes the text as it is, so that a test can also send what Says could never build.
    /// </summary>
    void Send(string message) => Sdk.World.Send("VosReceive", "recieveMessageFromAndroid", message);

    void Says(int type, string msg = "") => Send(Json(new { type, msg }));

    void LogIn() => Says(2);

    /// <summary>
    /// Works only for items in the table, since it looks up the partner's own product id. An
    /// unknown product has to be written out by hand.
    /// </summary>
    void Pays(int item, string orderId, int result = 0) =>
        Says(
            5,
            Json(
                new
                {
                    payResult = result,
                    productId = Shop.GetIAPItemByID(item)!.CN_Product_ID,
                    orderId,
                }
            )
        );

    void Buy(int item) => Shop.BuyProduct(item, (paid, result) => answers.Add($"{result.ID} {paid} {result.BuyNum}"));

    void TakeLateOrders() =>
        Shop.OnExtraGameData = (paid, result) => answers.Add($"late {result.ID} {paid} {result.BuyNum}");

    void Redeem() => Shop.GiftExchange("code", gift => answers.Add($"gift {gift?.value} {gift?.ProductId}"));

    void ShowVideo() => AdManager.Instance.ShowRewardAd(earned => answers.Add($"reward {earned}"));
}

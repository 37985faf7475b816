/*
 * Runs three channels from request to outcome: gift codes looked up over HTTP, a payment class,
 * and the quick path with its own login, payments, videos and codes. Recorders registered under
 * Android class names collect what the code sends out, and World.Send plays the replies to the
 * named receiver. Outcomes end up as short texts in one list. Tests that use the adapter start it
 * through StartQuickPath, which also takes away the opening message, so what they read later is
 * their own doing.
 */
using Q_SDK;

namespace Ravelmoor.Game.Tests;

/// <summary>The ways to pay and redeem that this build leaves switched off.</summary>
public sealed class OtherChannelTests : ServiceTest
{
    readonly Recorder activity;
    readonly List<string> answers = [];

    /// <summary>
    /// Registered before a test starts anything, so that the first message of a channel is caught
    /// too.
    /// </summary>
    public OtherChannelTests() => activity = new Recorder(NativeObject.Activity.ClassName);

    /// <summary>
    /// The server sends only a product number, and the value comes from the product itself: number
    /// 2 is worth 8 and number 1 is worth 3. The kind is golds unless propType names another. A
    /// negative status, an unknown number or an unreadable body gives no gift.
    /// </summary>
    [Theory]
    [InlineData("""{"num":2}""", "golds 8")]
    [InlineData("""{"num":"1","propType":"keys","status":0}""", "keys 3")]
    [InlineData("""{"num":2,"status":-1}""", null)]
    [InlineData("""{"num":404}""", null)]
    [InlineData("{}", null)]
    [InlineData("[2]", null)]
    [InlineData("not Base64", null)]
    public void OurOwnServerNamesTheProductOfAGift(string reply, string? expected)
    {
        string? request = null;
        using var server = new LoopbackServer(received =>
        {
            request = received;
            // A readable reply has to be Base64. The one row that starts with "not" goes out as it
            // is, to show what happens when decoding fails.
            return LoopbackServer.Reply(reply.StartsWith("not") ? reply : Tools.Base64Encode(reply));
        });
        Sdk.Configure(new { GiftHost = server.Url });
        QSDK.Instance.Init();
        var gift = Sdk.Answer<GiftInfo?>(answer => IAPManager.Instance.GiftExchange("a&b", answer));

        Assert.Equal(expected, gift == null ? null : $"{gift.propType} {gift.value}");
        // The ampersand of the code must be escaped, or the server would read the rest of it as
        // another parameter.
        Assert.StartsWith("GET /raradudadozoru.php?gameid=a%26b&exchange=yes ", request);
        Assert.Empty(Sdk.World.Overlay.Children);
    }

    [Theory]
    [InlineData("""{"payResult":0,"productId":"3","orderID":"a"}""", "True 3")]
    [InlineData("""{"payResult":1}""", "False -1")]
    [InlineData("""{"payResult":0}""", "True -1")]
    [InlineData("""{"payResult":"ok","productId":3}""", "False 3")]
    [InlineData("paid", "False -1")]
    public void OurOwnPayClassGetsOneRequestAndItsOutcomeIsPassedOn(string outcome, string expected)
    {
        var payClass = new Recorder("com.quellin.paysdk.QuellinIAP");
        Sdk.Configure(new { PayAppId = "12", PayPrivateKey = "hush" });
        QuellinIAP.Instance.init();
        // A price with a fraction is refused before anything is sent: the recorder below holds one
        // init and one pay, both from the valid calls.
        Assert.Throws<FormatException>(() => QuellinIAP.Instance.BuyProduct("3", "p", "6.5", "Gold", Answer));
        QuellinIAP.Instance.BuyProduct("3", "p", "6", "Gold", Answer);
        Sdk.World.Send("QuellinIAP", "OnPaySuc", outcome);

        Assert.Collection(
            payClass.Take(),
            call => Assert.Equal("init 12  hush", call),
            call =>
                Assert.StartsWith(
                    """pay {"productId":"p","productName":"Gold","productDesc":"Gold","price":"6","buyNum":"1",""",
                    call
                )
        );
        // Only a payResult of 0 counts as paid, so "ok" is a failure. A missing product is
        // reported as -1.
        Assert.Equal([expected], answers);
        Assert.DoesNotContain("hush", WholeLog);
    }

    [Fact]
    public void TheQuickPathLogsInAndPaysWithoutLoggingTheToken()
    {
        var channel = new Recorder(ChannelSdk.ClassName);
        var adapter = StartQuickPath();
        VQKQuick.Create();
        // The order matters: the channel logs in after its start succeeded, and the user it then
        // names is needed for entering the game and for paying.
        Sdk.World.Send("VQKQuickMgr", "OnInitSucceeded", "");
        Sdk.World.Send("VQKQuickMgr", "OnLoggedIn", """{"userId":"u1","userName":"Ada","token":"hush"}""");
        adapter.PurchasGoods(
            new IAPItem
            {
                ID = 2,
                CN_Price = 6,
                CN_Describe = "Gold",
            },
            Answer
        );
        Sdk.World.Send("VQKQuickMgr", "OnPaid", Json(new { cpOrderId = "cp7" }));
        Pays(2, "a");

        Assert.Equal(
            [
                """20 {"userName":"Ada","userId":"u1","token":"hush"}""",
                """21 {"goodsName":"Gold","goodsId":"2","price":6.0,"extrasParams":"quellin","cpOrderID":"cp7"}""",
                """23 {"resultCode":10,"cpOrderId":"cp7"}""",
                "22 a",
            ],
            activity.Take()
        );
        Assert.Matches(
            """^listener VQKQuickMgr login enter .*"u1".* pay .*"cp7".*"u1".*""",
            string.Join(' ', channel.Take())
        );
        Assert.Equal(["True 2"], answers);
        Assert.DoesNotContain("hush", WholeLog);
    }

    [Fact]
    public void TheQuickPathAcknowledgesEveryOrderButOnePaidInVain()
    {
        var adapter = StartQuickPath();
        // Paid, but with no purchase waiting and no handler set, so it is not acknowledged. The
        // failed order after it is, although nobody hears of that one either.
        Pays(1, "unheard");
        Pays(1, "failed", result: 1);
        adapter.OnExtraGameData = Answer;
        // Broken JSON must not keep the next order from being handled.
        Says(21, "{");
        Pays(1, "late");

        Assert.Equal(["22 failed", "22 late"], activity.Take());
        Assert.Equal(["False 1"], answers);
    }

    [Fact]
    public void TheQuickPathPlaysVideosAndRedeemsCodesOfEightCharacters()
    {
        var adapter = StartQuickPath();
        var events = Events(EventCenterName.RewardComplete, EventCenterName.RewardClose);
        adapter.ShowRewardAd(ADTYPE.A_Auto);
        // The callback writes into the same list as the events, which proves the order: first the
        // callback, then RewardComplete. The later "Fail" raises RewardClose but does not reach
        // the callback.
        Vostrik.NativeControl.GetInstance().sendMessage(2, events.Add);
        Says(2, "Success");
        Says(2, "Fail");
        Assert.Equal(["Success", "RewardComplete", "RewardClose"], events);

        // Seven characters are turned down without a message, as the single 24 below shows.
        Assert.False(adapter.GiftExchange("1234567", null));
        Assert.True(adapter.GiftExchange("12345678", (ok, count, kind) => answers.Add($"{ok} {count} {kind}")));
        Says(24, Json(new { propNumber = "5", msg = "success" }));
        Assert.Equal(["2", "2", "24 12345678"], activity.Take());
        // The reply has no propType, so the kind is empty and the text ends in a space.
        Assert.Equal(["True 5 "], answers);
    }

    [Fact]
    public void TheQuickPathOffersAFailedLoginAgainAndLeavesThroughTheChannel()
    {
        var channel = new Recorder(ChannelSdk.ClassName);
        VQKQuick.Create();
        // A login without a user counts as failed. OnInitSucceeded is never sent here, so the one
        // login recorded comes from the answer to the alert.
        Sdk.World.Send("VQKQuickMgr", "OnLoggedIn", "{}");
        Assert.Equal(["登录失败"], Alerts);
        Sdk.World.Send("Q_SDK", "AlertCallBack", "1");
        Sdk.World.Send("VQKQuickMgr", "OnExitConfirmed", "");

        Assert.Equal(["listener VQKQuickMgr", "login", "quit"], channel.Take());
    }

    VQKQuickAdapter StartQuickPath()
    {
        var adapter = VQKQuickAdapter.Create();
        // The adapter becomes the native interface and sends its 25 only once the world has moved
        // on a step.
        Sdk.Step();
        Assert.Same(adapter, Vostrik.NativeInterface.GetInstance());
        Assert.Equal(["25"], activity.Take());
        return adapter;
    }

    void Says(int type, string content) =>
        Sdk.World.Send("NativeCtrl", "recieveMessageFromAndroid", Json(new { type, content }));

    /// <summary>
    /// The goods id travels as text and the outcome as a number. Says then wraps this JSON as a
    /// string inside the outer message.
    /// </summary>
    void Pays(int item, string order, int result = 0) =>
        Says(21, $$"""{"payResult":{{result}},"goodsId":"{{item}}","orderId":"{{order}}"}""");

    void Answer(bool paid, string item) => answers.Add($"{paid} {item}");
}

/*
 * Buys products, watches a video and leaves a review in the store, and checks the gold, the offers
 * shown and the saved flags. OpenStore enters a chapter with the given settings and opens the
 * store; Buy makes one full purchase and returns the gold it brought. Offers depend on times in
 * the settings, which are counted from Noon, the second at which a run starts. Payments are
 * completed or cancelled through the player, as in the game.
 */
using Q_SDK;

namespace Ravelmoor.Game.Tests;

public sealed class StoreTests : MenuTest
{
    /// <summary>
    /// Product 1 gives 3 gold and a first-time bonus of 4. The double offer adds the base amount
    /// once more but not the bonus: 3 + 4 + 3 = 10. Product 4 has no bonus, so the offer makes 50
    /// into 100.
    /// </summary>
    [Theory]
    [InlineData(1, false, 3 + 4, 3)]
    [InlineData(1, true, 3 + 4 + 3, 3)]
    [InlineData(4, false, 50, 50)]
    [InlineData(4, true, 100, 50)]
    public void A_bonus_is_paid_with_the_first_purchase_only(int product, bool isOffer, int first, int second)
    {
        OpenStore(isOffer ? [$"LuckyDoubleBuyTime={Noon + 600}"] : []);
        Assert.Equal(isOffer, Player.Sees("Product5/buyOneText"));

        // The tuple is evaluated from left to right, so the first Buy is the first purchase and
        // the second shows the plain price.
        Assert.Equal((first, second), (Buy(product), Buy(product)));
        Assert.Equal($"{Gold}", TextOf("Window_Store*/Count"));
        Assert.False(Player.Sees("buyOneText") || Player.Sees("Window_Store*/Offer"));
        // The first-time mark on product 1 goes when that product is bought; buying another leaves
        // it.
        Assert.Equal(product != 1, Player.Sees("Product1/discountsText"));
        Assert.True(GameDataManager.IsBuyAd);
    }

    [Fact]
    public void The_offer_ends_at_its_end_time()
    {
        OpenStore($"LuckyDoubleBuyTime={Noon + 10}");
        var countdown = Player.Find("Offer/TimeLeft").Get<Label>();
        // The offer has ten seconds to run, so a patience of 11 is just enough to see it end.
        Player.WaitUntil(() => !countdown.Node.IsActive, patience: 11);

        Assert.Equal("00:00:01", countdown.Text);
        Assert.False(Player.Sees("buyOneText"));
        // Product 3 brings its plain 18, as the offer no longer doubles it.
        Assert.Equal(18, Buy(3));
    }

    [Fact]
    public void A_cancelled_purchase_changes_nothing()
    {
        OpenStore($"LuckyDoubleBuyTime={Noon + 600}");
        Player.Tap("Product1");
        Player.CancelPayment();
        Player.WaitUntil(() => FloatingText == "103".ToLanguage());

        Assert.Equal((0, true, false), (Gold, DoubleOffer.IsRunning, GameDataManager.IsBuyAd));
        Assert.True(Player.Sees("Product1/discountsText"));
    }

    /// <summary>
    /// Four hours are 14400 seconds: 14000 is still inside and 14401 is just over. The last row is
    /// brand new, but the BuyPromotion key hides the offer regardless of age.
    /// </summary>
    [Theory]
    [InlineData(14000, "Other", true)]
    [InlineData(14401, "Other", false)]
    [InlineData(0, "BuyPromotion", false)]
    public void The_welcome_offer_lasts_four_hours_or_until_product_2_is_bought(int age, string key, bool isShown)
    {
        OpenStore($"InstallTime={Noon - age}", key);

        Assert.Equal((isShown, true), (Player.Sees("Product6"), Player.Sees("Product2")));
    }

    [Theory]
    [InlineData(true, "6 yuan")]
    [InlineData(false, "6")]
    public void The_partner_has_the_smallest_product_in_place_of_free_gold(bool isPartner, string price)
    {
        Enter();
        Platform.IsVqk = isPartner;
        Player.Tap("Window_Common*/Gold");

        Assert.Equal(price, TextOf("Product2/MoneyText"));
        Assert.Equal((isPartner, !isPartner), (Player.Sees("Product1"), Player.Sees("Window_Store*/FreeGold")));
    }

    [Theory]
    [InlineData(3, 18)]
    [InlineData(404, 0)]
    public void A_late_order_is_credited_from_the_table(int product, int gold)
    {
        OpenStore();
        // The order claims 999, but the amount comes from the product's own row, 18 for product 3.
        // Product 404 has no row, so it pays nothing and logs an error.
        Window_Store.GetWindow()!.BuyPuoductCall(true, new IAPItem { ID = product, BuyNum = 999 });

        Assert.Equal(gold, Gold);
        Assert.Equal(gold == 0, Run.Errors.Contains("------内购错误-------"));
    }

    [Fact]
    public void A_video_and_a_review_pay_gold()
    {
        Enter();
        Player.Tap("Window_Common*/FreeGold");
        Player.Confirm();
        Player.WatchVideo();
        Player.Confirm();
        Assert.Equal((1, 1), (Gold, GameDataManager.AdCount));

        Player.Tap("Window_Common*/Gold");
        Player.Tap("Rate");
        Player.Confirm();
        Player.Confirm();
        // The video paid 1 gold and the review adds 2.
        Assert.Equal("3", TextOf("Window_Store*/Count"));
        Assert.Equal([AppConst.LikeUrl], Run.Device.OpenedLinks);
    }

    [Fact]
    public void The_finger_points_for_two_seconds()
    {
        OpenStore();
        var store = Window_Store.GetWindow()!;
        var finger = store.m_FingerTrans.Get<Image>();
        store.ShowFinger();
        Player.Wait(1.5f);
        Assert.Equal((1, true), (finger.Alpha, finger.Node.IsTweening()));
        // At 3.1 seconds in all, the finger has faded out and its tween has ended.
        Player.Wait(1.6f);
        Assert.Equal((0, false), (finger.Alpha, finger.Node.IsTweening()));
    }

    void OpenStore(params string[] settings)
    {
        Enter(settings);
        Player.Tap("Window_Common*/Gold");
        Player.Reach("Product2");
    }

    /// <summary>
    /// Measures the gain in gold, so it works whatever the balance was. The store must be open, and
    /// the closing notice is confirmed so that another purchase can follow.
    /// </summary>
    int Buy(int product)
    {
        int before = Gold;
        Player.Tap($"Product{product}");
        Player.Pay();
        Player.Confirm();
        return Gold - before;
    }
}

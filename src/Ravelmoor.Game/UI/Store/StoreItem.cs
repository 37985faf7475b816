/*
 * Ties one store button to the product in productId: its texts, its price, whether it shows, and
 * the gold a purchase pays. OnCreated finds the labels, and Window_Store then has the item repaint
 * itself when the prices, the language or the offer change. A click runs BuyProduct, which passes
 * BuyComptment on as the callback, and Window_Store calls the same method for an order that no
 * purchase was waiting for.
 */
using Q_SDK;

namespace Ravelmoor.Game.UI;

/// <summary>One product's button in the store, and what buying it pays out.</summary>
public sealed class StoreItem : Component
{
    /// <summary>The smallest product: only the partner sells it, and its bonuses are its own.</summary>
    const int Taster = 1;

    /// <summary>Always on sale. Buying it ends the limited-time promotion.</summary>
    const int Staple = 2;

    const int FirstPurchaseBonus = 4;
    const int TasterOfferBonus = 3;
    const int PromotionSeconds = 4 * 3600;
    const string BoughtTaster = "BuyFirstPromotion";
    const string BoughtStaple = "BuyPromotion";

    public int productId;

    Label? mTitle;
    Label mPrice = null!;
    Label discountsText = null!;
    Label? m_buyOneText;
    Image? discountsBg;

    /// <summary>Only the limited-time promotion has one.</summary>
    Label? mTimeText;

    /// <summary>
    /// Worked out once, in OnStarted, and not counted down afterwards. It stays 0 on a button
    /// without a TimeText.
    /// </summary>
    public float m_TimeLeft { get; private set; }

    int Amount => IAPManager.Instance.GetBuyNumByID(productId);

    bool HasFirstPurchaseBonus => productId == Taster && !GameDataManager.GetSetttingData(BoughtTaster, false);

    public void Open()
    {
        m_buyOneText?.Node.SetActive(DoubleOffer.IsRunning);
        ShowFirstPurchaseMark();
    }

    public void LanguageTitle()
    {
        mTitle?.Text = "212".ToLanguage(Amount);
        discountsText.Text = "Store.FirstPurchase".ToLanguage(FirstPurchaseBonus);
    }

    public void RefreshPrice()
    {
        string price = IAPManager.Instance.GetProdectPrice(productId);
        // The unit goes only onto a price that is there, so a missing price does not show as a
        // bare unit.
        mPrice.Text = Platform.IsVqk && price != "" ? price + "Store.Yuan".ToLanguage() : price;
        m_buyOneText?.Text = "Store.OfferBonus".ToLanguage(OfferBonus(Amount));
    }

    public void RefreshActive()
    {
        // Other products are left as they are, so a refresh does not bring back a promotion
        // withdrawn at the start.
        if (productId is Taster or Staple)
            Node.SetActive(productId == Staple || Platform.IsVqk);
    }

    public void BuyProduct() => GameAnalysis.IAPBuyProduct_Analysis(productId, BuyComptment);

    public void BuyComptment(bool isSuss, IAPResult result)
    {
        if (!isSuss)
        {
            UIRoot.Instance.ShowFloatingText("103".ToLanguage());
            return;
        }
        // The bonus is read before the flag is saved below, since saving first would lose it. With
        // a BuyNum of 10, the taster's first purchase gives 10 + 4 = 14, and 17 if the offer is
        // running.
        int gold = result.BuyNum + (HasFirstPurchaseBonus ? FirstPurchaseBonus : 0);
        if (productId is Taster or Staple)
            DataMgr.SaveDoSetting(productId == Taster ? BoughtTaster : BoughtStaple);
        ShowFirstPurchaseMark();
        // Asked only after a successful purchase, because a true answer uses up the offer.
        if (DoubleOffer.TryUse(result.ID))
            gold += OfferBonus(result.BuyNum);
        Window_CW.OpenWindow().ShowRewardGold(gold);
        GameDataManager.IsBuyAd = true;
        GameDataManager.RefreshGold();
    }

    /// <summary>
    /// productId must be set by now, because the taster alone looks for a discount background.
    /// Price and discount texts are needed on every button, while the other parts may be missing.
    /// </summary>
    protected override void OnCreated()
    {
        mTitle = Part<Label>("goldBg/goldText");
        mPrice = Part<Label>("moneyBg/MoneyText")!;
        discountsText = Part<Label>("discountsText")!;
        m_buyOneText = Part<Label>("buyOneText");
        mTimeText = Part<Label>("TimeText");
        discountsBg = productId == Taster ? Part<Image>("discountsBg") : null;
    }

    protected override void OnEnabled() => RefreshPrice();

    protected override void OnStarted()
    {
        if (mTimeText != null)
            WithdrawPromotionIfOver();
        Node.Get<Button>().OnClick.AddListener(BuyProduct);
        LanguageTitle();
        RefreshPrice();
        RefreshActive();
    }

    T? Part<T>(string path)
        where T : Component => Node.FindChild("bgImage/" + path)?.Find<T>();

    int OfferBonus(int amount) => productId == Taster ? TasterOfferBonus : amount;

    void ShowFirstPurchaseMark()
    {
        discountsText.Node.SetActive(HasFirstPurchaseBonus);
        discountsBg?.Node.SetActive(HasFirstPurchaseBonus);
    }

    void WithdrawPromotionIfOver()
    {
        long now = World.Clock.UtcNow.ToUnixTimeSeconds();
        // An install time that cannot be read counts as now, which leaves the full four hours.
        // Installed at 1000 and started at 16000, the item gets 1000 + 14400 - 16000 = -600 and is
        // hidden.
        long installed = StoredText.ToLong(GameDataManager.GetSetttingData("InstallTime", "")) ?? now;
        m_TimeLeft = installed + PromotionSeconds - now;
        if (m_TimeLeft < 0 || GameDataManager.GetSetttingData(BoughtStaple, false))
            Node.SetActive(false);
    }
}

/*
 * Shows the gold products beside the player's balance, and counts down the offer while it runs.
 * Open repaints everything, starts a SecondTicker on StrarTimeDown, and asks for the server's time
 * if none is known. Each StoreItem draws and sells its own product, and this window tells the
 * items when to repaint. BuyPuoductCall passes an order to the item with the same product id.
 * ShowFinger and StopFinger share fingerWait and the tweens on m_FingerTrans.
 */
using Q_SDK;

namespace Ravelmoor.Game.UI;

/// <summary>Sells gold, and points to the two ways of getting some for nothing.</summary>
public sealed class Window_Store : WindowBase
{
    public StoreItem[] m_storeItem = [];
    public Label m_GoldCount = null!;
    public Label m_TitleText = null!;
    public Label m_BtnFreeGoldText = null!;
    public Label m_freeText = null!;
    public Node m_freeObject = null!;
    public Node m_OneBuyOneObj = null!;
    public Label m_OneBuyOneTxt = null!;
    public Label m_RemoveAdText = null!;
    public Node m_FingerTrans = null!;
    public Animator m_LightAni = null!;

    [ClipId]
    public string[] m_LigAnimName = [];
    public ScrollView m_ScrollRect = null!;
    public Vector2 initPos;

    int m_NowLanguage;
    Routine? fingerWait;

    SecondTicker Countdown => Node.GetOrAdd<SecondTicker>();
    Image Finger => m_FingerTrans.Get<Image>();

    public static Window_Store OpenWindow() => WindowManager.Instance.OpenWindow<Window_Store>(WindowName.Window_Store);

    public static Window_Store? GetWindow() => WindowManager.Instance.GetWindow<Window_Store>(WindowName.Window_Store);

    public override void Open()
    {
        m_ScrollRect.Content.AnchoredPosition = Vector2.Zero;
        base.Open();
        m_freeText.Text = "106".ToLanguage(1);
        RefreshTotalGold();
        RefreshLanguage();
        RefreshPrice();
        m_freeObject.SetActive(!Platform.IsVqk);
        Node.AnchoredPosition = initPos;
        MarkProducts();
        // Ticks once straight away. With no offer running, that tick stops the ticker again, so
        // seconds are counted only during an offer.
        Countdown.Restart(StrarTimeDown);
        AskServerTime();
        // IsTamsel is enough by itself. On Google Play the text is hidden on day 3 and shows from
        // day 4.
        m_RemoveAdText.Node.SetActive(
            GameManager.IsTamsel || (Platform.IsGooglePlay && GameDataManager.GetCurrentDay() > 3)
        );
    }

    public override void Close()
    {
        base.Close();
        // The wagging repeats until its tweens are killed, so closing has to end it.
        StopFinger();
    }

    public void RefreshTotalGold() => m_GoldCount.Text = $"{GameDataManager.Gold}";

    public void RefreshLanguage()
    {
        if (m_NowLanguage == GameDataManager.Language)
            return;
        m_TitleText.SetText("124");
        m_BtnFreeGoldText.SetText("205");
        m_NowLanguage = GameDataManager.Language;
        foreach (var item in m_storeItem)
            item.LanguageTitle();
    }

    public void RefreshPrice()
    {
        foreach (var item in m_storeItem)
        {
            item.RefreshPrice();
            item.RefreshActive();
        }
    }

    public void StrarTimeDown()
    {
        m_OneBuyOneObj.SetActive(DoubleOffer.IsRunning);
        if (DoubleOffer.IsRunning)
        {
            m_OneBuyOneTxt.Text = DoubleOffer.TimeLeft;
            return;
        }
        // The items look at the offer only when told to, so they are marked again here to drop
        // their offer text.
        Countdown.Stop();
        MarkProducts();
    }

    /// <summary>Credits an order that arrives while no purchase waits for it.</summary>
    public void BuyPuoductCall(bool isSuss, IAPItem storeItem)
    {
        if (!isSuss)
        {
            World.Log.Warn("购买失败!");
            UIRoot.Instance.ShowFloatingText("103".ToLanguage());
            return;
        }
        DataMgr.SaveDoSetting("BuyItem");
        int gold = IAPManager.Instance.GetBuyNumByID(storeItem.ID);
        // A negative amount ends here with nothing credited, while zero goes on.
        if (gold < 0)
        {
            World.Log.Error("------内购错误-------");
            return;
        }
        // Each matching button pays out, so a productId may appear only once in m_storeItem. An id
        // that no button has pays nothing.
        foreach (var item in m_storeItem.Where(item => item.productId == storeItem.ID))
            item.BuyComptment(true, new IAPResult { ID = storeItem.ID, BuyNum = gold });
    }

    public void Btn_FreeGold()
    {
        SoundManager.Instance.PlayButtonEffect();
        Window_CW.OpenWindow().ShowADConfirm(1);
    }

    public void Btn_Appraise()
    {
        SoundManager.Instance.PlayButtonEffect();
        Window_CW.OpenWindow().ShowAppraiseConfirm(2);
    }

    public void ShowFinger()
    {
        StopFinger();
        // StopFinger has just begun a fade to 0, which must be killed before the fade to 1 starts.
        Finger.KillTweens();
        Finger.TweenAlpha(1, 1);
        // Moves to (40, -40) in half a second, then swings between there and (50, -50) until
        // StopFinger comes two seconds after the start.
        m_FingerTrans.TweenAnchoredPosition(new Vector2(40, -40), 0.5f).Then(Wag);
        fingerWait = StartRoutine(CoroutineManager.Instance.Delay(2, StopFinger));

        void Wag() =>
            m_FingerTrans.TweenAnchoredPosition(new Vector2(50, -50), 0.5f).Linear().Forever(LoopKind.BackAndForth);
    }

    public void StopFinger()
    {
        // An earlier wait left running would cut short a finger shown again.
        fingerWait?.Stop();
        m_FingerTrans.KillTweens();
        Finger.KillTweens();
        Finger.TweenAlpha(0, 1);
    }

    /// <summary>
    /// Needs at least one name in m_LigAnimName, or the lookup throws. The same clip may come up
    /// twice running.
    /// </summary>
    public void LightActionEnd() => m_LightAni.Play(m_LigAnimName[World.Random.Next(m_LigAnimName.Length)]);

    public void addGold() => GameDataManager.Gold += 100;

    public void HideFreeGold() { }

    public void HideAppraise() { }

    public void OnClickGif() { }

    public void Btn_DeleteInfos() { }

    static void AskServerTime()
    {
        // The pattern turns down both a missing and an empty address, and then nothing is asked.
        if (GameDataManager.ServerTime == 0 && OnlineSettings.Get("StoreTimeUrl") is { Length: > 0 } address)
            HttpRequestManager.Instance.GetServerTime(address, Store);

        static void Store(long time)
        {
            // A zero is not stored. ServerTime then stays 0, and the next opening asks again.
            if (time != 0)
                GameDataManager.ServerTime = time;
        }
    }

    void MarkProducts()
    {
        foreach (var item in m_storeItem)
            item.Open();
    }
}

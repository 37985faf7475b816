/*
 * Runs the hint page from opening to closing. Open takes the current mission and hands over to
 * ShowTyep, which picks between the bought hints, the offer of a first one and the notice that
 * there is none. Pages are turned by ShowImage, which works on nowMisAreadyBuyTipIDs and nowIndex;
 * EnterTip fills that list and Close empties it. Buy closes the window itself when payment fails,
 * so code that runs after it must cope with an empty list.
 */
namespace Ravelmoor.Game.UI;

/// <summary>The hint notebook: leafs through the bought hints that apply now, and sells the next one.</summary>
public sealed partial class Window_AlreadyBuyTip : WindowBase
{
    const string StoreEntry = "提示界面入口";

    public Node tipPanel = null!;
    public Node firstBuyPanel = null!;
    public Node m_NoTipPanel = null!;
    public Image m_TipImage = null!;
    public Label m_TipText = null!;
    public Label m_PicName = null!;
    public Node m_CompleteObj = null!;
    public Image m_BtnPreImage = null!;
    public Image m_BtnNextImage = null!;
    public Image m_NextBuyImage = null!;
    public Label m_NextTipGold = null!;
    public Label m_TotalGoldText = null!;
    public Node m_SetTips = null!;
    public Node m_TipsPanelCloseButton = null!;
    public Label firstCcontentText = null!;
    public Label m_firstBuyBtnText = null!;
    public Image m_firstBuyBtnImage = null!;

    int m_MissionId;
    List<string> nowMisAreadyBuyTipIDs = [];
    int nowIndex;

    static TipManager Tips => TipManager.Instance;

    static Window_Common? Controls => WindowManager.Instance.FindWindow<Window_Common>(WindowName.Window_Common);

    /// <summary>
    /// An empty list counts as being at the last too, since 0 &gt;= -1; with three hints it holds
    /// from index 2.
    /// </summary>
    bool IsAtLast => nowIndex >= nowMisAreadyBuyTipIDs.Count - 1;

    public static Window_AlreadyBuyTip OpenWindow() =>
        WindowManager.Instance.OpenWindow<Window_AlreadyBuyTip>(WindowName.Window_AlreadyBuyTip);

    public static Window_AlreadyBuyTip? GetWindow() =>
        WindowManager.Instance.GetWindow<Window_AlreadyBuyTip>(WindowName.Window_AlreadyBuyTip);

    public override void Open()
    {
        base.Open();
        // Set before ShowTyep, which looks up the bought hints and those for sale by this id.
        m_MissionId = (int)MissionManager.Instance.GetNowMissionName();
        ActiveObject([m_PicName.Node, m_SetTips], GameDataManager.IsDubug || Q_SDK.Platform.IsEditor);
        // Before the view is chosen: that may close the window, which sets the wobble going again.
        Controls?.StopTipsAnimation();
        ShowTyep();
        GameDataManager.RefreshGold();
    }

    public override void Close()
    {
        base.Close();
        nowIndex = 0;
        nowMisAreadyBuyTipIDs.Clear();
        Controls?.PlayTipsAnimation();
    }

    public void RefreshTotalGold() => m_TotalGoldText.Text = $"{GameDataManager.Gold}";

    /// <summary>Here and in the in-scene controls.</summary>
    public void RefreshToalGold()
    {
        RefreshTotalGold();
        Controls?.RefreshTotalGold();
    }

    public void OnBtnPreTouch()
    {
        SoundManager.Instance.PlayButtonEffect();
        ShowImage(nowIndex - 1);
    }

    /// <summary>
    /// On the last page this button buys. A paid hint joins the list first, so that nowIndex + 1
    /// exists: from index 2 of three, the new one is shown at 3. When payment fails, Buy has closed
    /// the window and emptied the list, so ShowImage(1) finds nothing and returns.
    /// </summary>
    public void OnBtnNextTouch()
    {
        SoundManager.Instance.PlayButtonEffect();
        if (IsAtLast && CheckBuy() is { } next && Buy(next))
            nowMisAreadyBuyTipIDs.Add(next.ID);
        ShowImage(nowIndex + 1);
    }

    public void Btn_FirstPanelBuyTip()
    {
        SoundManager.Instance.PlayButtonEffect();
        OnBtnBuyPuzzles();
    }

    public void Btn_FirstPanelClose()
    {
        SoundManager.Instance.PlayButtonEffect();
        Close();
    }

    public void Btn_GoStore()
    {
        Window_Store.OpenWindow();
        Close();
    }

    /// <summary>
    /// Marks the page on show by hand, then starts over from EnterTip, which moves to the first
    /// hint still incomplete. Needs a page on show, because it indexes the list directly.
    /// </summary>
    public void Btn_CompleteTips()
    {
        Tips.GetAlreadyBuyTip(nowMisAreadyBuyTipIDs[nowIndex])?.IsComplete = true;
        EnterTip();
    }

    public void OnTipBuyAnalysis(string tipsID, int priceInVirtualCurrency) { }

    protected override void OnUpdate()
    {
        if (World.Keyboard.BackPressed && Q_SDK.Platform.IsEditor)
            Close();
    }

    /// <summary>
    /// In chapter 0 the first hint is bought without asking. OnBtnBuyPuzzles then calls back here,
    /// and this second pass takes the first branch, provided that GetMissionAreadyBuyTips now
    /// returns the new hint.
    /// </summary>
    void ShowTyep()
    {
        ActiveObject([tipPanel, firstBuyPanel, m_NoTipPanel], false);
        if (Tips.GetMissionAreadyBuyTips(m_MissionId).Count > 0)
            EnterTip();
        else if (EnterFisrtTip() is not { } first)
            m_NoTipPanel.SetActive(true);
        else if (GameDataManager.NowChapter < 1)
            OnBtnBuyPuzzles();
        else
            Offer(first);
    }

    void Offer(TipsInfo hint)
    {
        firstBuyPanel.SetActive(true);
        firstCcontentText.Text = "105".ToLanguage().Replace("[consume]", $"{hint.Gold}");
        m_firstBuyBtnText.Text = hint.Gold == 0 ? "205".ToLanguage() : $"{hint.Gold}";
        m_firstBuyBtnImage.Node.SetActive(hint.Gold != 0);
    }

    void OnBtnBuyPuzzles()
    {
        if (EnterFisrtTip() is { } first && Buy(first))
            ShowTyep();
    }

    /// <summary>With too little gold, the window gives way to the page that leads to the store.</summary>
    bool Buy(TipsInfo hint)
    {
        if (!Purse.TryPay(hint.Gold, StoreEntry))
        {
            Close();
            return false;
        }
        TipManager.AddUnLockTip(hint.ID, m_MissionId);
        return true;
    }

    /// <summary>Opens at the first hint that still has work to do, or else at the last.</summary>
    void EnterTip()
    {
        nowMisAreadyBuyTipIDs = Tips.GetMissionAreadyBuyTips(m_MissionId);
        if (nowMisAreadyBuyTipIDs.Count == 0)
        {
            Close();
            return;
        }
        tipPanel.SetActive(true);
        // IsCheckOk also records a completion it finds, so this search updates the hints it
        // passes. It gives -1 when all are complete, and then the last page is opened.
        int open = nowMisAreadyBuyTipIDs.FindIndex(id => !IsCheckOk(id));
        ShowImage(open >= 0 ? open : nowMisAreadyBuyTipIDs.Count - 1);
        RefreshToalGold();
    }

    void ShowImage(int index)
    {
        // An index outside the list, such as -1 or Count, leaves the page as it is.
        if (nowMisAreadyBuyTipIDs.ElementAtOrDefault(index) is not { } id)
            return;
        // Set before IsAtLast is read below, which decides whether the next button turns a page or
        // sells one.
        nowIndex = index;
        m_TipImage.ShowFillingParent(ChapterPictures.Find(Tips.GetTipInfoByID(id)!.PicName));
        m_PicName.Text = id;
        m_TipText.Text = Tips.GetTipWord(id);
        m_CompleteObj.SetActive(IsCheckOk(id));
        var forSale = IsAtLast ? CheckBuy() : null;
        m_BtnPreImage.Node.SetActive(index > 0);
        m_BtnNextImage.Node.SetActive(!IsAtLast || forSale != null);
        ShowGoldText(forSale);
    }

    void ShowGoldText(TipsInfo? info)
    {
        m_NextBuyImage.Node.SetActive(info != null);
        m_NextTipGold.Text = info switch
        {
            null => "",
            { Gold: <= 0 } => "205".ToLanguage(),
            _ => $"x {info.Gold}",
        };
    }
}

/*
 * Shows one shared message window in two shapes: a notice with a single OK, built by Tell, or a
 * yes/no question, built by Ask. A caller gets the window from OpenWindow and then calls a page
 * method, which writes the texts, switches the buttons and stores what a press should run. The
 * button handlers pass that stored action to CloseAndRun. The window is reused between pages, so
 * ShowButtons clears both callbacks and a page must store its own after that.
 */
using Q_SDK;

namespace Ravelmoor.Game.UI;

/// <summary>The one modal dialog. A caller opens it and then asks for one of its pages.</summary>
public sealed class Window_CW : WindowBase
{
    public Label m_CWTitleText = null!;
    public Label m_CWContent = null!;
    public Label m_CWOKText = null!;
    public Label m_CWYesText = null!;
    public Label m_CWNoText = null!;
    public Node m_CWOkGo = null!;
    public Node m_CWYNGo = null!;
    public Node m_MaskTrans = null!;
    public FadeGroup m_contentObject = null!;

    /// <summary>The ribbon under the title; pages with no title go without.</summary>
    public Node m_TitleBg = null!;

    /// <summary>The way out of a page that offers only to accept, which closes it and runs nothing.</summary>
    public Node m_CloseKnob = null!;

    Action? m_YesCallback;
    Action? m_CancelCallback;

    public static Window_CW OpenWindow() => WindowManager.Instance.OpenWindow<Window_CW>(WindowName.Window_CW);

    public override void Init(WindowName name)
    {
        base.Init(name);
        m_MaskTrans.Size = UIRoot.Instance.m_FullScreenSize;
    }

    public override void Open()
    {
        base.Open();
        m_contentObject.FadeInLate();
    }

    public override void Close()
    {
        base.Close();
        m_contentObject.CompleteTweens();
    }

    public void Btn_CWYes() => CloseAndRun(m_YesCallback);

    public void Btn_CWCancel() => CloseAndRun(m_CancelCallback);

    public void Btn_CWClose() => CloseAndRun(null);

    /// <summary>The back key while the dialog is up: no to a question, and a close to any other page.</summary>
    public static bool TakeBack()
    {
        // A window that was not found or is not open leaves the key unused, and false tells the
        // caller so.
        if (WindowManager.Instance.FindWindow<Window_CW>(WindowName.Window_CW) is not { IsOpen: true } dialog)
            return false;
        if (dialog.m_CWYNGo.ActiveSelf)
            dialog.Btn_CWCancel();
        else
            dialog.Btn_CWClose();
        return true;
    }

    public void OpenCWOk()
    {
        m_CWOKText.SetText("202");
        ShowButtons(isQuestion: false);
    }

    public void OpenCWYesNo()
    {
        m_CWYesText.SetText("202");
        m_CWNoText.SetText("203");
        ShowButtons(isQuestion: true);
    }

    public void ShowGoldNotEnough(Action? yesCall = null)
    {
        // GoToStore runs first and yesCall after it; adding a null yesCall leaves GoToStore alone.
        Tell("", "111".ToLanguage(), GoToStore + yesCall);
        // Has to follow Tell, whose OpenCWOk has just set this caption to 202.
        m_CWOKText.SetText("206");

        static void GoToStore()
        {
            WindowManager.Instance.FindWindow<WindowBase>(WindowName.Window_AlreadyBuyTip)?.Close();
            Window_Store.OpenWindow();
        }
    }

    /// <summary>
    /// The gold is added as the page is built, not when OK is pressed, so a second call pays a
    /// second time.
    /// </summary>
    public void ShowRewardGold(int Num)
    {
        GameDataManager.Gold += Num;
        Store?.m_GoldCount.Text = $"{GameDataManager.Gold}";
        Tell("114", "110".ToLanguage(Num));
    }

    public void ShowADConfirm(int Num)
    {
        // Reaching the maximum is already too many: with a maximum of 5, a count of 4 still asks
        // and 5 does not.
        if (GameDataManager.AdCount >= GameDataManager.AdMaxCount)
            ShowAdEnough();
        else
            Ask("126", "106".ToLanguage(Num), () => FreeGold.WatchVideo(Num));
    }

    public void ShowAdEnough()
    {
        Tell("", "已达到最大观看次数， 每天0点重置。".ToLanguage(), OpenStoreOnce);
        m_CWOKText.SetText("134");

        static void OpenStoreOnce()
        {
            if (Store is not { Node.IsActive: true })
                Window_Store.OpenWindow();
        }
    }

    public void ShowAppraiseConfirm(int Num)
    {
        Tell("", "118".ToLanguage(Num), () => FreeGold.RateGame(Num));
        m_CWOKText.SetText("128");
    }

    /// <summary>
    /// The gold is checked only on yes, inside PayAfter. If it falls short, this same dialog
    /// reopens on the not-enough page, and YesCallback does not run.
    /// </summary>
    public void ShowSkipConfirm(int ConsumeNum, Action? YesCallback)
    {
        Ask(
            "",
            "109".ToLanguage().Replace("[consume]", $"{ConsumeNum}"),
            () => Purse.PayAfter(ConsumeNum, YesCallback)
        );
        m_CWYesText.SetText("208");
    }

    /// <summary>
    /// Checks the gold before asking, and PayAfter checks it again on yes. Holding exactly
    /// ConsumeNum is enough.
    /// </summary>
    public void ShowUseGoldConfirm(int ConsumeNum, Action? YesCallback)
    {
        if (GameDataManager.Gold < ConsumeNum)
            ShowGoldNotEnough();
        else
            Ask("", "提示".ToLanguage(), () => Purse.PayAfter(ConsumeNum, YesCallback));
    }

    public void ShowGuidBreak(Action? callBack) => Ask("", "131".ToLanguage(), callBack);

    public void ShowUnlockCondition(string content) => Tell("620", content);

    public void BuyClueConfirm(int number, Action? callBack) => Ask("", "630".ToLanguage(number), callBack);

    public void BuyTransformationConfirm(int number, string name, Action? callBack) =>
        Ask("", "631".ToLanguage(number).Replace("[name]", name), callBack);

    public void DeleteMission(string name, Action? callBack) =>
        Ask("", "634".ToLanguage().Replace("[name]", name), callBack);

    public void ShowCustomerSupport()
    {
        Ask("658", OnlineSettings.Get("SupportEmail"), CopyAddress);
        m_CWYesText.SetText("656");

        void CopyAddress()
        {
            // Runs after Close, so it relies on the label still holding the address that Ask
            // wrote.
            World.Device.Clipboard = m_CWContent.Text;
            UIRoot.Instance.ShowFloatingText("657".ToLanguage());
        }
    }

    public void ShowConnectionFailed() => Tell("提示", "103".ToLanguage());

    public void ShowAdNotReady() => Tell("", "广告未准备好".ToLanguage());

    public void ShowCongratulation(Action? m_SelectFinishCallBack)
    {
        // Yes runs OpenLink and then Leave. The cast gives the + a delegate to work with, as two
        // bare method names cannot be added.
        Ask("恭喜", "通关".ToLanguage(), OpenLink + (Action)Leave);
        // Ask has just cleared this field, so it is set afterwards; no and the back key then run
        // Leave too.
        m_CancelCallback = Leave;

        void OpenLink() => World.Device.OpenLink("");

        void Leave()
        {
            GameManager.Instance.BackToStart();
            m_SelectFinishCallBack?.Invoke();
        }
    }

    public void ShowDeleteSave(Window_Start Window) => DeleteMission(Window.m_MissionName.Text, Window.DeleteSave);

    static Window_Store? Store => WindowManager.Instance.FindWindow<Window_Store>(WindowName.Window_Store);

    void Tell(string titleId, string content, Action? ok = null)
    {
        Write(titleId, content);
        OpenCWOk();
        // Stored after OpenCWOk, because ShowButtons clears the callbacks; the other order would
        // lose the action.
        m_YesCallback = ok;
    }

    void Ask(string titleId, string content, Action? yes)
    {
        Write(titleId, content);
        OpenCWYesNo();
        m_YesCallback = yes;
    }

    /// <summary>
    /// Expects a text id for the title but finished text for the content. An empty id hides the
    /// ribbon and is not looked up.
    /// </summary>
    void Write(string titleId, string content)
    {
        m_TitleBg.SetActive(titleId != "");
        m_CWTitleText.Text = titleId == "" ? "" : titleId.ToLanguage();
        m_CWContent.Text = content;
    }

    void ShowButtons(bool isQuestion)
    {
        m_CWOkGo.SetActive(!isQuestion);
        // TakeBack reads this node's state to tell a question from a notice.
        m_CWYNGo.SetActive(isQuestion);
        m_CloseKnob.SetActive(!isQuestion);
        m_YesCallback = m_CancelCallback = null;
    }

    /// <summary>Closed first, so that the callback may open another page.</summary>
    void CloseAndRun(Action? callback)
    {
        SoundManager.Instance.PlayButtonEffect();
        Close();
        callback?.Invoke();
    }
}

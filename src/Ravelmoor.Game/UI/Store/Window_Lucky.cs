/*
 * Takes a turn from the video to the prize. OpenShow is the resting state, offering the video
 * while turns are left and otherwise counting down to the refill. After a watched video
 * OnVideoEnded brings out the start button, OnStartClick spends the turn and sets the wheel going,
 * and RoateEnd pays out once it has stopped. LuckyCount and LuckyTime in GameDataManager hold the
 * turns left and the time of the next refill.
 */
using Q_SDK;

namespace Ravelmoor.Game.UI;

/// <summary>The prize wheel. A spin costs a video and one of the day's five turns.</summary>
public sealed partial class Window_Lucky : WindowBase
{
    const int JadeType = 1;
    const int GoldType = 2;

    public Node m_BtnStart = null!;
    public Node m_LockVidoBtn = null!;
    public Node m_CloseBtn = null!;
    public Label m_NotCountText = null!;
    public Label m_SyCountText = null!;
    public Label[] m_LuckyText = [];

    /// <summary>What the prizes are called. They are gold either way.</summary>
    int m_Type;

    static bool HasSpins => GameDataManager.LuckyCount > 0;

    SecondTicker Countdown => Node.GetOrAdd<SecondTicker>();

    public static Window_Lucky OpenWindow(int type)
    {
        var window = WindowManager.Instance.OpenWindow<Window_Lucky>(WindowName.Window_Lucky);
        // Open sets the type to gold, so the caller's type has to come after it.
        window.SetType(type);
        return window;
    }

    public override void Open()
    {
        base.Open();
        SoundManager.Instance.PlayButtonEffect();
        m_Type = GoldType;
        OpenShow();
        m_LockVidoBtn.FindChild("Text")!.Get<Label>().SetText("Lucky.Watch");
    }

    public void SetType(int type)
    {
        m_Type = type;
        // Captions are changed by searching for the other currency's name in the current language,
        // so one that already shows the right name stays as it is. A type other than JadeType
        // counts as gold. Neither name may be empty, since Replace throws on an empty search text.
        string other = Currency(type == JadeType ? GoldType : JadeType);
        foreach (var caption in m_LuckyText)
            caption.Text = caption.Text.Replace(other, Currency(type));
    }

    public void OpenShow()
    {
        CurState = State.None;
        // Comes before HasSpins is read, so turns that have fallen due show at once.
        RefillIfDue();
        m_CloseBtn.SetActive(true);
        m_BtnStart.SetActive(false);
        ActiveObject([m_LockVidoBtn, m_SyCountText.Node], HasSpins);
        m_NotCountText.Node.SetActive(!HasSpins);
        if (HasSpins)
            WriteSpinsLeft();
        else
            Countdown.Restart(StrarTimeDown);
    }

    /// <summary>Waits for midnight, once the turns are used up.</summary>
    public void StrarTimeDown()
    {
        m_NotCountText.SetText("Lucky.UsedUp");
        RefillIfDue();
        if (!HasSpins)
            return;
        // With turns back, OpenShow writes their number and does not start the ticker again.
        Countdown.Stop();
        OpenShow();
    }

    public void Btn_LockVideo()
    {
        SoundManager.Instance.PlayButtonEffect();
        if (AdManager.Instance.IsRewardAdOk(ADTYPE.A_Auto))
            AdManager.Instance.ShowRewardAd(OnVideoEnded, ADTYPE.A_Auto);
        else
            Float("Lucky.NoVideo".ToLanguage());
    }

    static string Currency(int type) => (type == JadeType ? "Lucky.Jade" : "Lucky.Gold").ToLanguage();

    static void Float(string text) => UIRoot.Instance.ShowFloatingText(text);

    static void RefillIfDue()
    {
        // The count is set, not added to, so unused turns do not carry over: with 2 left and a
        // base of 5, the new count is 5.
        if (Tools.GetNowTimeStamp() < GameDataManager.LuckyTime)
            return;
        GameDataManager.LuckyCount = GameDataManager.BaseLuckyCount;
        GameDataManager.LuckyTime = (int)Tools.GetNow24TimeStamp();
    }

    void WriteSpinsLeft() => m_SyCountText.Text = "Lucky.SpinsLeft".ToLanguage(GameDataManager.LuckyCount);

    void OnVideoEnded(bool wasWatched)
    {
        // After a failed video the buttons stay as they are, so the player can try again.
        if (!wasWatched)
        {
            Float("Lucky.VideoFailed".ToLanguage());
            return;
        }
        m_LockVidoBtn.SetActive(false);
        m_BtnStart.SetActive(true);
    }

    void RoateEnd()
    {
        // Leaves GetLuckyID alone, so the prize can still be read below.
        OpenShow();
        // Tests and names the amount in one step. The offer, the blank and -1 all give 0 and go on
        // to the branches below, where -1 matches none.
        if (LuckyDraw.GoldOf(GetLuckyID) is > 0 and int gold)
        {
            GameDataManager.Gold += gold;
            PlayEffect("Coin");
            Float("Lucky.Won".ToLanguage(gold).Replace("[name]", Currency(m_Type)));
            GameAnalysis.LuckyEvent($"{gold}金币");
        }
        else if (GetLuckyID == LuckyDraw.Offer)
        {
            DoubleOffer.Grant();
            Window_1Buy1.OpenWindow();
            GameAnalysis.LuckyEvent("买一送一");
        }
        else if (GetLuckyID == LuckyDraw.Nothing)
        {
            Float("Lucky.Nothing".ToLanguage());
            GameAnalysis.LuckyEvent("谢谢惠顾");
        }
    }
}

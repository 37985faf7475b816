/*
 * Shows the player's settings and writes each change straight to GameDataManager. Init builds the
 * three switches from the stored values and picks the links that suit the platform, so it must run
 * before Open, whose caption refresh relabels those switches. A language change passes through
 * ChangeLanguage, which refreshes this window, three other windows if they exist, and then the
 * texts under the root canvas.
 */
using Q_SDK;

namespace Ravelmoor.Game.UI;

/// <summary>Sound, vibration and language, the links, and the way out of a chapter.</summary>
public sealed class Window_Setting : WindowBase
{
    const int LanguageCount = 4;

    public Image m_SoundTrigger = null!;
    public Node m_SoundBtnTrans = null!;
    public Label m_SoundText = null!;
    public Image m_SoundBgTrigger = null!;
    public Node m_SoundBgBtnTrans = null!;
    public Label m_SoundBgText = null!;
    public Image m_ShakeTrigger = null!;
    public Node m_ShakeBgBtnTrans = null!;
    public Label m_ShakeText = null!;

    public Label m_TitleText = null!;
    public Label m_LanguageTitleText = null!;
    public Label m_LanguageText = null!;
    public Label m_SoundTitleText = null!;
    public Label? m_SoundBgTitleText;
    public Label m_SoundMusicText = null!;
    public Label m_ShakeText2 = null!;
    public Label m_BackText = null!;
    public Label m_MoreGameText = null!;
    public Label m_LikeText = null!;
    public Label m_PolicyText = null!;
    public Label m_AgreementText = null!;
    public Label m_CustomerSupportText = null!;

    public Node m_LikeObject = null!;
    public Node m_PolicyObject = null!;
    public Node m_AgreementObject = null!;
    public Node m_CustomerSupportObject = null!;

    /// <summary>Leaves the chapter. Whoever opens the window shows or hides it.</summary>
    public Node m_HomeGo = null!;

    public Node m_MaskTrans = null!;
    public Node m_LanguageBgTrans = null!;
    public Node m_HorizontalGo = null!;

    SlideSwitch m_SoundTweener = null!;
    SlideSwitch m_SoundBgTweener = null!;
    SlideSwitch m_ShakeTweener = null!;
    /// <summary>
    /// The language the captions were last written in. It starts at 0, outside the 1 to 4 that the
    /// buttons set, so the first refresh in any of those languages writes them.
    /// </summary>
    int m_NowLanguage;

    /// <summary>
    /// The mission limit applies to both channels, because the pattern binds tighter than the
    /// "and". On either one support is withheld at mission 1 and offered from 2. Init reads this
    /// once, so later progress does not change the button while the window is kept.
    /// </summary>
    static bool IsSupportWithheld =>
        (ChannelID)Tools.GetChannelID() is ChannelID.C_MI or ChannelID.C_HuaWei && GameDataManager.LastMaxMission <= 1;

    public override void Init(WindowName name)
    {
        base.Init(name);
        // UIRoot works this size out in its own Init, and it is zero until then.
        m_MaskTrans.Size = UIRoot.Instance.m_FullScreenSize;
        m_SoundTweener = new(m_SoundTrigger, m_SoundBtnTrans, m_SoundText, GameDataManager.IsOpenSound);
        m_SoundBgTweener = new(m_SoundBgTrigger, m_SoundBgBtnTrans, m_SoundBgText, GameDataManager.IsOpenBgSound);
        m_ShakeTweener = new(m_ShakeTrigger, m_ShakeBgBtnTrans, m_ShakeText, GameDataManager.IsOpenShake);
        m_LikeObject.SetActive(!Platform.IsVqk);
        ActiveObject([m_PolicyObject, m_AgreementObject], Platform.IsVqk);
        m_CustomerSupportObject.SetActive(Platform.IsVqk && !IsSupportWithheld);
    }

    public override void Open()
    {
        RefreshLanguage();
        base.Open();
    }

    public void RefreshLanguage()
    {
        if (m_NowLanguage == GameDataManager.Language)
            return;
        WriteCaptions();
        m_NowLanguage = GameDataManager.Language;
        var windows = WindowManager.Instance;
        // FindWindow gives null without a warning for a window not yet made, which is then
        // skipped.
        windows.FindWindow<Window_Clinic>(WindowName.Window_Clinic)?.RefreshLanguage();
        windows.FindWindow<Window_Common>(WindowName.Window_Common)?.RefreshLanguageText();
        windows.FindWindow<Window_Bag>(WindowName.Window_Bag)?.RestLanguage();
    }

    /// <summary>
    /// Steps through 1 to 4 and wraps: 3 % 4 + 1 is 4, and 4 % 4 + 1 is 1.
    /// </summary>
    public void Btn_LanguageClick() => ChangeLanguage(GameDataManager.Language % LanguageCount + 1);

    /// <summary>
    /// Steps the other way: 3 becomes 2, and 1 wraps to 4.
    /// </summary>
    public void Btn_LanguageReduct() =>
        ChangeLanguage(GameDataManager.Language >= 2 ? GameDataManager.Language - 1 : LanguageCount);

    public void Btn_SoundClick()
    {
        // The assignment flips and stores the setting, and its new value tells the knob which way
        // to slide.
        m_SoundTweener.SlideTo(GameDataManager.IsOpenSound = !GameDataManager.IsOpenSound);
        SoundManager.Instance.PlayButtonEffect();
    }

    public void Btn_SoundBgClick()
    {
        m_SoundBgTweener.SlideTo(GameDataManager.IsOpenBgSound = !GameDataManager.IsOpenBgSound);
        if (GameDataManager.IsOpenBgSound)
            SoundManager.Instance.PlayBGM();
        else
            SoundManager.Instance.PauseBGM();
        SoundManager.Instance.PlayButtonEffect();
    }

    public void Btn_ShakeClick()
    {
        m_ShakeTweener.SlideTo(GameDataManager.IsOpenShake = !GameDataManager.IsOpenShake);
        // Vibrate checks the setting just stored, so the device buzzes when vibration is switched
        // on and stays still when it is switched off.
        UIRoot.Instance.Vibrate();
        SoundManager.Instance.PlayButtonEffect();
    }

    public void Btn_CustomerSupport() => Window_CW.OpenWindow().ShowCustomerSupport();

    public void Btn_Like() => Links.Visit(Links.Rating);

    public void Btn_MoreGame() => Links.Visit(Links.MoreGames);

    public void Btn_Policy() => Links.Visit(Links.PrivacyPolicy);

    public void Btn_Agreement() => Links.Visit(Links.UserAgreement);

    public void Btn_Store()
    {
        SoundManager.Instance.PlayButtonEffect();
        Window_Store.OpenWindow();
    }

    public void Btn_Home()
    {
        SoundManager.Instance.PlayButtonEffect();
        UIRoot.Instance.ShowBlack(1, GoHome);

        // Handed to ShowBlack rather than run here. HideBlack comes last, so that the chapter is
        // left and this window closed before the black is told to lift.
        void GoHome()
        {
            GameManager.Instance.BackToStart();
            Close();
            UIRoot.Instance.HideBlack(1);
        }
    }

    void ChangeLanguage(int language)
    {
        SoundManager.Instance.PlayButtonEffect();
        // Must be stored before RefreshLanguage, which compares it with the language last written
        // and returns early if they match.
        GameDataManager.Language = language;
        RefreshLanguage();
        UIRoot.Instance.RefreshLanguage();
    }

    void WriteCaptions()
    {
        m_TitleText.SetText("101");
        m_LanguageTitleText.SetText("119");
        m_LanguageText.SetText("100");
        m_SoundTitleText.SetText("121");
        // This label may be absent from the template; where present, it shows the same text as the
        // sound title.
        m_SoundBgTitleText?.SetText("121");
        m_SoundMusicText.SetText("120");
        m_ShakeText2.SetText("136");
        m_BackText.SetText("602");
        m_MoreGameText.SetText("122");
        m_LikeText.SetText("123");
        m_PolicyText.SetText("650");
        m_AgreementText.SetText("651");
        m_CustomerSupportText.SetText("655");
        // The switches choose between two ids by their state, so they write their own labels; the
        // knobs do not move.
        foreach (var slide in (SlideSwitch[])[m_SoundTweener, m_SoundBgTweener, m_ShakeTweener])
            slide.Relabel();
    }
}

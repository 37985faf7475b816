/*
 * Holds the side doors of the clinic: buttons that open other windows or links, two tap counters
 * that reveal hidden objects, and the compliance checks before play. The checks form a chain in
 * which each pop-up is handed the next step as its continuation, from CheckIsAuthentication
 * through CheckIsNonage to ShowWindowFollow. That last step sets mayPlay, which PassesChecks reads
 * when the title is tapped.
 */
using Q_SDK;

namespace Ravelmoor.Game.UI;

public sealed partial class Window_Clinic
{
    const int TapsForGift = 10;
    const int TapsForDeveloperMode = 100;

    public Image m_MoreGameImage = null!;
    public Picture[] m_MoreGameSprite = [];
    public Node m_gifObject = null!;
    public Node m_LikeObject = null!;
    public Node m_Debug = null!;
    public Image m_RecommendImage = null!;
    public Image m_RecommendFullImage = null!;

    int m_gifCount;
    int m_TouchCoun;

    /// <summary>
    /// The panel is found by the number of the Depth value, so the order of m_WindowPanels has to
    /// follow that enum.
    /// </summary>
    static Node ComplianceLayer => Root.m_WindowPanels[(int)Depth.Down];

    /// <summary>The settings without their home button, since this is home.</summary>
    public static void OpenSettings() =>
        WindowManager.Instance.OpenWindow<Window_Setting>(WindowName.Window_Setting).m_HomeGo.SetActive(false);

    public void OnClickCalendar() => OpenOther(WindowName.Window_Calendar);

    public void OnClickWindow_CharacterAttribute() => OpenOther(WindowName.Window_CharacterAttributes);

    public void OnClickWindow_Achievement() => OpenOther(WindowName.Window_Achievement);

    public void Btn_Store() => OpenOther(WindowName.Window_Store);

    public void Btn_Setting() => OpenSettings();

    public void OnClickIosGift() => OpenOther(WindowName.Window_GiftKey);

    public void OnClickTest() => OpenOther(WindowName.Window_Test);

    public void Btn_Like() => Links.Visit(AppConst.LikeUrl);

    public void Btn_MoreGame() => Links.Visit(AppConst.MoreGameUrl);

    public void OnClickmRecommend() => Links.Visit(Links.Recommended);

    public void OnClickFullRecommend() => Links.Visit(Platform.IsVqk ? "" : Links.Recommended);

    public void OnClickCloseFullRecommend()
    {
        SoundManager.Instance.PlayButtonEffect();
        m_RecommendFullImage.Node.SetActive(false);
    }

    public void Back() => GameManager.Instance.BackToStart();

    public void TouchGif()
    {
        // Counted before the comparison, so the tenth tap is the one that shows the object.
        if (++m_gifCount >= TapsForGift)
            m_gifObject.SetActive(true);
    }

    public void Btn_Test()
    {
        // The first 99 taps return here; the hundredth switches the mode on.
        if (++m_TouchCoun < TapsForDeveloperMode)
            return;
        GameDataManager.IsDubug = true;
        m_Debug.SetActive(true);
    }

    public void CheckIsAuthentication() =>
        Pop_Authentication.IfNeedOpen(new DefaultAuthentication(), ComplianceLayer, CheckIsNonage);

    void CheckIsNonage() =>
        Pop_NonageTip.IfNeedOpen(
            new DefaultAuthentication(),
            new DefaultServerTime(),
            ComplianceLayer,
            ShowWindowFollow
        );

    void ShowWindowFollow()
    {
        // Set at the end of the chain, so the title stays shut until both checks have called on.
        mayPlay = true;
        if (!DataMgr.IsDoSetting(Window_Follow.SeenKey))
            OpenOther(WindowName.Window_Follow);
    }

    /// <summary>
    /// WindowBase is enough because nothing more is asked of the opened window; OpenSettings names
    /// the real type to reach its home button.
    /// </summary>
    static void OpenOther(WindowName name) => WindowManager.Instance.OpenWindow<WindowBase>(name);
}

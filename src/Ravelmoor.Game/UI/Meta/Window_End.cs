/*
 * Shows the credits by moving m_Content in steps of one page. OpenWindow only opens the window;
 * OpenTyep then picks the page and decides when the close button appears. Btn_Close goes through a
 * black screen and ends at the dossier of the last mission.
 */
using Q_SDK;

namespace Ravelmoor.Game.UI;

/// <summary>The closing credits: three pages, one below another.</summary>
public sealed class Window_End : WindowBase
{
    const float PageHeight = 640;

    public Node m_Obj1 = null!;
    public Node m_Obj2 = null!;
    public Node m_Content = null!;
    public Node m_CloseBtn = null!;
    public Node m_moreGame = null!;

    public static Window_End OpenWindow() => WindowManager.Instance.OpenWindow<Window_End>(WindowName.Window_End);

    /// <summary>0 rolls from the first page to the second, 1 shows the second, and anything else the last.</summary>
    public void OpenTyep(int type = 0)
    {
        // Stops a roll from an earlier call, which would go on moving the pages.
        m_Content.KillTweens();
        // The offset is 0 for 0, 640 for 1 and 1280 for the rest. With 0 the roll waits 3 seconds,
        // takes 10, and only then shows the close button.
        m_Content.AnchoredPosition = new Vector2(0, PageHeight * (type is 0 or 1 ? type : 2));
        ActiveObject([m_Obj1, m_Obj2], true);
        m_CloseBtn.SetActive(type != 0);
        if (type == 0)
            m_Content.TweenAnchoredY(PageHeight, 10).Linear().Delayed(3).Then(() => m_CloseBtn.SetActive(true));
    }

    public void Btn_Close() => UIRoot.Instance.ShowBlack(1, ReturnToCaseFile);

    public void Btn_Taptap() => Links.Visit(Links.Community);

    public void Btn_Weibo() => Links.Visit(Links.News);

    public void Btn_MoreGame() => Links.Visit(Links.MakerOnThisChannel);

    protected override void OnEnabled()
    {
        if (Tools.IsGooglePlayOrIOS() || Tools.GetChannelID() == (int)ChannelID.C_TapTap)
            m_moreGame.SetActive(true);
    }

    /// <summary>
    /// BackToStart comes before the clinic is looked up; without a clinic window the dossier step
    /// is skipped.
    /// </summary>
    void ReturnToCaseFile()
    {
        Close();
        GameManager.Instance.BackToStart();
        WindowManager.Instance.FindWindow<WindowBase>(WindowName.Window_Consciousness)?.Close();
        Window_Clinic.GetWindow()?.m_Window_Dossier.ShowConsciousness(GameDataManager.LastMission);
        UIRoot.Instance.HideBlack(0);
    }
}

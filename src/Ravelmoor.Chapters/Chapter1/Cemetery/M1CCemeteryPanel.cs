/*
 * Leads into the candle puzzle in a relay: Open starts a chat, the chat's end brings the black
 * screen and then the film, and CGEnd, which nothing in this class calls, swaps the film for the
 * puzzle. Once m_LightPop.m_Value is true, Open skips all of this.
 */
namespace Ravelmoor.Chapters.Chapter1;

/// <summary>The cemetery. Until its candles are out, every visit begins with the film that leads to them.</summary>
public sealed class M1CCemeteryPanel : MPanelBase
{
    public PanelBase[] m_DivergentPanel = [];
    public PanelBase m_RedDoorPanel = null!;
    public M1CLightOnPop m_LightPop = null!;
    public Node m_CGObject = null!;

    static UIRoot Root => UIRoot.Instance;

    public override void Open()
    {
        base.Open();
        if (m_LightPop.m_Value)
            return;
        DelayStart(0.1f, Root.HideUI);
        StartChat("D1_026", () => Root.ShowBlack(1, StartFilm), IsSave: false);
    }

    public void CGEnd() => Root.ShowBlack(0, ShowCandles);

    /// <summary>
    /// Next(2) gives 0 or 1, so m_DivergentPanel needs two panels, and a third would not be picked.
    /// </summary>
    public void OnClickDivergentPath() =>
        (M1CCrosswisePanel.IsWayFound ? m_RedDoorPanel : m_DivergentPanel[World.Random.Next(2)]).Btn_Open();

    void StartFilm()
    {
        PlayBGM("AnimP1_2Mudi");
        m_CGObject.SetActive(true);
        Root.HideBlackEx(0);
    }

    void ShowCandles()
    {
        m_CGObject.SetActive(false);
        m_LightPop.Btn_Open();
        PlayBGM("P1_2");
        PlayEffect("Combine");
        StartChat("D1_057", Root.ShowUI, IsSave: false);
        Root.HideBlackEx(1);
    }
}

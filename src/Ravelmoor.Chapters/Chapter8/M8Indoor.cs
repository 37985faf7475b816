namespace Ravelmoor.Chapters.Chapter8;

/// <summary>Silas's rooms. The first visit plays the chapter's opening film; his first words follow it.</summary>
public sealed class M8Indoor : MPanelBase
{
    const string FilmSeen = "M8IndoorCG";

    public Node m_CgAnim = null!;

    public override void Open()
    {
        base.Open();
        if (IsDo(FilmSeen))
            return;
        DelayStart(
            0.1f,
            () =>
            {
                PlayBGM("P8_OP");
                UIRoot.Instance.HideUI();
            }
        );
        m_CgAnim.SetActive(true);
        CanUITouch = false;
        HideTopText();
    }

    /// <summary>The film's last event.</summary>
    public void CGEnd()
    {
        UIRoot.Instance.ShowBlack(0);
        m_CgAnim.SetActive(false);
        UIRoot.Instance.HideBlack(1, Arrive);
    }

    void Arrive()
    {
        CanUITouch = true;
        StartChat("D8_023");
        SaveDo(FilmSeen);
        PlayBGM("P8");
        UIRoot.Instance.ShowUI();
    }
}

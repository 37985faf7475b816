namespace Ravelmoor.Chapters.Chapter7;

/// <summary>The square, where the chapter begins. The first visit plays the opening film; the first words follow it.</summary>
public sealed class M7Square : MPanelBase
{
    public const string FilmSeen = "M7SquareCG";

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
                PlayBGM("P7op");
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
        StartChat("D7_021");
        SaveDo(FilmSeen);
        PlayBGM("P7_1");
        UIRoot.Instance.ShowUI();
    }
}

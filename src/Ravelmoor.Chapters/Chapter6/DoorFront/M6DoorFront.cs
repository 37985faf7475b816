namespace Ravelmoor.Chapters.Chapter6;

/// <summary>The mansion's door. The first visit plays the sad arrival; the chapter's first words follow it.</summary>
public sealed class M6DoorFront : MPanelBase
{
    const string FilmSeen = "M6DoorFrontCG";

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
                PlayBGM("Sadness");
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
        StartChat("D6_006");
        SaveDo(FilmSeen);
        PlayBGM("P6");
        UIRoot.Instance.ShowUI();
    }
}

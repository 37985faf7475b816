namespace Ravelmoor.Chapters.Chapter5;

/// <summary>The school gate. The first visit plays the arrival; the chapter's first words follow it.</summary>
public sealed class M5SchoolDoor : MPanelBase
{
    const string FilmSeen = "M5SchoolDoorCG";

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
                PlayBGM("AnimP5_1");
                UIRoot.Instance.HideUI();
            }
        );
        m_CgAnim.SetActive(true);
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
        StartChat("D5_001");
        SaveDo(FilmSeen);
        PlayBGM("P5_1");
        UIRoot.Instance.ShowUI();
    }
}

namespace Ravelmoor.Chapters;

/// <summary>
/// A scene whose first visit plays the chapter's arrival film to music of its own, with the controls away; at its end the
/// chapter's first words and music follow, and the film is not played again.
/// </summary>
public abstract class ArrivalPanel : MPanelBase
{
    public Node m_CgAnim = null!;

    /// <summary>The key saved once the film has been seen.</summary>
    protected abstract string FilmSeen { get; }
    protected abstract string FilmMusic { get; }
    protected abstract string FirstWords { get; }
    protected abstract string ChapterMusic { get; }

    /// <summary>Whether the windows take no taps while the film plays.</summary>
    protected virtual bool HoldsInput => true;

    public override void Open()
    {
        base.Open();
        if (IsDo(FilmSeen))
            return;
        DelayStart(
            0.1f,
            () =>
            {
                PlayBGM(FilmMusic);
                UIRoot.Instance.HideUI();
            }
        );
        m_CgAnim.SetActive(true);
        if (HoldsInput)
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
        if (HoldsInput)
            CanUITouch = true;
        StartChat(FirstWords);
        SaveDo(FilmSeen);
        PlayBGM(ChapterMusic);
        UIRoot.Instance.ShowUI();
    }
}

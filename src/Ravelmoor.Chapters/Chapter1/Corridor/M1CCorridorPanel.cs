namespace Ravelmoor.Chapters.Chapter1;

/// <summary>The long corridor with its failing lamps. The lift at its end closes the first half with a film.</summary>
public sealed class M1CCorridorPanel : MSlidePanelBase
{
    const string FirstHalfOver = "M1P1Over";
    const float Blink = 0.1f;

    /// <summary>The first and the last are light; the middle one is the gloom that takes their place.</summary>
    public Image[] m_LightImage = [];
    public Node m_CgAnim = null!;
    public PanelBase m_BooksBase = null!;

    public override void Init()
    {
        base.Init();
        var flicker = new Sequence().Wait(6).Wait(Blink);
        foreach (float litFor in (float[])[0.2f, 1])
            flicker.Call(() => SetLamps(lit: false)).Wait(Blink).Call(() => SetLamps(lit: true)).Wait(litFor);
        flicker.Forever().For(this);
    }

    public override void Close()
    {
        base.Close();
        // Or the film would be waiting for a player who comes back.
        m_CgAnim.SetActive(false);
    }

    /// <summary>The way into the second half.</summary>
    public void InP2()
    {
        if (IsDo(FirstHalfOver))
            InBooksBase();
        else
            UIRoot.Instance.ShowBlack(1, StartFilm);
    }

    /// <summary>The film's last event.</summary>
    public void CGEnd()
    {
        SaveDo(FirstHalfOver);
        InBooksBase();
        DelayStart(1, UIRoot.Instance.ShowUI);
    }

    public void InBooksBase()
    {
        m_BooksBase.Btn_Open();
        PlayBGM("P1_2");
    }

    void StartFilm()
    {
        UIRoot.Instance.HideBlack(0);
        UIRoot.Instance.HideUI();
        m_CgAnim.SetActive(true);
        HideTopText();
        PlayBGM("AnimP1_1End");
    }

    void SetLamps(bool lit)
    {
        if (m_LightImage is not [{ } first, { } gloom, { } last, ..])
            return;
        first.ShowAlpha(Blink, lit ? 1 : 0);
        gloom.ShowAlpha(Blink, lit ? 0 : 1);
        last.ShowAlpha(Blink, lit ? 1 : 0);
    }
}

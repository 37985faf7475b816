namespace Ravelmoor.Chapters.Chapter3;

/// <summary>
/// The top of the lighthouse. On the first visit a woman hangs in the lamp room, speaks, and flees through the glass,
/// which stays broken. Only the end of the scene is saved, so a player who leaves during it sees it again.
/// </summary>
public sealed class M3Lighthouse3Panel : MPanelBase
{
    public const string SeenKey = "M3P2StarAnim";

    public Node m_Cg = null!;
    public Node m_WomanMoveTrans = null!;
    public FadeGroup m_Callus = null!;
    public FadeGroup m_Patient = null!;
    public Image m_ManShadow = null!;

    /// <summary>The broken glass: the first piece stays in the frame, the others fall.</summary>
    public Image[] m_GlassBad = [];
    public Node m_BgTrans = null!;
    public Image m_RunWoman = null!;

    public override void Open()
    {
        base.Open();
        if (IsDo(SeenKey))
        {
            m_GlassBad[0].Visiable();
            return;
        }
        PlayBGM("AnimP3_2Tower");
        m_WomanMoveTrans
            .TweenAnchoredY(3, 1)
            .Then(() => m_WomanMoveTrans.TweenAnchoredY(-3, 1).Linear().Forever(LoopKind.BackAndForth));
        m_Cg.SetActive(true);
        (m_Patient.Alpha, m_Callus.Alpha) = (0, 0);
        CanUITouch = false;
        DoShake(0.5f);
        PlayEffect("Terror2");
        DelayStart(1, Absorb);
        DelayStart(
            3,
            () =>
            {
                CanUITouch = true;
                StartChat("D3_027", AfterWords, IsSave: false);
            }
        );
    }

    void Absorb()
    {
        float amplified = UIRoot.Instance.m_PainleAmplifyScale;
        new Sequence()
            .For(this)
            .Append(m_BgTrans.TweenScale(amplified, 0.2f))
            .Append(m_BgTrans.TweenScale(1, 0.2f))
            .Append(m_BgTrans.TweenScale(amplified, 0.2f))
            .Call(() => PlayEffect("Absorb"));
    }

    void AfterWords()
    {
        CanUITouch = false;
        m_ManShadow.TweenAlpha(0, 1);
        m_Callus.TweenAlpha(1, 1).Then(() => m_Patient.Alpha = 1);
        var woman = m_WomanMoveTrans.Find<FadeGroup>();
        var flight = new Sequence().For(this).Wait(1);
        if (woman != null)
            flight.Append(woman.TweenAlpha(0, 0.5f));
        flight.Call(Flee).Wait(1).Call(Finish);
    }

    void Flee()
    {
        m_RunWoman.Show(0.5f);
        PlayEffect("GlassBroken");
        m_RunWoman.Node.TweenLocalPosition(new Vector2(180, -42), 1);
        m_RunWoman.Node.TweenScale(0.5f, 1);
        foreach (var glass in m_GlassBad.Take(3))
            glass.Visiable();
        foreach (var (piece, seconds) in m_GlassBad.Skip(1).Take(2).Zip((float[])[0.5f, 1]))
        {
            piece.Node.TweenLocalY(-60, seconds);
            piece.TweenAlpha(0, seconds);
        }
    }

    void Finish()
    {
        SaveDo(SeenKey);
        m_Cg.SetActive(false);
        CanUITouch = true;
        m_BgTrans.TweenScale(1, PopMgr.Instance.m_PanelMoveTimes);
        StartChat("D3_024", () => PlayBGM("P3_2"), IsSave: false);
    }
}

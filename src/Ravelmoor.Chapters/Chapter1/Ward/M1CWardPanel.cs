namespace Ravelmoor.Chapters.Chapter1;

/// <summary>The children's ward, where the chapter opens with its film and a storm keeps up outside.</summary>
public sealed class M1CWardPanel : MPanelBase
{
    const string FilmSeen = "M1CWardCG";
    const string Arrival = "D1_002";
    const string FilmMusic = "AnimP1_1Start";
    const string Music = "P1_1";

    public AnimBase m_LightningAnim = null!;
    public AnimBase m_LightningAnim2 = null!;
    public Node m_CgAnim = null!;
    public Image m_FanImage = null!;

    public override void Init()
    {
        base.Init();
        m_FanImage.Node.TweenRotation(-180, 0.5f, RotationMode.AddLocal).Linear().Forever();
    }

    public override void Open()
    {
        base.Open();
        if (IsDo(FilmSeen))
        {
            StartChat(Arrival);
            StartStorm();
        }
        else
            StartFilm();
    }

    /// <summary>The opening film's last event.</summary>
    public void CGEnd() =>
        UIRoot.Instance.ShowBlack(
            0,
            () =>
            {
                m_CgAnim.SetActive(false);
                UIRoot.Instance.HideBlack(1, Arrive);
            }
        );

    public void PlayLightning() => Strike(m_LightningAnim);

    public void PlayLightning2() => Strike(m_LightningAnim2);

    void StartFilm()
    {
        // The controls and the bag open after the panel does.
        DelayStart(0.1f, UIRoot.Instance.HideUI);
        m_CgAnim.SetActive(true);
        HideTopText();
        DelayStart(0.1f, () => PlayBGM(FilmMusic));
    }

    void Arrive()
    {
        UIRoot.Instance.ShowUI();
        SaveDo(FilmSeen);
        StartStorm();
        PlayBGM(Music);
        StartChat(Arrival);
    }

    void StartStorm()
    {
        PlayLightning();
        PlayLightning2();
    }

    void Strike(AnimBase lightning)
    {
        // A wait left over from the last visit would start a second storm.
        lightning.KillTweens();
        lightning.PlayAnim(() =>
            new Sequence().Wait(World.Random.Next(8, 15)).For(lightning).Then(() => Strike(lightning))
        );
    }
}

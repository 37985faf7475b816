namespace Ravelmoor.Chapters.Chapter3;

/// <summary>The seaside street: fans that never stop, a beggar who wants barbecue, and the police car that drives off.</summary>
public sealed class RVLC3Street : MSlidePanelBase
{
    public Image[] m_FanImage = [];

    /// <summary>The beggar, and his poses 0 to 2.</summary>
    public Image m_PauperImage = null!;
    public Picture[] m_PauperSprite = [];
    public Image m_TipBarbecueImage = null!;
    public Image m_GrabImage = null!;
    public Image[] m_TyresImage = [];

    /// <summary>Giving the beggar what he wants.</summary>
    public OperationItem m_BeggarItem = null!;

    [NotAuthored]
    public bool m_IsBeggarAction { get; private set; }

    public RVLC3Street()
    {
        isSaveChat = true;
        isExitSave = true;
        m_EnterSound = EnterSoundName.EnterSoundIndoor;
    }

    public override void Init()
    {
        base.Init();
        foreach (var fan in m_FanImage)
            Spin(fan, 0.3f);
    }

    /// <summary>The car leaves, and the street scrolls after it to its far end.</summary>
    public void MoveCar() =>
        DelayStart(
            1,
            () =>
            {
                foreach (var tyre in m_TyresImage)
                    Spin(tyre, 0.1f);
                if (m_ScrollRect?.scrollRect?.Content is not { } content)
                    return;
                // In canvas units, as the content is, so that the street ends at the screen's edge at any window size.
                int halfCanvas = (int)UIRoot.Instance.m_Canvas.Size.X / 2;
                content.TweenLocalX(halfCanvas - content.Size.X / 2, 3);
            }
        );

    public void OnClickPauper()
    {
        if (IsDo(m_BeggarItem.m_OperationName))
            ShowTopTip("603");
        else if (Bag?.IsSelect(m_BeggarItem.m_SelectItem.m_ItemName) == true)
            m_BeggarItem.OnPointerClick(true);
        else if (!IsDo("D3_006"))
            StartChat("D3_006");
        else if (IsDo("M3SBBQLock"))
            ShowTopTip("3_035");
        else if (!m_IsBeggarAction)
            BeggarAction();
    }

    void BeggarAction()
    {
        m_IsBeggarAction = true;
        ShowTopTip("3_035");
        m_PauperImage.Picture = m_PauperSprite[0];
        var act = new Sequence().For(this).Append(m_TipBarbecueImage.Node.TweenScale(1, 0.5f));
        if (World.Random.Next(0, 2) == 1)
        {
            act.Call(() => m_PauperImage.Picture = m_PauperSprite[2]);
            foreach (bool shown in (bool[])[true, false, true, false])
                act.Wait(0.5f).Call(() => m_GrabImage.SetAlpha(shown ? 1 : 0));
        }
        else
        {
            foreach (int pose in (int[])[1, 0, 1])
                act.Call(() => m_PauperImage.Picture = m_PauperSprite[pose]).Wait(0.5f);
        }
        act.Wait(2).Call(() => m_IsBeggarAction = false).Append(m_TipBarbecueImage.Node.TweenScale(0, 0.5f));
    }

    static void Spin(Image wheel, float secondsPerTurn) =>
        wheel.Node.TweenRotation(360, secondsPerTurn, RotationMode.AddWorld).Linear().Forever();
}

namespace Ravelmoor.Chapters.Chapter2;

/// <summary>The street. Its film on the first visit ends the first half; the car's door goes once the keys have been used.</summary>
public sealed class M2Street2 : MSlidePanelBase
{
    const string FilmSeen = "M2Street2CG";
    const string FirstHalfOver = "M2P1Over";

    public Node m_CgAnim = null!;
    public Node m_CarDoorImage = null!;
    public OperationItem[] m_CarKeyItem = [];

    public override void Open()
    {
        base.Open();
        if (!IsDo(FilmSeen))
        {
            // The controls and the bag open after the panel does.
            DelayStart(
                0.1f,
                () =>
                {
                    PlayBGM("AnimP2_1End");
                    UIRoot.Instance.HideUI();
                }
            );
            m_CgAnim.SetActive(true);
            HideTopText();
        }
        SetDoorKey();
    }

    public void SetDoorKey()
    {
        if (m_CarKeyItem.All(key => key.m_Value != 0))
            m_CarDoorImage.SetActive(false);
    }

    /// <summary>The film's last event.</summary>
    public void CGEnd() =>
        UIRoot.Instance.ShowBlack(
            0,
            () =>
            {
                m_CgAnim.SetActive(false);
                UIRoot.Instance.HideBlack(1, Arrive);
            },
            ""
        );

    void Arrive()
    {
        SaveDo(FirstHalfOver);
        SaveDo(FilmSeen);
        PlayBGM("P2_2");
        UIRoot.Instance.ShowUI();
    }
}

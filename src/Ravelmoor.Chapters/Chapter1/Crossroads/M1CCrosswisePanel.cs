namespace Ravelmoor.Chapters.Chapter1;

/// <summary>A fork on the moor. Three turns by the compass lead to the red door, and three without it back to the start.</summary>
public sealed class M1CCrosswisePanel : MPanelBase
{
    const int Turns = 3;
    const int NoDirection = -1;

    /// <summary>The next fork.</summary>
    public PanelBase m_breakPanel = null!;
    public PanelBase m_redDorPanel = null!;
    public PanelBase m_cemeteryPanel = null!;
    public Image m_shadowImage = null!;

    public static bool IsWayFound => DataMgr.CompassCount >= Turns;

    public override void Init()
    {
        base.Init();
        new Sequence()
            .Append(m_shadowImage.TweenAlpha(1, 0.1f))
            .Append(m_shadowImage.TweenAlpha(0, 0.1f))
            .Wait(6)
            .For(this)
            .Forever();
    }

    public void OnClickCrossing(int index)
    {
        if (index == DataMgr.CompassDirection)
        {
            DataMgr.CompassCount++;
            DataMgr.CompassDirection = NoDirection;
        }
        else
            DataMgr.PassByCount++;

        if (IsWayFound)
        {
            Bag?.DeleteItem("RVL_1SYSB_Compass");
            m_redDorPanel.Btn_Open();
        }
        else if (DataMgr.PassByCount < Turns)
            m_breakPanel.Btn_Open();
        else
        {
            OnClickBack();
            DelayStart(1, () => Window_Chat.StartChatNoSave("D1_030"));
        }
    }

    public void OnClickBack()
    {
        // A game that was left on the last turn resumes here without the compass, so a found way is never forgotten.
        if (!IsWayFound)
            DataMgr.CompassCount = 0;
        DataMgr.CompassDirection = NoDirection;
        DataMgr.PassByCount = 0;
        m_cemeteryPanel.Btn_Open();
    }
}

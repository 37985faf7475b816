namespace Ravelmoor.Game.Scene;

/// <summary>A piece of a <see cref="LockJigsawBase"/>. It remembers where it was dropped, and snaps into its own place.</summary>
public class JigsawPart : DragBase
{
    const float SnapSeconds = 0.1f;

    public LockJigsawBase m_Controller = null!;

    /// <summary>Its own place.</summary>
    public Vector2 m_RegionPos;

    /// <summary>How far off that a drop may be, along each axis.</summary>
    public float m_MistakeValue = 10;

    public Image m_Trigger { get; private set; } = null!;

    /// <summary>The stem of its save keys.</summary>
    public string m_KeyName { get; private set; } = "";
    public bool m_Complete { get; private set; }

    public override void Init()
    {
        base.Init();
        (m_Trigger, m_KeyName) = (Node.Get<Image>(), m_Controller.Name + Name);
        m_Complete = DataMgr.IsDo(m_KeyName + "Complete");
        if (!m_Complete && m_Controller.m_NeedSetAll && !DataMgr.IsDo("Set" + m_KeyName))
            return;
        m_Trigger.Visiable(!m_Complete);
        var at = m_trans.AnchoredPosition;
        m_trans.AnchoredPosition = new(
            DataMgr.GetFloat(m_KeyName + "PosX", at.X),
            DataMgr.GetFloat(m_KeyName + "PosY", at.Y)
        );
    }

    public override void OnDrag(PointerEventData eventData)
    {
        base.OnDrag(eventData);
        Node.BringToFront();
    }

    public override void OnEndDrag(PointerEventData eventData)
    {
        DataMgr.SaveFloat(m_KeyName + "PosX", m_trans.AnchoredPosition.X);
        DataMgr.SaveFloat(m_KeyName + "PosY", m_trans.AnchoredPosition.Y);
        ChargeCorrect();
        m_Controller.ChargeCorrect();
    }

    /// <summary>Snaps it in if it is near enough.</summary>
    public bool ChargeCorrect()
    {
        var miss = Vector2.Abs(m_trans.AnchoredPosition - m_RegionPos);
        if (miss.X > m_MistakeValue || miss.Y > m_MistakeValue)
            return false;
        DataMgr.SaveDo(m_KeyName + "Complete");
        (m_Complete, m_Trigger.TakesHits) = (true, false);
        m_trans.TweenAnchoredPosition(m_RegionPos, SnapSeconds);
        return true;
    }
}

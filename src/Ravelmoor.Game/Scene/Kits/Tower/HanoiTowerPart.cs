namespace Ravelmoor.Game.Scene;

/// <summary>A part of a <see cref="LockHanoiTowerBase"/>. It is out of its column's layout while it is carried.</summary>
public class HanoiTowerPart : DragBase
{
    public int m_ColIndex;

    /// <summary>Its place in the lock's list of parts.</summary>
    public int m_Key;
    public LockHanoiTowerBase m_Lock = null!;

    public LayoutItem m_LayoutElement { get; private set; } = null!;
    public Image m_Trigger { get; private set; } = null!;

    public override void Init()
    {
        base.Init();
        (m_LayoutElement, m_Trigger) = (Node.GetOrAdd<LayoutItem>(), Node.Get<Image>());
    }

    public override void OnBeginDrag(PointerEventData eventData)
    {
        base.OnBeginDrag(eventData);
        m_LayoutElement.Ignore = true;
    }

    public override void OnEndDrag(PointerEventData eventData)
    {
        m_Lock.ChargeMove(this);
        m_LayoutElement.Ignore = false;
    }

    public void PutOnTopOf(Node column)
    {
        Node.SetParent(column);
        Node.SendToBack();
        m_parent = column;
        m_LayoutElement.Ignore = false;
    }
}

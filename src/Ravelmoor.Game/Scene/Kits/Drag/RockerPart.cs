namespace Ravelmoor.Game.Scene;

/// <summary>A knob that is pushed from cell to cell of a small grid, and tells its lock of each. Row 0 is at the top.</summary>
public class RockerPart : DragBase
{
    public LockRockerBase m_Lock = null!;
    public int m_RowCount = 3;
    public int m_ColCount = 3;

    /// <summary>The distance between cells.</summary>
    public int m_OffsetDis = 100;
    public int m_NowRowIndex = 1;
    public int m_NowColIndex = 1;

    int m_DefaultRowIndex;
    int m_DefaultColIndex;
    Vector2 m_DefaultPos;

    public Image m_Trigger => Node.Get<Image>();

    /// <summary>The position of the cell that the knob rests on.</summary>
    public Vector2 m_RegionPos { get; private set; }

    float m_MinMoveDis => 0.15f * m_OffsetDis;
    float m_MoveSpeed => 2 * m_OffsetDis;

    public override void Init()
    {
        base.Init();
        m_DefaultPos = m_RegionPos = m_trans.AnchoredPosition;
        (m_DefaultRowIndex, m_DefaultColIndex) = (m_NowRowIndex, m_NowColIndex);
        CalculateMinMax();
    }

    /// <summary>Keeps the knob to its cell and that cell's neighbours.</summary>
    public void CalculateMinMax()
    {
        m_Min = m_RegionPos - new Vector2(Room(m_NowColIndex > 0), Room(m_NowRowIndex < m_RowCount - 1));
        m_Max = m_RegionPos + new Vector2(Room(m_NowColIndex < m_ColCount - 1), Room(m_NowRowIndex > 0));

        int Room(bool hasNeighbour) => hasNeighbour ? m_OffsetDis : 0;
    }

    public override void OnBeginDrag(PointerEventData eventData)
    {
        base.OnBeginDrag(eventData);
        m_RegionPos = m_trans.AnchoredPosition;
        m_Trigger.TakesHits = false;
    }

    public override void OnDrag(PointerEventData eventData)
    {
        base.OnDrag(eventData);
        if (Push.Length() > m_MinMoveDis)
            m_trans.AnchoredPosition = m_NowPos = m_RegionPos + Push;
    }

    public override void OnEndDrag(PointerEventData eventData)
    {
        float distance = Push.Length();
        if (distance < m_MinMoveDis)
        {
            SlideHome(distance);
            return;
        }
        var (right, up) = (Math.Sign(Push.X), Math.Sign(Push.Y));
        m_NowColIndex += right;
        m_NowRowIndex -= up;
        m_RegionPos += new Vector2(right, up) * m_OffsetDis;
        CalculateMinMax();
        m_Lock.AddMyKey(m_NowRowIndex * m_RowCount + m_NowColIndex, SlideHome(m_OffsetDis - distance));
    }

    public void ResetRocker()
    {
        m_Trigger.TakesHits = true;
        (m_NowRowIndex, m_NowColIndex) = (m_DefaultRowIndex, m_DefaultColIndex);
        m_trans.AnchoredPosition = m_RegionPos = m_DefaultPos;
        CalculateMinMax();
    }

    /// <summary>How far the knob is from its cell, along the axis on which that is furthest.</summary>
    Vector2 Push
    {
        get
        {
            var push = m_NowPos - m_RegionPos;
            return Math.Abs(push.X) > Math.Abs(push.Y) ? push with { Y = 0 } : push with { X = 0 };
        }
    }

    Tween SlideHome(float distance) =>
        m_trans.TweenAnchoredPosition(m_RegionPos, distance / m_MoveSpeed).Then(() => m_Trigger.TakesHits = true);
}

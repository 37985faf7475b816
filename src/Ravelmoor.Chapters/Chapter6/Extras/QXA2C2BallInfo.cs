namespace Ravelmoor.Chapters.Chapter6;

/// <summary>One ball of a snake-ball chain: the cell it is on, the cell it started on and its cell in the answer.</summary>
public sealed class QXA2C2BallInfo : Component
{
    public int m_gridIndex;
    public int m_completeIndex;

    [NotAuthored]
    public int m_initIndex;

    public Image m_image => Node.Get<Image>();

    public void Init() => m_initIndex = m_gridIndex;

    public void InitGrid() => m_gridIndex = m_initIndex;

    public void Complete() => m_gridIndex = m_completeIndex;

    public Node GetTrans() => Node;
}

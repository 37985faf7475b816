namespace Ravelmoor.Chapters.Chapter1;

/// <summary>A tall bookcase, seen one half at a time, which gives up its secret when all its locks are solved.</summary>
public sealed class M1LBookcasePop : BagPopBase
{
    const int LowerHalf = 1;

    public Image m_bookcaseImage = null!;

    /// <summary>The half in view.</summary>
    public int m_type;

    /// <summary>The arrow that leads up, and the one that leads down.</summary>
    public Node[] m_arrowObject = [];
    public LockBase[] m_bookcaseLock = [];
    public OperationItem m_bookcaseAllItem = null!;

    public void OnClickUpDown(int value)
    {
        if (value == m_type)
            return;
        m_type = value;
        bool isLower = m_type == LowerHalf;
        ActiveObject(m_arrowObject, false);
        m_bookcaseImage.Node.KillTweens();
        m_bookcaseImage.Node.TweenLocalY(isLower ? 300 : -240, 1);
        m_arrowObject[isLower ? 0 : 1].SetActive(true);
    }

    public void LockOver()
    {
        if (!m_bookcaseLock.All(puzzle => puzzle.m_Value))
            return;
        OnClickUpDown(LowerHalf);
        if (m_bookcaseAllItem.m_Value != 1)
            m_bookcaseAllItem.OnPointerClick(true);
    }
}

using Ravelmoor.Chapters;

namespace Ravelmoor.Walkthrough;

/// <summary>
/// The fixture storeroom's grid of colour-line cells: a press starts a trace and the pressed pointer extends it onto a
/// neighbour not yet passed; a trace through every cell opens the lock.
/// </summary>
public sealed class GridTraceLock : LockBase, ILimitButtonLock
{
    public int m_Row = 3;
    public int m_Column = 3;
    public Image[] m_Marks = [];

    public List<int> Trace { get; } = [];

    public override void CloseInit()
    {
        base.CloseInit();
        foreach (var (index, trigger) in m_Triggers.Index())
        {
            var cell = trigger.Node.Get<M4LimitButton>();
            cell.m_Lock = this;
            cell.InitGrid(index, m_Row, m_Column);
        }
        Show();
    }

    public override void LockReset()
    {
        base.LockReset();
        Trace.Clear();
        Show();
    }

    public void KeyDown(M4LimitButton Item)
    {
        if (IsSolved)
            return;
        Trace.Clear();
        Trace.Add(Item.m_Index);
        Show();
    }

    public void KeyEnter(M4LimitButton Item)
    {
        if (Trace.Count == 0 || Trace.Contains(Item.m_Index) || !Cell(Trace[^1]).m_AdjacentIndex.Contains(Item.m_Index))
            return;
        Trace.Add(Item.m_Index);
        Show();
        if (Trace.Count == m_Triggers.Length)
            LockOpen();
    }

    /// <summary>A grid can always be traced, row by row, turning at each end.</summary>
    protected override IEnumerable<string?> Check()
    {
        yield return Expect.Count(m_Triggers, m_Row * m_Column);
        yield return Expect.Count(m_Marks, m_Triggers.Length);
    }

    M4LimitButton Cell(int index) => m_Triggers[index].Node.Get<M4LimitButton>();

    void Show()
    {
        foreach (var (index, mark) in m_Marks.Index())
            mark.Alpha = Trace.Contains(index) ? 1 : 0;
    }
}

namespace Ravelmoor.Chapters;

/// <summary>
/// One cell of a grid puzzle, which knows its orthogonal neighbours. Cells count row by row from the top left, so a step
/// down adds the row's length; the neighbours come right, left, down, up, leaving out those beyond the grid.
/// </summary>
public class M4LockMoveBlank : Component
{
    public List<int> m_AdjacentIndex = [];

    public int m_Index { get; set; }

    /// <summary>The cells in one row: the grid's width.</summary>
    public int m_Row { get; set; }

    /// <summary>The cells in one column: the grid's height.</summary>
    public int m_Column { get; set; }

    public void InitGrid(int SetIndex, int SetRow, int SetColumn)
    {
        (m_Index, m_Row, m_Column) = (SetIndex, SetRow, SetColumn);
        ResetInfo();
    }

    /// <summary>Adds the neighbours to those already listed: a cell is set up once.</summary>
    public void ResetInfo() => m_AdjacentIndex.AddRange(GridNeighbours.Of(m_Index, m_Row, m_Column));
}
